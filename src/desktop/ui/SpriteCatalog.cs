namespace Satchel.Desktop.Ui;

/// <summary>Sprite names the desktop draws, and how.</summary>
internal static class SpriteCatalog
{
    /// <summary>The image that shows the renderer's minimap picture.</summary>
    public const string MinimapSprite = "minimap";

    private static readonly Dictionary<string, SpriteKind> Shapes = new(StringComparer.Ordinal)
    {
        ["panel"] = SpriteKind.Panel,
        ["button"] = SpriteKind.Button,
        ["circle"] = SpriteKind.Circle,
        ["ring"] = SpriteKind.Ring,
        ["frame"] = SpriteKind.Frame,
        [MinimapSprite] = SpriteKind.Minimap,
    };

    public static SpriteKind Classify(string? sprite, IconAtlas icons, out int icon)
    {
        icon = -1;
        if (sprite is null || sprite.Length == 0)
            return SpriteKind.Plain;
        if (Shapes.TryGetValue(sprite, out var kind))
            return kind;
        return icons.TryGet(sprite, out icon) ? SpriteKind.Icon : SpriteKind.Unknown;
    }
}
