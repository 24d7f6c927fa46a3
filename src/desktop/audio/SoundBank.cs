namespace Satchel.Desktop.Audio;

/// <summary>The clips the desktop can play, by the names the scenes give their audio clips.</summary>
public static class SoundBank
{
    public static readonly IReadOnlyDictionary<string, Func<SynthBuffer>> Clips = new Dictionary<string, Func<SynthBuffer>>(StringComparer.Ordinal)
    {
        ["click"] = EffectSynth.Click,
        ["pop"] = EffectSynth.Pop,
        ["beep"] = EffectSynth.Beep,
        ["whistle"] = EffectSynth.Whistle,
        ["cheer"] = EffectSynth.Cheer,
        ["horn"] = EffectSynth.Horn,
        ["answer.right"] = AnswerSynth.Right,
        ["answer.wrong"] = AnswerSynth.Wrong,
        ["music.menu"] = MusicSynth.Menu,
        ["music.level"] = MusicSynth.Level,
        ["music.shop"] = MusicSynth.Shop,
    };

    /// <summary>Clips that are music (and so played as streams).</summary>
    public static bool IsMusic(string name) => name.StartsWith("music.", StringComparison.Ordinal);
}
