using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The school's doors. The main door `door3` swings on its own trigger volume, which spans both
/// sides of the doorway; the passage zones lie just beyond that volume on either side (`toschool`
/// outside, `tohome` inside), so the kid crosses the zone of its way first and the door knows
/// which way to swing. The other doors (`classdoor` among them) stand open against their walls.
/// No panel is solid, so no door ever traps the kid.
/// </summary>
internal static class SchoolDoors
{
    private const float PanelHeight = 2.2f;
    private const float PanelWidth = WorldKit.DoorWidth - 0.1f;

    /// <summary>Hinge yaw that swings a door away from one walking north through it (into the school).</summary>
    private const float SwingIn = -90f;
    private const float SwingOut = 90f;

    /// <summary>The door's own volume reaches this far either side of the wall.</summary>
    private const float DoorReach = 1.6f;

    /// <summary>Each passage zone is this deep, beyond the door's volume.</summary>
    private const float ZoneDepth = 1.2f;
    private static readonly Vector3 ZoneSize = new(2.6f, 2f, ZoneDepth);

    public static void Build(MainSceneBuild b, Transform t)
    {
        var s = b.Scene;
        MainDoor(s, t);
        b.GM.classdoor = Open(s, t, "classdoor", P.ClassDoor, 90f, SchoolColors.ClassDoor);
        Open(s, t, "TeachersRoomDoor", P.TeachersDoor, -90f, SceneryColors.Door);
        Open(s, t, "ClassroomBDoor", P.ClassroomBDoor, 0f, SchoolColors.ClassDoor);
        Open(s, t, "BackDoor", P.BackDoor, 0f, SceneryColors.Door);
        Open(s, t, "ClassroomCDoor", P.ClassroomCDoor, 180f, SchoolColors.ClassDoor);
        Open(s, t, "LibraryDoor", P.LibraryDoor, 180f, SchoolColors.ClassDoor);
    }

    private static void MainDoor(Scene s, Transform t)
    {
        var at = P.MainDoor;
        var door = Figure.Door(s, t, "MainDoor", PanelWidth, PanelHeight, SceneryColors.Door,
            ("inside", SwingIn), ("opositdir", SwingOut), ("close", 0f));
        door.Transform.Position = at;

        var volume = WorldKit.Volume(s, t, "door3", GameObject.Untagged, at, new Vector3(ZoneSize.X, ZoneSize.Y, 2f * DoorReach));
        volume.AddComponent<door3>().anim = door.GetComponent<Animator>();
        var beyond = new Vector3(0f, 0f, DoorReach + ZoneDepth / 2f);
        WorldKit.Volume(s, t, "toschool", GameObject.Untagged, at - beyond, ZoneSize).AddComponent<toschool>();
        WorldKit.Volume(s, t, "tohome", GameObject.Untagged, at + beyond, ZoneSize).AddComponent<tohome>();
    }

    /// <summary>A door standing open: its root in the middle of the doorway facing <paramref name="yaw"/>, the hinge turned back against the wall.</summary>
    private static GameObject Open(Scene s, Transform t, string name, Vector3 at, float yaw, Vector4 color)
    {
        var door = Figure.Door(s, t, name, PanelWidth, PanelHeight, color);
        door.Transform.Position = at;
        door.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        door.Transform.Find(Figure.HingeName)!.LocalRotation = MathX.Euler(0f, SwingIn, 0f);
        return door;
    }
}
