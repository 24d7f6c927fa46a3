using System.Numerics;
using Satchel.Platform;

namespace Satchel.Desktop;

/// <summary>The light of the world: a warm sun from behind the left shoulder of a camera looking forward, a bright sky, a little fog.</summary>
public static class Lighting
{
    /// <summary>Where sunlight travels, in engine space (down, to the right and forward).</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.45f, -0.82f, 0.38f));

    public static readonly Vector3 SunColor = new(0.5f, 0.45f, 0.36f);

    /// <summary>Ambient light on faces that look up, and on faces that look down.</summary>
    public static readonly Vector3 SkyLight = new(0.66f, 0.7f, 0.78f);

    public static readonly Vector3 GroundLight = new(0.5f, 0.47f, 0.45f);

    /// <summary>Colour of the sky at the horizon, which is also the fog's colour.</summary>
    public static readonly Vector3 Horizon = new(0.83f, 0.92f, 0.98f);

    /// <summary>Colour of the sky overhead.</summary>
    public static readonly Vector3 Zenith = new Vector3(Palette.Sky.X, Palette.Sky.Y, Palette.Sky.Z) * 0.86f;

    /// <summary>Distances in metres where the fog begins and where it hides everything.</summary>
    public const float FogStart = 40f;
    public const float FogEnd = 120f;
}
