/*
 * Spreads a walk over the built level 4 scene from a spot outside the school's main door, then
 * asks which named places it got to. LevelScene builds and starts the level, WalkFromTheMainDoor
 * turns its solids into a finished FootWalk, and the tests only query that walk. One test expects
 * every place to be reached; the other adds an obstacle to show that the walk tells the two floors
 * apart.
 */
using System.Numerics;
using Satchel.Scenes;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Tests.Scenes;

/// <summary>Every room of the school, the yard and the playground can be walked to from outside the main door.</summary>
[Collection("ProcessState")]
public sealed class SchoolReachTests
{
    /// <summary>Just outside the main door, in the front yard.</summary>
    private static readonly Vector3 OutsideMainDoor = P.MainDoor + new Vector3(0f, 0f, -1.5f);

    /// <summary>
    /// The pair holds world X and Z, not X and Y. Places outside this box cannot count as reached,
    /// so it must grow with the plan.
    /// </summary>
    private static readonly Vector2 AreaMin = new(P.PlaygroundFenceWest - 2f, P.YardFenceZ - 4f);
    private static readonly Vector2 AreaMax = new(P.PlaygroundFenceEast + 2f, P.PlaygroundFenceNorth + 2f);

    public static TheoryData<string, Vector3> Places => new()
    {
        { "the gate", P.Gate },
        { "the entrance hall", P.EntranceHall },
        { "your seat in Classroom A", P.BySeat },
        { "the teachers' room", P.TeachersRoom },
        { "the corridor", P.Corridor },
        { "Classroom B", P.ClassroomB },
        { "the back hall", P.BackHall },
        { "the top of the stairs", P.StairTop },
        { "the upstairs corridor", P.CorridorTwo },
        { "Classroom C", P.ClassroomC },
        { "the book's desk", SchoolWays.BookReach },
        { "the library", P.Library },
        { "lane 1 at the start", P.StartLane1 },
        { "the podium", P.Podium with { Y = P.PodiumHeight } },
        { "inside the gym", new Vector3((P.GymMin.X + P.GymMax.X) / 2f, 0f, (P.GymMin.Y + P.GymMax.Y) / 2f) },
        { "behind the gym", P.HitSpot },
    };

    private static (Engine Engine, GameObject Kid) LevelScene()
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        // The stored quest counts from zero, so it is one less than the level's number.
        engine.Store.SetInt(StoreKeys.Quest, Level04.Level - 1);
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        new GameDriver(engine).Frames(5);
        return (engine, engine.FindObjectOfType<GameManager>()!.Character!);
    }

    private static FootWalk WalkFromTheMainDoor(Engine engine, GameObject kid, params Bounds[] extra)
    {
        // The extra boxes join only the walk's list of solids; the scene itself stays as built.
        var walk = new FootWalk(FootWalk.SolidsOf(engine, kid).Concat(extra), kid.GetComponent<CharacterWalker>()!);
        walk.Spread(OutsideMainDoor, AreaMin, AreaMax);
        return walk;
    }

    [Fact]
    public void Every_room_and_the_playground_is_reached_on_foot_from_the_main_door()
    {
        var (engine, kid) = LevelScene();
        var walk = WalkFromTheMainDoor(engine, kid);

        // All misses are gathered before the assert, so one run over one built scene names every
        // unreachable place.
        var missed = Places.Select(row => ((string)row[0], (Vector3)row[1])).Where(p => !walk.Reached(p.Item2)).Select(p => p.Item1).ToList();
        Assert.True(missed.Count == 0, "not reached on foot: " + string.Join(", ", missed));
    }

    /// <summary>A crate across the stairs' foot: floor 2 is out of reach, though it lies straight above the hall.</summary>
    [Fact]
    public void With_the_stairs_blocked_floor_two_is_not_reached_though_it_lies_over_the_hall()
    {
        var (engine, kid) = LevelScene();
        // Spans the full width of the stairs from south to north, leaving no gap to slip past.
        var crate = new Bounds(new Vector3(P.StairFootX - 0.6f, 0f, P.StairSouth), new Vector3(P.StairFootX, 2f, P.StairNorth));
        var walk = WalkFromTheMainDoor(engine, kid, crate);

        // Reaching the back hall shows the walk got as far as the stairs, so the two misses below
        // come from the crate and not from a walk that ended early.
        Assert.True(walk.Reached(P.BackHall));
        Assert.False(walk.Reached(P.CorridorTwo));
        Assert.False(walk.Reached(P.ClassroomC));
    }
}
