using System.Numerics;

namespace Satchel.Platform;

/// <summary>How a surface looks: a shader by name, a main texture and a colour.</summary>
public sealed class Material(string shader = "lit")
{
    public string Shader { get; set; } = shader;

    public SurfaceTexture MainTexture { get; set; }

    public Vector4 Color { get; set; } = Vector4.One;
}
