using System.Numerics;

namespace Satchel.Platform.Render;

/// <summary>How a surface looks: a shader by name ("lit", or "unlit" for glowing things), a main texture and a colour.</summary>
public sealed class Material(string shader = "lit")
{
    public const string Lit = "lit";
    public const string Unlit = "unlit";

    private string _shader = shader;
    private SurfaceTexture _mainTexture;
    private Vector4 _color = Vector4.One;

    public string Shader
    {
        get => _shader;
        set { _shader = value; Version++; }
    }

    public SurfaceTexture MainTexture
    {
        get => _mainTexture;
        set { _mainTexture = value; Version++; }
    }

    public Vector4 Color
    {
        get => _color;
        set { _color = value; Version++; }
    }

    /// <summary>True for the shader that ignores the sun.</summary>
    public bool IsUnlit => string.Equals(_shader, Unlit, StringComparison.Ordinal);

    /// <summary>Bumped on every change, so baked copies can tell they are stale.</summary>
    internal int Version { get; private set; }
}
