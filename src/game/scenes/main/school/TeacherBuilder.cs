using System.Numerics;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// A patrolling teacher: the figure tagged "Enemy" (no volume of its own), a path mover walking a
/// loop, a red minimap marker, and ahead of it the vision box, an untagged trigger carrying
/// `DetectPerson`, with a soft red patch on the floor that covers exactly what it sees. Patrol legs
/// should run along x or z, so the box stays the shape its patch shows.
/// </summary>
internal static class TeacherBuilder
{
    public const string VisionName = "Vision";

    /// <summary>How far ahead a teacher sees, and how wide, in metres.</summary>
    public const float SightLength = 4.2f;
    public const float SightWidth = 2.2f;

    /// <summary>The box starts a little in front of the teacher's toes.</summary>
    public const float SightStart = 0.3f;
    private const float SightHeight = 2f;
    public const float WalkSpeed = 1.6f;

    private const float PatchLift = 0.03f;
    private static readonly Vector4 PatchOuter = new(1f, 0.2f, 0.16f, 0.4f);
    private static readonly Vector4 PatchInner = new(1f, 0.42f, 0.16f, 0.45f);
    private const float InnerShare = 0.62f;
    private static readonly Vector4 MarkerRed = Palette.Warning;

    /// <summary>Builds a teacher on the first point of its loop, heading for the second.</summary>
    public static GameObject Teacher(Scene scene, GameManager gm, Transform parent, string name, IReadOnlyList<Vector3> loop,
        float speed = WalkSpeed, int look = 0)
    {
        var teacher = Figure.Teacher(scene, parent, look == 0 ? FigureLook.Teacher : FigureLook.Adult(look), name);
        teacher.Tag = MissionTags.Enemy;
        var mover = teacher.AddComponent<PathMover>();
        mover.Points.AddRange(loop);
        mover.Loop = true;
        mover.Speed = speed;
        mover.Reset();
        var marker = teacher.AddComponent<MinimapMarker>();
        marker.Color = MarkerRed;
        marker.Icon = "teacher";

        var vision = scene.Create(VisionName, teacher.Transform);
        vision.Transform.LocalPosition = Vector3.Zero;
        var box = vision.AddComponent<Collider>();
        box.IsTrigger = true;
        box.Size = new Vector3(SightWidth, SightHeight, SightLength);
        box.Center = new Vector3(0f, SightHeight / 2f, SightStart + SightLength / 2f);
        vision.AddComponent<DetectPerson>().GM = gm;
        Patch(scene, vision.Transform, "SightPatch", 1f, PatchOuter);
        Patch(scene, vision.Transform, "SightCore", InnerShare, PatchInner);

        var patrol = teacher.AddComponent<TeacherPatrol>();
        patrol.mover = mover;
        patrol.vision = vision;
        return teacher;
    }

    /// <summary>A flat see-through patch on the floor over the vision box, the inner one nearer the teacher.</summary>
    private static void Patch(Scene scene, Transform vision, string name, float share, Vector4 color)
    {
        var go = scene.Create(name, vision);
        var length = SightLength * share;
        go.Transform.LocalPosition = new Vector3(0f, PatchLift * (share < 1f ? 2f : 1f), SightStart + length / 2f);
        go.Transform.LocalScale = new Vector3(SightWidth * (share < 1f ? share + 0.2f : 1f), 1f, length);
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.Plane;
        r.Material = new Material(Material.Unlit) { Color = color };
        r.IsStatic = false;
    }

    /// <summary>The friendly dino at a place, facing a yaw.</summary>
    public static FriendDino Dino(Scene scene, GameManager gm, Transform parent, Vector3 at, float yaw)
    {
        var dino = Figure.Dino(scene, parent, "FriendDino");
        dino.Transform.Position = at;
        dino.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var friend = dino.AddComponent<FriendDino>();
        friend.GM = gm;
        var marker = dino.AddComponent<MinimapMarker>();
        marker.Color = Palette.Primary;
        marker.Icon = "dino";
        return friend;
    }
}
