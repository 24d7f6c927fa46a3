namespace Satchel.Frontend;

/// <summary>
/// A screen's one audio source on its controller's object (the menus, the shop, the level's
/// `GameManager`): it loops the screen's music and plays the button clicks over it, so switching the
/// music off silences the clicks too. Every click sound of the game goes through <see cref="Click"/>.
/// </summary>
internal static class ScreenAudio
{
    public const float ClickVolume = 0.7f;

    /// <summary>"PlayMusic" present means the music is off, whatever value it holds.</summary>
    public static bool MusicOff(Engine engine) => engine.Store.HasKey(StoreKeys.PlayMusic);

    public static void Click(Behaviour screen, AudioClip? clip)
    {
        var source = screen.GetComponent<AudioSource>();
        if (source && clip is not null)
            source!.PlayOneShot(clip, ClickVolume);
    }

    /// <summary>Switches the screen's source on or off; on, its music starts again if it is not playing.</summary>
    public static void SetMusic(Behaviour screen, bool on)
    {
        var source = screen.GetComponent<AudioSource>();
        if (!source)
            return;
        source!.Enabled = on;
        if (on && source.Clip is not null && !source.IsPlaying)
            source.Play();
    }
}
