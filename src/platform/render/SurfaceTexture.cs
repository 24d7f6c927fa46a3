namespace Satchel.Platform.Render;

/// <summary>Procedural textures the host can put on a shape.</summary>
public enum SurfaceTexture
{
    None,
    Tiles,
    Wood,
    Grass,
    Brick,
    Carpet,
    Road,
}
