using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>The light of the world: a warm sun from behind the left shoulder of a camera looking forward, a bright sky, a little fog.</summary>
public static class Lighting
{
    /// <summary>Where sunlight travels, in engine space: down, to the right and away from a camera behind the kid, so what it sees is lit.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.35f, -0.7f, 0.62f));

    public static readonly Vector3 SunColor = new(0.44f, 0.4f, 0.32f);

    /// <summary>Ambient light on faces that look up, and on faces that look down.</summary>
    public static readonly Vector3 SkyLight = new(0.74f, 0.76f, 0.82f);

    public static readonly Vector3 GroundLight = new(0.6f, 0.57f, 0.55f);

    /// <summary>Colour of the sky at the horizon, which is also the fog's colour.</summary>
    public static readonly Vector3 Horizon = new(0.83f, 0.92f, 0.98f);

    /// <summary>Colour of the sky overhead.</summary>
    public static readonly Vector3 Zenith = new Vector3(Palette.Sky.X, Palette.Sky.Y, Palette.Sky.Z) * 0.86f;

    /// <summary>How strongly a face with this (engine-space) normal is lit: sky or ground light by how it faces, plus the sun on it.</summary>
    public static Vector3 At(Vector3 normal)
    {
        var len = normal.Length();
        if (len < 1e-6f)
            return Vector3.One;
        var n = normal / len;
        var ambient = Vector3.Lerp(GroundLight, SkyLight, n.Y * 0.5f + 0.5f);
        return ambient + SunColor * MathF.Max(0f, -Vector3.Dot(n, SunDirection));
    }

    /// <summary>Distances in metres where the fog begins and where it hides everything.</summary>
    public const float FogStart = 32f;
    public const float FogEnd = 100f;
}
