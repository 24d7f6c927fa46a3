using System.Numerics;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The school, its front yard and its playground, all under the scenery group `School`, laid out by
/// <see cref="SchoolPlan"/>; and the three children of the level 3 opening by the gate.
/// </summary>
internal static class SchoolBuilder
{
    // The plan's spots that other builders and levels have always read from here.
    public const float MainDoorX = SchoolPlan.MainDoorX;
    public const float North = SchoolPlan.North;
    public static readonly Vector3 Gate = SchoolPlan.Gate;
    public static readonly Vector3 EntranceHall = SchoolPlan.EntranceHall;
    public static readonly Vector3 Corridor = SchoolPlan.Corridor;
    public static readonly Vector3 BackDoor = SchoolPlan.InsideBackDoor;
    public static readonly Vector3 YourDesk = SchoolPlan.YourDesk;
    public static readonly Vector3 YourSeat = SchoolPlan.YourSeat;

    private const float RunnersSpeed = 4f;

    public static void Build(MainSceneBuild b)
    {
        var s = b.Scene;
        var school = b.Group("School");
        b.GM.School = school;
        var t = school.Transform;
        SchoolShell.Build(s, t);
        SchoolUpstairs.Build(s, t);
        SchoolDoors.Build(b, t);
        SchoolRooms.Build(b, t);
        SchoolUpstairsRooms.Build(s, t);
        SchoolYard.Build(s, t);
        Playground.Build(s, t);
        school.AddComponent<UpstairsHider>();
        b.GM.L3_kids = RunningKids(s);
    }

    /// <summary>Three children by the gate who run in at the main door when the level 3 opening ends; their movers are off until then.</summary>
    private static GameObject RunningKids(Scene s)
    {
        var group = s.Create("L3_kids");
        var door = SchoolPlan.MainDoor;
        for (var i = 0; i < 3; i++)
        {
            var start = SchoolPlan.Gate + new Vector3((i - 1) * 1.2f, 0f, -1f - i * 0.6f);
            var kid = Figure.Child(s, group.Transform, FigureLook.Child(i), "L3_kid" + i);
            kid.Transform.Position = start;
            kid.GetComponent<Animator>()!.SetBool(FigureFlags.Run, true);
            var mover = kid.AddComponent<PathMover>();
            mover.Points.Add(door + new Vector3(0f, 0f, -2f - i * 0.8f));
            mover.Points.Add(door + new Vector3(0f, 0f, 1.5f));
            mover.Points.Add(SchoolPlan.Corridor with { X = door.X + (i - 1) * 1.5f });
            mover.Speed = RunnersSpeed;
            mover.Enabled = false;
        }
        return group;
    }
}
