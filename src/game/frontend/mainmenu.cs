namespace Satchel.Frontend;

/// <summary>
/// The main menu's controller: play, the progress reset and the exit behind their confirmations, the
/// remove-ads screen, rating, the first-run help and the music switch. Its object carries the menu's
/// one audio source (music and clicks). The level run only keeps a reference to it.
/// </summary>
public sealed partial class mainmenu : Behaviour
{
    /// <summary>Game time between the exit press and the confirmation screen.</summary>
    public const float ExitScreenDelay = 0.5f;

    public GameObject? startGameCanvas;
    public GameObject? exitScreen;
    public GameObject? resetScreen;
    public GameObject? rmvads;
    public AudioClip? sound_touch;
    public GameObject? Onboard;
    public GameObject? play;
    public UiButton? mutebtn;
    public UiButton? soundbtn;

    protected override void Start()
    {
        var store = Engine.Store;
        if (!store.HasKey(StoreKeys.OnBoardMM))
        {
            SceneRefs.Hide(play);
            SceneRefs.Show(Onboard);
        }
        // A level run may have left the clock frozen or slowed when the player went home.
        Engine.Time.TimeScale = 1f;
        SceneRefs.Hide(exitScreen);
        SceneRefs.Show(startGameCanvas);
        // First launch. The reset's reload happens at the end of this frame, so the steps below still run.
        // A store with points or a vehicle but no unlocked level is not a first launch: it keeps what was won.
        if (FirstLaunch.IsFirst(store))
        {
            if (FirstLaunch.HasEarnedProgress(store))
                FirstLaunch.SettleWithoutMenu(store);
            else
                Reset();
        }
        // Behind the privacy gate the menu stays silent and shows no ad; the gate's accept starts both.
        ShowMusic(!ScreenAudio.MusicOff(Engine) && Consent.Given(Engine));
        if (MediationManager.Instance)
            MediationManager.Instance!.ShowTopBanner();
    }

    /// <summary>A parent accepted the privacy policy: the music (unless switched off) and the banner start.</summary>
    public void PolicyAccepted()
    {
        ShowMusic(!ScreenAudio.MusicOff(Engine));
        if (MediationManager.Instance)
            MediationManager.Instance!.ShowTopBanner();
    }

    public void mute()
    {
        Engine.Store.SetInt(StoreKeys.PlayMusic, 1);
        ShowMusic(false);
    }

    public void sound()
    {
        Engine.Store.DeleteKey(StoreKeys.PlayMusic);
        ShowMusic(true);
    }

    /// <summary>Only the two buttons' images switch; a button whose image is hidden takes no clicks.</summary>
    private void ShowMusic(bool on)
    {
        ScreenAudio.SetMusic(this, on);
        SceneRefs.SetImage(mutebtn ? mutebtn!.GameObject : null, on);
        SceneRefs.SetImage(soundbtn ? soundbtn!.GameObject : null, !on);
    }

    // Behind the privacy gate the menu makes no sound, not even the first launch's reset, which no one pressed.
    private void Click()
    {
        if (Consent.Given(Engine))
            ScreenAudio.Click(this, sound_touch);
    }
}
