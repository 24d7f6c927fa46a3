/*
 * Assembles three vehicles from plain shapes at one shared driveway spot and hands them to the
 * level controller, along with three switched-off effects. Build makes each car through its own
 * method, which starts from Parked, adds Wheel and Part pieces in the car's local space and ends
 * with one Door. Build then gives every car its CarControl and leaves active only the one whose
 * index equals gameplay.count. The order of the array is therefore a contract with the shop's
 * choice.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.Street;

/// <summary>
/// The shop's vehicles parked on the driveway, in shop order: a red city bike, a green desert buggy
/// and a blue scooter. Only the one chosen in the shop is shown, as the scene is built. Each carries
/// `CarControl` and an animator whose "Open" flag swings its little door (the buggy's side door, the
/// bike's basket lid, the scooter's seat-box lid); `openDoor` stays false as built.
/// </summary>
internal static class VehicleBuilder
{
    private static readonly Vector4 BikeRed = Palette.Hex(0xE63946);
    private static readonly Vector4 BuggyGreen = Palette.Hex(0x2A9D8F);
    private static readonly Vector4 ScooterBlue = Palette.Hex(0x3A86FF);
    /// <summary>
    /// Also colours the saddle and seats, so a change here reaches more than the wheels.
    /// </summary>
    private static readonly Vector4 Tyre = Palette.Hex(0x2B2D42);

    public static void Build(MainSceneBuild b, Transform parent)
    {
        // Index 0 is the bike, 1 the buggy, 2 the scooter; reordering these would show a different
        // ride for the same shop choice.
        var cars = new[]
        {
            Bike(b.Scene, parent),
            Buggy(b.Scene, parent),
            Scooter(b.Scene, parent),
        };
        // Emptied first so that list indices match the array, whatever the list held before.
        b.GM.playerCar.Clear();
        b.GM.playerCar.AddRange(cars);
        foreach (var car in cars)
            car.AddComponent<CarControl>().openDoor = false;
        // The cars overlap on the same spot, so no more than one may be active. A count outside 0
        // to 2 matches no index and leaves the driveway empty.
        for (var i = 0; i < cars.Length; i++)
            cars[i].SetActive(i == gameplay.count);

        // The ride's damage effects, which nothing shows yet: a bump, smoke and a skid off the track.
        b.GM.Hitted = Effect(b.Scene, parent, "Hitted", ParticleStyle.Confetti, Palette.Accent);
        b.GM.Burn = Effect(b.Scene, parent, "Burn", ParticleStyle.Sparkle, Palette.Hex(0xFF7F11));
        b.GM.TrackOut = Effect(b.Scene, parent, "TrackOut", ParticleStyle.Sparkle, SceneryColors.Pavement);
    }

    /// <summary>
    /// Returns an emitter that is already inactive, 0.6 m above the driveway spot. It hangs under
    /// the shared parent rather than a car, so it does not follow a car that moves.
    /// </summary>
    private static GameObject Effect(Scene s, Transform parent, string name, ParticleStyle style, Vector4 color)
    {
        var go = s.Create(name, parent);
        go.Transform.Position = HousePlan.DrivewaySpot + new Vector3(0f, 0.6f, 0f);
        var fx = go.AddComponent<ParticleEmitter>();
        fx.Style = style;
        fx.Color = color;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Sets position and yaw in world space after parenting, so the parent's own placement does not
    /// shift the car. The root stays unscaled, which lets the pieces below it use metres.
    /// </summary>
    private static GameObject Parked(Scene s, Transform parent, string name)
    {
        var go = s.Create(name, parent);
        go.Transform.Position = HousePlan.DrivewaySpot;
        go.Transform.EulerAngles = new Vector3(0f, HousePlan.DrivewayYaw, 0f);
        go.AddComponent<Animator>();
        return go;
    }

    /// <summary>
    /// A small door hinged at <paramref name="hinge"/>, its panel reaching the way <paramref name="closedYaw"/>
    /// turns the car's +x, swung a further <paramref name="openAngle"/> by the car's "Open" flag.
    /// </summary>
    private static void Door(Scene s, GameObject car, Vector3 hinge, float closedYaw, Vector3 panelSize, Vector4 color, float openAngle)
    {
        // The mount holds the closed direction and the hinge below it holds only the swing, so an
        // unturned hinge means a closed door whatever closedYaw is.
        var mount = s.Create("DoorMount", car.Transform);
        mount.Transform.LocalPosition = hinge;
        mount.Transform.LocalRotation = MathX.Euler(0f, closedYaw, 0f);
        var pivot = s.Create("DoorHinge", mount.Transform);
        // Shifted by half its length so that one edge lies on the hinge; centred on it, the panel
        // would spin about its middle.
        Part(s, pivot.Transform, "Door", new Vector3(panelSize.X / 2f, 0f, 0f), panelSize, color);
        var swing = car.AddComponent<DoorSwing>();
        swing.Hinge = pivot.Transform;
        swing.AddFlag(CarDoorFlag, openAngle);
    }

    /// <summary>The car's door flag, the one `CarControl` sets from `openDoor`.</summary>
    public const string CarDoorFlag = "Open";

    private static GameObject Bike(Scene s, Transform parent)
    {
        var bike = Parked(s, parent, "CityBike");
        var t = bike.Transform;
        // Each wheel's centre height is half its diameter (0.34 for 0.68), which rests it on the
        // ground; change the two together.
        Wheel(s, t, "FrontWheel", new Vector3(0f, 0.34f, 0.55f), 0.68f);
        Wheel(s, t, "BackWheel", new Vector3(0f, 0.34f, -0.55f), 0.68f);
        Part(s, t, "Frame", new Vector3(0f, 0.55f, 0f), new Vector3(0.08f, 0.08f, 1.0f), BikeRed, shadow: true);
        Part(s, t, "SeatPost", new Vector3(0f, 0.72f, -0.3f), new Vector3(0.07f, 0.4f, 0.07f), BikeRed);
        Part(s, t, "Saddle", new Vector3(0f, 0.94f, -0.32f), new Vector3(0.16f, 0.06f, 0.26f), Tyre);
        Part(s, t, "Fork", new Vector3(0f, 0.72f, 0.5f), new Vector3(0.07f, 0.45f, 0.07f), BikeRed);
        Part(s, t, "Handlebar", new Vector3(0f, 0.98f, 0.48f), new Vector3(0.6f, 0.06f, 0.06f), SceneryColors.Steel);
        Part(s, t, "Basket", new Vector3(0f, 0.9f, 0.7f), new Vector3(0.34f, 0.22f, 0.26f), Palette.Accent);
        // The hinge is at the basket's front left corner and the strip spans its full 0.34 width,
        // resting on the rim at 1.01. Turning by -100 carries the free end forward, away from the
        // handlebar.
        Door(s, bike, new Vector3(-0.17f, 1.03f, 0.83f), 0f, new Vector3(0.34f, 0.04f, 0.04f), BikeRed, -100f);
        return bike;
    }

    /// <summary>
    /// At closedYaw 90 the car's +x points to -z, so the door runs back from z = 0.35 to -0.35. A
    /// further 70 makes 160, which points the panel mostly to -x, outward on the left.
    /// </summary>
    private static GameObject Buggy(Scene s, Transform parent)
    {
        var buggy = Parked(s, parent, "DesertBuggy");
        var t = buggy.Transform;
        foreach (var (x, z) in new[] { (-0.75f, 0.9f), (0.75f, 0.9f), (-0.75f, -0.9f), (0.75f, -0.9f) })
            Wheel(s, t, "Wheel", new Vector3(x, 0.38f, z), 0.76f, 0.3f);
        Part(s, t, "Body", new Vector3(0f, 0.65f, 0f), new Vector3(1.3f, 0.4f, 2.2f), BuggyGreen, shadow: true);
        Part(s, t, "Seat", new Vector3(0f, 0.95f, -0.3f), new Vector3(0.9f, 0.2f, 0.6f), Tyre);
        Part(s, t, "RollBar", new Vector3(0f, 1.35f, -0.55f), new Vector3(1.2f, 0.08f, 0.08f), SceneryColors.Steel);
        // The uprights span 0.85 to 1.35, from the top of the body to the middle of the roll bar;
        // moving one of these heights means moving the others.
        Part(s, t, "RollBarLeft", new Vector3(-0.58f, 1.1f, -0.55f), new Vector3(0.08f, 0.5f, 0.08f), SceneryColors.Steel);
        Part(s, t, "RollBarRight", new Vector3(0.58f, 1.1f, -0.55f), new Vector3(0.08f, 0.5f, 0.08f), SceneryColors.Steel);
        Part(s, t, "Headlight", new Vector3(0f, 0.75f, 1.12f), new Vector3(0.5f, 0.14f, 0.06f), Palette.Accent);
        // The left side door, hinged at its front edge, swings outward.
        Door(s, buggy, new Vector3(-0.67f, 0.75f, 0.35f), 90f, new Vector3(0.7f, 0.36f, 0.05f), Palette.Hex(0x21867A), 70f);
        return buggy;
    }

    private static GameObject Scooter(Scene s, Transform parent)
    {
        var scooter = Parked(s, parent, "Scooter");
        var t = scooter.Transform;
        Wheel(s, t, "FrontWheel", new Vector3(0f, 0.25f, 0.6f), 0.5f, 0.14f);
        Wheel(s, t, "BackWheel", new Vector3(0f, 0.25f, -0.6f), 0.5f, 0.14f);
        Part(s, t, "Deck", new Vector3(0f, 0.42f, -0.1f), new Vector3(0.45f, 0.2f, 1.1f), ScooterBlue, shadow: true);
        Part(s, t, "Front", new Vector3(0f, 0.75f, 0.52f), new Vector3(0.45f, 0.7f, 0.22f), ScooterBlue);
        Part(s, t, "Seat", new Vector3(0f, 0.78f, -0.3f), new Vector3(0.34f, 0.12f, 0.6f), Tyre);
        Part(s, t, "Handlebar", new Vector3(0f, 1.15f, 0.5f), new Vector3(0.6f, 0.06f, 0.06f), SceneryColors.Steel);
        // Closed, the panel runs back from z = -0.05 to -0.45. On the right side the swing has the
        // opposite sign to the buggy's: 90 - 80 = 10 leaves it pointing almost straight to +x,
        // outward.
        Door(s, scooter, new Vector3(0.24f, 0.55f, -0.05f), 90f, new Vector3(0.4f, 0.16f, 0.04f), ScooterBlue, -80f);
        return scooter;
    }

    /// <summary>
    /// A cylinder stands along y, so the 90 degree roll about z lays its axle across the car. Scale
    /// applies before that roll, which is why width sits in the y slot.
    /// </summary>
    private static void Wheel(Scene s, Transform parent, string name, Vector3 center, float diameter, float width = 0.08f)
    {
        var go = s.Create(name, parent);
        go.Transform.LocalPosition = center;
        go.Transform.LocalRotation = MathX.Euler(0f, 0f, 90f);
        go.Transform.LocalScale = new Vector3(diameter, width, diameter);
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.Cylinder;
        r.Color = Tyre;
    }

    /// <summary>
    /// Scale stretches children too, so pieces are siblings under an unscaled parent and nothing
    /// should be hung under a part. Each car asks for a blob shadow on just one large piece, which
    /// avoids stacked shadows.
    /// </summary>
    private static void Part(Scene s, Transform parent, string name, Vector3 center, Vector3 size, Vector4 color, bool shadow = false)
    {
        var go = s.Create(name, parent);
        go.Transform.LocalPosition = center;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.RoundedBox;
        r.Color = color;
        r.BlobShadow = shadow;
    }
}
