using System.Numerics;

namespace Satchel.Scenes.Main;

/// <summary>
/// The cameras: `MainCamera` with the follow and success cameras, the fixed action camera
/// `cameraAction` (drawn over it while shown, built at the tutorial's first view), the level 3
/// opening camera `CutCamera3` (drawn over both, built inactive), and the camera points of level 1.
/// </summary>
internal static class CameraRig
{
    private const float MainDepth = 0f;
    private const float ActionDepth = 1f;
    private const float CutSceneDepth = 2f;

    private static readonly Vector3 KidChest = new(0f, 0.8f, 0f);

    /// <summary>
    /// Once the kid stands still the follow camera comes round behind it on this smoothing time
    /// (there within a third of a second after a usual walk), so the room soon stops turning when
    /// the child lets go of the stick, and the stick's "up" is the kid's way again.
    /// </summary>
    internal const float HeadingSettle = 0.08f;

    // The win's confetti: wide enough to fall around a seated kid and a car alike, dense enough to read as a shower.
    private const float ConfettiRadius = 1.3f;
    private const int ConfettiCount = 48;
    private const float ConfettiSize = 0.12f;
    private const float ConfettiFall = 2.4f;
    private const float ConfettiLife = 1.6f;

    /// <summary>Tutorial page 1: in front of the kid by its bed, a little to one side.</summary>
    private static readonly Vector3 TutorialKidView = Level01.BedroomStart.At + new Vector3(-0.7f, 1.55f, -1.6f);

    /// <summary>Tutorial page 2: the bathroom, from beside the door, looking at the sink.</summary>
    private static readonly Vector3 TutorialBathroomView = new(13.4f, 1.9f, 12.4f);

    /// <summary>Tutorial pages 3 to 5: the kitchen table, from the room's corner.</summary>
    private static readonly Vector3 TutorialKitchenView = new(5.2f, 1.9f, 0.7f);

    /// <summary>The main camera's first place in level 1: behind the kid, who faces the bedroom door.</summary>
    private static readonly Vector3 FirstFollowView = Level01.BedroomStart.At + new Vector3(0f, 3.6f, 2.3f);

    private static readonly Vector3 CutSceneView = new(44f, 4.5f, -6f);

    public static void Build(MainSceneBuild b)
    {
        var s = b.Scene;
        var gm = b.GM;
        var kid = b.Kid;

        var main = Props.LookPoint(s, null, "MainCamera", FirstFollowView, Level01.BedroomStart.At + KidChest);
        AddCamera(main, MainDepth);
        var follow = main.AddComponent<VehicleCamera>();
        follow.target = kid;
        FollowView.Standard.ApplyTo(follow);
        follow.settle = HeadingSettle;
        // The camera keeps its full distance: what stands between it and the kid is cut away instead
        // of pulling the camera into the wall, where half the screen would be wall.
        follow.lineOfSightMask = 0;
        main.AddComponent<SightCutter>().target = kid;
        var success = main.AddComponent<SuccessCamera>();
        success.GM = gm;
        success.Player = gm.Charactercam;
        success.lineOfSightMask = GameLayers.LineOfSightMask;
        success.Enabled = false;
        gm.MainCamera = main;
        gm.winConfetti = WinConfetti(s);

        var action = Props.LookPoint(s, null, "cameraAction", TutorialKidView, Level01.BedroomStart.At + KidChest);
        AddCamera(action, ActionDepth);
        action.AddComponent<CameraAction>().GM = gm;
        action.AddComponent<Tutorialcam>().GM = gm;
        gm.cameraAction = action;

        var points = s.Create("CameraPoints").Transform;
        gm.T1_1 = Props.LookPoint(s, points, "T1_1", FirstFollowView, Level01.BedroomStart.At + KidChest);
        gm.actObj = Props.LookPoint(s, points, "actObj", TutorialBathroomView, HousePlan.WashSpot + KidChest);
        gm.actObj2 = Props.LookPoint(s, points, "actObj2", TutorialKitchenView, HousePlan.ChairCenter + KidChest);

        var cut = Props.LookPoint(s, null, "CutCamera3", CutSceneView, SchoolBuilder.Gate + new Vector3(0f, 1.5f, 10f));
        AddCamera(cut, CutSceneDepth);
        cut.AddComponent<cutCam3>();
        cut.SetActive(false);
        gm.CutCamera3 = cut;

        var stride = kid.GetComponent<KidWalker>()!;
        stride.view = main;
    }

    private static void AddCamera(GameObject go, float depth)
    {
        var cam = go.AddComponent<Camera>();
        cam.Depth = depth;
    }

    /// <summary>The confetti the win sets over the one who won; hidden until then.</summary>
    private static GameObject WinConfetti(Scene s)
    {
        var go = s.Create("WinConfetti");
        var fx = go.AddComponent<ParticleEmitter>();
        fx.Style = ParticleStyle.Confetti;
        fx.Radius = ConfettiRadius;
        fx.Count = ConfettiCount;
        fx.Size = ConfettiSize;
        fx.Travel = ConfettiFall;
        fx.Lifetime = ConfettiLife;
        go.SetActive(false);
        return go;
    }
}
