using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Satchel.Platform.Replay;

/// <summary>
/// A short fingerprint of where a run ended: the scenes it went through, the store, the analytics
/// event names, the clock, and every object's place in the loaded scenes. Two runs that ended the
/// same print the same digest; a replay that went another way prints another.
/// </summary>
public static class StateDigest
{
    private const int ShownHexDigits = 16;

    public static string Of(Engine engine, IEnumerable<string> scenes)
    {
        var text = new StringBuilder();
        text.Append("scenes ").AppendJoin(',', scenes).Append('\n');
        foreach (var key in engine.Store.Keys.Order(StringComparer.Ordinal))
            text.Append("store ").Append(key).Append('=').Append(engine.Store.GetInt(key).ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append("events ").AppendJoin(',', engine.Analytics.Events).Append('\n');
        text.Append("frames ").Append(engine.Time.FrameCount.ToString(CultureInfo.InvariantCulture))
            .Append(" time ").Append(engine.Time.TimePrecise.ToString("R", CultureInfo.InvariantCulture)).Append('\n');
        foreach (var scene in engine.Scenes.Loaded.Append(engine.Scenes.Persistent).Distinct())
        {
            scene.Visit(go =>
            {
                var p = go.Transform.Position;
                text.Append(go.Name).Append(go.ActiveInHierarchy ? " on " : " off ")
                    .Append(FrameLine.Number(p.X)).Append(',').Append(FrameLine.Number(p.Y)).Append(',').Append(FrameLine.Number(p.Z)).Append('\n');
            });
        }
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString()));
        return Convert.ToHexStringLower(hash)[..ShownHexDigits];
    }
}
