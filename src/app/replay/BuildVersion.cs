using System.Reflection;
using System.Security.Cryptography;

namespace Satchel.Replay;

/// <summary>
/// The build a record belongs to: the version number and a fingerprint of the engine's and the
/// game's compiled code, so any change to what a frame does makes another build.
/// </summary>
public static class BuildVersion
{
    private const int FingerprintHexDigits = 12;

    public static string Current { get; } = Make();

    private static string Make()
    {
        var version = typeof(BuildVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        var ids = new[] { typeof(Engine).Assembly, typeof(GameManager).Assembly }
            .SelectMany(a => a.ManifestModule.ModuleVersionId.ToByteArray())
            .ToArray();
        return version + "-" + Convert.ToHexStringLower(SHA256.HashData(ids))[..FingerprintHexDigits];
    }
}
