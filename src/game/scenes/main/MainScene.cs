namespace Satchel.Scenes.Main;

/// <summary>
/// "MainScene", the level scene: the world (the house, the street, the stand-in school), the kid,
/// the cameras, the level screen and the 13 level roots, all wired to the one `GameManager`, which
/// sets up the level stored as "Quest" when it starts.
/// </summary>
public static class MainScene
{
    public const string Name = SceneNames.Main;

    /// <summary>The clip the level controller's buttons click with, and the level's background music.</summary>
    public static readonly AudioClip Click = new("click", 0.1f);
    public static readonly AudioClip Music = new("music.level", 60f);

    private const float MusicVolume = 0.5f;

    public static void Register(SceneRegistry registry) => registry.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var b = new MainSceneBuild(scene, Controller(scene));
        HouseBuilder.Build(b);
        StreetBuilder.Build(b);
        SchoolBuilder.Build(b);
        var person = KidBuilder.Build(b);
        StartPoints.Build(b, person);
        CameraRig.Build(b);
        LevelHud.Build(b);
        LevelRoots.Build(b);
        StreetBuses.Build(b);
        Wire(b);
    }

    /// <summary>The level controller's object: `GameManager` with the progress writer, the skip-video outcomes, its music and click.</summary>
    private static GameManager Controller(Scene scene)
    {
        var go = scene.Create("GameManager");
        var source = go.AddComponent<AudioSource>();
        source.Clip = Music;
        source.Loop = true;
        source.Volume = MusicVolume;
        // Not on awake: the controller starts it in its start, once it has read the music switch.
        var gm = go.AddComponent<GameManager>();
        go.AddComponent<CLProgress>();
        go.AddComponent<watchvideo>();
        gm.click = Click;
        gm.shader = Material.Lit;
        gm.texture = SurfaceTexture.None;
        gm.textureColor = FigureLook.Kid.Shirt;
        return gm;
    }

    /// <summary>What links builders made apart: the joystick that walks the kid.</summary>
    private static void Wire(MainSceneBuild b)
    {
        var walker = b.Kid.GetComponent<KidWalker>()!;
        walker.joystick = b.GM.JoyStick;
    }
}
