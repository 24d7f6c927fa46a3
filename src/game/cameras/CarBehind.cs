namespace Satchel.Cameras;

/// <summary>Copies another object's placement every frame, so whatever it carries rides along.</summary>
public sealed class CarBehind : Behaviour
{
    public GameObject? player;

    protected override void Update()
    {
        if (player == null)
            return;
        Transform.Position = player.Transform.Position;
        Transform.Rotation = player.Transform.Rotation;
    }
}
