using System.Numerics;

namespace Satchel.Scenes.Sandbox;

/// <summary>
/// "Sandbox": everything the window can show before the real scenes exist. A furnished room that
/// opens onto a yard, the kid walking by joystick, a teacher walking a loop, a bus on the road, a
/// door that opens as the kid comes near, a dinosaur, a panel with buttons, the joystick and the
/// minimap, with a camera following the kid. For the benchmark it adds a field of 2,000 static
/// boxes around the room and 10 more figures walking.
/// </summary>
public static partial class SandboxScene
{
    public const string Name = "Sandbox";

    /// <summary>Static boxes the benchmark adds, and the figures walking among them.</summary>
    public const int BenchBoxes = 2000;
    public const int BenchWalkers = 10;

    public static void Register(SceneRegistry registry, bool bench = false) =>
        registry.Register(Name, scene => Build(scene, bench));

    public static void Build(Scene scene, bool bench)
    {
        BuildGround(scene);
        BuildRoom(scene);
        var door = BuildDoor(scene);
        BuildYard(scene);
        var kid = BuildKid(scene);
        door.Player = kid.Transform;
        BuildPeople(scene);
        var camera = scene.Create("MainCamera");
        camera.AddComponent<Camera>().FieldOfView = 55f;
        camera.AddComponent<SandboxFollowCamera>().Target = kid.Transform;
        var joystick = BuildUi(scene, kid, door);
        kid.GetComponent<SandboxWalker>()!.Joystick = joystick;
        if (bench)
            BuildBenchField(scene);
    }

    private static GameObject BuildKid(Scene scene)
    {
        var kid = Figure.Kid(scene, null);
        kid.Tag = "Player";
        kid.Transform.Position = new Vector3(0, 0, 2.5f);
        // Facing the camera at first, so the first thing seen is the kid's face.
        kid.Transform.EulerAngles = new Vector3(0, 180f, 0);
        var volume = kid.AddComponent<Collider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(0.5f, 1.3f, 0.5f);
        volume.Center = new Vector3(0, 0.65f, 0);
        kid.AddComponent<KinematicBody>();
        kid.AddComponent<CharacterWalker>();
        kid.AddComponent<SandboxWalker>();
        kid.AddComponent<SandboxFlagPulse>();
        var marker = kid.AddComponent<MinimapMarker>();
        marker.Color = Palette.Primary;
        marker.Icon = "kid";
        return kid;
    }
}
