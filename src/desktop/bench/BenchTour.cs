using System.Numerics;

namespace Satchel.Desktop.Bench;

/// <summary>
/// The fixed tours the benchmark takes, one for each scene it can open. The menu: the menu itself
/// over its backdrop, then the garage. A level: its opening panel, the level in play with the HUD
/// and the minimap, views around the kid (along and across the field, an orbit, a far camera) and
/// the world's heavy views: the street with the house, the bus and the ground in sight, the garden
/// from above, down the road to the school, the school's corridor with the classrooms round it, and
/// the playground from the track. The sandbox: the views around the kid.
/// </summary>
public static class BenchTour
{
    public const int FramesPerView = 120;

    /// <summary>Frames at the start of each view left out of the allocation count (first-time buffers grow there).</summary>
    public const int SettleFrames = 10;

    /// <summary>Radius and height of the orbiting view.</summary>
    private const float OrbitRadius = 11f;
    private const float OrbitHeight = 4.5f;

    /// <summary>The scenes whose tours differ from the sandbox's.</summary>
    public const string LevelScene = "MainScene";
    public const string MenuScene = "MainMenu";

    /// <summary>The views around the kid, seen through a camera the tour flies.</summary>
    public static readonly BenchView[] Views =
    {
        BenchView.Screen("scene camera"),
        new("behind the kid", new Vector3(0, 1.7f, -4.5f), new Vector3(0, 1f, 6f)),
        new("across the field", new Vector3(0, 12f, -26f), new Vector3(0, 0, 14f)),
        new("from the side", new Vector3(-16f, 6f, 2f), new Vector3(12f, 0, 2f)),
        new("orbit", default, new Vector3(0, 0.8f, 0), Orbit: true),
        new("far camera", new Vector3(0, 20f, -24f), new Vector3(0, 0, 6f)),
    };

    /// <summary>The menu as a returning player sees it (the privacy gate and the first-run help answered), then the garage.</summary>
    public static readonly BenchView[] MenuViews =
    {
        BenchView.Screen("menu", "Garage", "AcceptPolicy", "OnBoardok"),
        BenchView.Screen("garage", "GarageHome", "Garage"),
    };

    /// <summary>
    /// The school's front yard from the road, taken right after the level comes into play: in level
    /// 10 its four teachers, the dino and the bus are all still there, before the dino clears the yard.
    /// </summary>
    public static readonly BenchView YardView = new("the school's front yard from the road", new Vector3(50f, 11f, -22f), new Vector3(50f, 0.5f, 3f), World: true);

    /// <summary>A level from its opening panel into play (the tutorial's pages and the start button), then the school's front yard.</summary>
    public static readonly BenchView[] LevelViews =
    {
        BenchView.Screen("level opening panel"),
        BenchView.Screen("level in play", "pauseButton", "tutorialBtn", "text3", "text4", "text5", "tutorialEnd", "startOk"),
        YardView,
    };

    /// <summary>The street and the house: the heaviest views of the level scene's world.</summary>
    public static readonly BenchView[] WorldViews =
    {
        new("street, house, bus and ground", new Vector3(-6f, 7f, -25f), new Vector3(16f, 1f, -2f), World: true),
        new("garden from above", new Vector3(7f, 22f, -22f), new Vector3(7f, 0f, 8f), World: true),
        new("down the road to the school", new Vector3(-10f, 4f, -19f), new Vector3(40f, 2f, -4f), World: true),
        new("the school's corridor, the classrooms' furniture in view", new Vector3(62f, 7.5f, 21f), new Vector3(38f, 0f, 18f), World: true),
        new("the playground from the track", new Vector3(47.6f, 2.2f, 37f), new Vector3(45f, 1f, 72f), World: true),
    };

    /// <summary>The views of the tour for the scene that is open.</summary>
    public static BenchView[] ViewsFor(string sceneName) => sceneName switch
    {
        LevelScene => LevelViews.Concat(Views.Skip(1)).Concat(WorldViews).ToArray(),
        MenuScene => MenuViews,
        _ => Views,
    };

    /// <summary>The eye and target of a view at a frame, in engine space around the centre.</summary>
    public static (Vector3 Eye, Vector3 Target) Place(in BenchView view, Vector3 center, int frame)
    {
        if (view.World)
            return (view.Eye, view.Look);
        if (!view.Orbit)
            return (center + view.Eye, center + view.Look);
        var a = frame * MathF.PI * 2f / FramesPerView;
        var eye = center + new Vector3(MathF.Sin(a) * OrbitRadius, OrbitHeight, -MathF.Cos(a) * OrbitRadius);
        return (eye, center + view.Look);
    }
}
