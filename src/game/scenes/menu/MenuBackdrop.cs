using System.Numerics;

namespace Satchel.Scenes.Menu;

/// <summary>
/// The main menu's 3D backdrop: the family's house and the street of the level scene, built by the
/// level scene's own builders, the kid waving in front of the front door, and the menu camera
/// swinging slowly round the kid.
/// </summary>
internal static class MenuBackdrop
{
    /// <summary>On the garden path, a few steps in front of the front door, facing the street.</summary>
    public static readonly Vector3 KidSpot = new(HousePlan.FrontDoor.X, 0f, HousePlan.South - 2.4f);
    public const float KidYaw = 180f;

    private const float MenuCameraDepth = 0f;

    public static void Build(Scene scene)
    {
        // The builders file what they make into a level controller's fields; here nothing reads them,
        // so a controller that is never put on an object takes them.
        var build = new MainSceneBuild(scene, new GameManager());
        HouseBuilder.Build(build);
        StreetBuilder.Build(build);

        var kid = Figure.Kid(scene, null, FigureLook.Kid, "MenuKid");
        kid.Transform.Position = KidSpot;
        kid.Transform.EulerAngles = new Vector3(0f, KidYaw, 0f);
        kid.AddComponent<MenuKidWave>();

        var cam = scene.Create("MenuCamera");
        cam.AddComponent<Camera>().Depth = MenuCameraDepth;
        var orbit = cam.AddComponent<MenuOrbit>();
        orbit.pivot = KidSpot;
        orbit.facing = KidYaw;
    }
}
