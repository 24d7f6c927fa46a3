namespace Satchel.Vocabulary;

/// <summary>The physics layers the game gives meaning to, and the ray masks built from them.</summary>
public static class GameLayers
{
    /// <summary>Walls, doors' frames and other solid scenery the follow camera must not see through.</summary>
    public const int Walls = 8;

    /// <summary>What blocks the follow camera's view of the kid.</summary>
    public static readonly int LineOfSightMask = Layers.Mask(Walls);
}
