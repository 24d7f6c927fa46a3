using System.Numerics;
using Satchel.Bot;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 7, the break-time race: out of the back door to lane 1 of the start line, the countdown,
/// then 40 m against three friends who have their marks ahead (so only running wins). Slot 1 holds
/// the three racers (inactive until the start line is reached), slot 2 the finish line across all
/// lanes (inactive too); the step marker holds the beacon over the finish. From index 6 on: the
/// "race" volume on lane 1 and a "CheckPoint" of the same place and size (so the goal arrow points
/// to the start first), the friend who follows the kid out, the "Parking" marker at the finish,
/// the goal arrow and the route's points.
/// </summary>
public sealed class Level07 : LevelDefinition
{
    public const int Level = 7;
    private const string Prefix = "L7_";

    public override int Number => Level;

    public override float Clock => 200f;

    public override string Instruction => "Break time, Your friends are waiting outside. its time for the race...";

    public override string Reminder => "Win the race against Your friends..";

    /// <summary>Just inside the back door, facing out to the track.</summary>
    public override Placement Start => new(P.InsideBackDoor, 0f);

    /// <summary>On top of the winner's block of the podium, facing back down the track.</summary>
    public override Placement End => new(P.Podium with { Y = P.PodiumHeight }, 180f);

    public override LevelRoute? Route => WinRoute;

    public const string StartLine = "Line up on lane 1 at the start";
    public const string RaceLine = "Run! Be first over the finish line";

    /// <summary>Out of the back door to lane 1; once the race is on, straight down the track.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(StartLine, "StartCheckPoint", SchoolWays.Through(ToTheTrack)),
        new(RaceLine, "finishLine"),
    ];

    /// <summary>The "race" volume's origin is where the kid lines up: lane 1, just behind the start line.</summary>
    public static readonly Vector3 RaceFeet = P.StartLane1 + new Vector3(0f, 0f, -0.5f);
    private static readonly Vector3 RaceSize = new(P.LaneWidth - 0.1f, 2f, 0.9f);
    private static readonly Vector3 FinishSize = new(P.TrackEast - P.TrackWest + 0.6f, 2f, 0.6f);
    private static readonly Vector3 FinishCenter = new((P.TrackWest + P.TrackEast) / 2f, 0f, P.FinishLineZ);

    /// <summary>The friend waits in the back hall behind the kid, so it follows through the back door.</summary>
    private static readonly Vector3 FriendStart = P.InsideBackDoor + new Vector3(0f, 0f, -3.5f);

    private static readonly Vector3 RacerVolume = new(0.6f, 1.3f, 0.6f);

    public const string StartPoint = Prefix + "start";
    public const string FinishPoint = Prefix + "finish";

    /// <summary>Real seconds from the race button to the joystick coming back: the 5 s countdown, half a second, a little spare.</summary>
    private const float CountdownSeconds = 5.8f;

    /// <summary>Longer than any race: the racers are over the line long before.</summary>
    private const float OutlastRaceSeconds = 60f;

    private static readonly SchoolWays.Stop[] ToTheTrack =
    {
        new("backDoorOut", new(P.BackDoorX, 0f, P.North + 1.5f)),
    };

    private static readonly RouteStep[] ToTheStartLine = new RouteStep[] { new Press("startOk") }
        .Concat(SchoolWays.Walk(Prefix, ToTheTrack))
        .Concat(new RouteStep[] { new WalkUntilShown(StartPoint, "raceBtn"), new Press("raceBtn") })
        .ToArray();

    /// <summary>Out to the start, the countdown, then a straight run over the line.</summary>
    public static LevelRoute WinRoute { get; } = new(Level, ToTheStartLine
        .Concat(new RouteStep[] { new Wait(CountdownSeconds), new WalkTo(FinishPoint, TimeoutSeconds: 20f) })
        .ToArray());

    /// <summary>Out to the start, the countdown, and then standing at the line while the racers run.</summary>
    public static LevelRoute StandAtTheStartRoute { get; } = new(Level, ToTheStartLine.Append(new StandStill(OutlastRaceSeconds)).ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        var gm = b.GM;

        var racers = LevelRoots.Slot(root, 1);
        racers.Name = "Racers";
        for (var lane = 2; lane <= P.LaneCount; lane++)
            Racer(s, racers.Transform, gm, lane);
        racers.SetActive(false);

        var finishGroup = LevelRoots.Slot(root, 2);
        finishGroup.Name = "Finish";
        WorldKit.Volume(s, finishGroup.Transform, "finishLine", MissionTags.FinishLine, FinishCenter, FinishSize);
        finishGroup.SetActive(false);

        var beaconPoint = WorldKit.Point(s, LevelRoots.StepMarker(root).Transform, "FinishBeacon", FinishCenter);
        GoalMarkers.Beacon(s, beaconPoint);

        WorldKit.Volume(s, t, "race", MissionTags.Race, RaceFeet, RaceSize);
        var start = WorldKit.Volume(s, t, "StartCheckPoint", MissionTags.CheckPoint, RaceFeet, RaceSize);
        GoalMarkers.Beacon(s, start);
        WayTrail.Lay(s, start.Transform, "WayToTheStart",
            new[] { new SchoolWays.Stop("start", P.InsideBackDoor) }, ToTheTrack, new[] { new SchoolWays.Stop("race", RaceFeet) });
        Friend(s, t, gm);

        var parking = WorldKit.Point(s, t, "Parking", FinishCenter);
        parking.Tag = MissionTags.Parking;
        GoalMarkers.ArrowOver(s, t, b.Kid);
        SchoolWays.Place(s, t, Prefix, ToTheTrack);
        WorldKit.Point(s, t, StartPoint, RaceFeet);
        // The podium, past the line: crossing the line puts the kid there, so the walk ends where it lands.
        WorldKit.Point(s, t, FinishPoint, P.Podium);
    }

    /// <summary>A racer on its mark in <paramref name="lane"/>, facing the finish: a trigger volume, a body and `otherKids`.</summary>
    private static void Racer(Scene s, Transform parent, GameManager gm, int lane)
    {
        var kid = Figure.Child(s, parent, FigureLook.Child(lane), "Racer" + lane);
        kid.Transform.Position = new Vector3(P.LaneX(lane), 0f, P.StartLineZ + P.RacersHeadStart);
        var volume = kid.AddComponent<Collider>();
        volume.IsTrigger = true;
        volume.Size = RacerVolume;
        volume.Center = new Vector3(0f, RacerVolume.Y / 2f, 0f);
        kid.AddComponent<KinematicBody>();
        var racer = kid.AddComponent<otherKids>();
        racer.GM = gm;
        racer.anim = kid.GetComponent<Animator>();
    }

    /// <summary>The friend: a figure with `OtherPerson` and no volume, so it opens no door and writes no passage key.</summary>
    private static void Friend(Scene s, Transform parent, GameManager gm)
    {
        var friend = Figure.Child(s, parent, FigureLook.Child(5), "Friend");
        friend.Transform.Position = FriendStart;
        var follower = friend.AddComponent<OtherPerson>();
        follower.GM = gm;
        follower.anim = friend.GetComponent<Animator>();
    }
}
