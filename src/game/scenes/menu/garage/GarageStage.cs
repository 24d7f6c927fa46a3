using System.Numerics;

namespace Satchel.Scenes.Menu.Garage;

/// <summary>
/// The garage's 3D side, beside the house: a showroom platform with a turntable for each vehicle,
/// the shop's vehicles from the level scene's builder standing on them, and the shop camera with its
/// targets, one in front of each vehicle (the shop glides the camera between them).
/// </summary>
internal static class GarageStage
{
    /// <summary>The first turntable's centre; the others follow along x.</summary>
    public static readonly Vector3 FirstSpot = new(36f, 0f, 3f);
    public const float Spacing = 7f;
    public const float VehicleYaw = 140f;
    private const float PlatformTop = 0.3f;
    private const float SideRoom = 9f;
    private const float BackDepth = 6f;
    private const float WallHeight = 5f;
    private const float TurntableSize = 3.2f;
    private const float CameraDepth = 5f;

    /// <summary>From each vehicle, where the camera stands and where it looks.</summary>
    private static readonly Vector3 CameraOffset = new(0f, 1.7f, -5.6f);
    private static readonly Vector3 LookOffset = new(0f, 0.35f, 0f);

    private static readonly Vector4 Floor = Palette.Hex(0xC9D6E3);
    private static readonly Vector4 Turntable = Palette.Accent;
    private static readonly Vector4 BackWall = Palette.School;
    private static readonly Vector4 Stripe = Palette.Hex(0xFFFFFF);

    public static void Build(Scene scene, GameObject garage, gameplay shop)
    {
        var parent = garage.Transform;
        var count = 4;
        var width = Spacing * count + 2f * SideRoom;
        var centreX = FirstSpot.X + Spacing * (count - 1) / 2f;
        var back = FirstSpot.Z + BackDepth;
        Props.Deco(scene, parent, "Platform", new Vector3(centreX, PlatformTop / 2f - 0.02f, FirstSpot.Z - 2f), new Vector3(width, PlatformTop, 2f * BackDepth + 4f),
            Floor);
        Props.Deco(scene, parent, "ShowroomWall", new Vector3(centreX, WallHeight / 2f, back), new Vector3(width, WallHeight, 0.4f), BackWall);
        Props.Deco(scene, parent, "ShowroomStripe", new Vector3(centreX, WallHeight * 0.7f, back - 0.25f), new Vector3(width, 0.35f, 0.1f), Stripe);
        var left = centreX - width / 2f;
        var right = centreX + width / 2f;
        foreach (var (name, x) in new[] { ("ShowroomWallWest", left), ("ShowroomWallEast", right) })
            Props.Deco(scene, parent, name, new Vector3(x, WallHeight / 2f, back - BackDepth), new Vector3(0.4f, WallHeight, 2f * BackDepth), BackWall);

        var build = new MainSceneBuild(scene, new GameManager());
        VehicleBuilder.Build(build, parent);
        var vehicles = build.GM.playerCar;
        var points = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var spot = FirstSpot + new Vector3(Spacing * i, 0f, 0f);
            Props.Deco(scene, parent, "Turntable" + i, spot + new Vector3(0f, PlatformTop + 0.06f, 0f), new Vector3(TurntableSize, 0.12f, TurntableSize), Turntable,
                ShapeKind.Cylinder);
            if (i < vehicles.Count)
            {
                vehicles[i].Transform.Position = spot + new Vector3(0f, PlatformTop + 0.12f, 0f);
                vehicles[i].Transform.EulerAngles = new Vector3(0f, VehicleYaw, 0f);
            }
            points[i] = Props.LookPoint(scene, parent, "pos" + (i + 1), spot + CameraOffset, spot + LookOffset).Transform;
        }
        shop.bikes = vehicles.Select(v => (GameObject?)v).ToArray();
        shop.pos1 = points[0];
        shop.pos2 = points[1];
        shop.pos3 = points[2];
        shop.pos4 = points[3];

        var cam = Props.LookPoint(scene, parent, "GarageCamera", points[0].Position, FirstSpot + LookOffset);
        cam.AddComponent<Camera>().Depth = CameraDepth;
        shop.cam = cam.Transform;
    }
}
