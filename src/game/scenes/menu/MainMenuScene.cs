namespace Satchel.Scenes.Menu;

/// <summary>
/// "MainMenu": the kid waving in front of the house under a slowly swinging camera; on a first run
/// the privacy gate, then the loading bar the first time in a run of the app; then the menu with
/// play, the garage, rating, remove-ads, reset, exit and the music switch, the first-run help, the
/// confirmation screens and the star popup; a grown-up's check in front of the links, the reset and
/// the privacy accept. The garage's objects wait switched off until its button.
/// </summary>
public static class MainMenuScene
{
    public const string Name = SceneNames.MainMenu;

    public static readonly AudioClip Music = new("music.menu", 60f);
    public static readonly AudioClip Touch = new("click", 0.1f);

    private const float MusicVolume = 0.5f;

    public static void Register(SceneRegistry registry) => registry.Register(Name, Build);

    public static void Build(Scene scene)
    {
        MenuBackdrop.Build(scene);

        var go = scene.Create("mainmenu");
        var source = go.AddComponent<AudioSource>();
        source.Clip = Music;
        source.Loop = true;
        source.Volume = MusicVolume;
        // Not on awake: the controller starts it in its start, once it has read the music switch.
        var menu = go.AddComponent<mainmenu>();
        menu.sound_touch = Touch;
        var door = go.AddComponent<GarageDoor>();
        door.sound_touch = Touch;

        var check = GrownUpGate.Build(scene, Touch);
        ScreenSwitch? rating = null;
        var canvas = MenuPanel.Build(scene, menu, door, () => RatePopup.Open(rating!));
        door.menuCanvas = canvas;
        MenuDialogs.Build(scene, menu, check);
        rating = RatePopup.Build(scene, go, menu, check);
        var garage = GarageBuilder.Build(scene, door);
        var (policy, bar) = PolicyGate.Build(scene, canvas, menu, check);

        // Escape goes back one screen; on the menu itself it asks to exit, as the exit button does.
        go.AddComponent<EscapeKey>()
            .While(check.screen, check.Back)
            .While(policy, null)
            .While(bar, null)
            // The shop reads its own Escape (back to the menu).
            .While(garage, null)
            .While(menu.exitScreen, menu.noexit)
            .While(menu.resetScreen, menu.noreset)
            .While(menu.rmvads, menu.noadscreen)
            .While(rating.screen, rating.Close)
            .While(canvas, () =>
            {
                menu.Exiitscreen();
                AdButtons.ShowInterstitial();
                AdButtons.ShowNativeBanner();
            });
    }
}
