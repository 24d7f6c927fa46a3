namespace Satchel.Platform.Render;

/// <summary>A camera; the view drawn is that of the active, enabled camera of highest depth.</summary>
public sealed class Camera : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Depth { get; set; }

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 400f;
}
