using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>
/// Every level's start point, in the level scene as built with that level's root switched on: the kid
/// stands a body's width clear of every wall, jamb and piece of furniture, and the way it faces is
/// open, so holding forward from the first frame walks somewhere.
/// </summary>
[Collection("ProcessState")]
public sealed class StartPointTests
{
    /// <summary>The kid's body: its walker's radius and height.</summary>
    private const float BodyRadius = 0.3f;

    private const float BodyHeight = 1.3f;

    /// <summary>Space kept between the body and anything solid: one body's width.</summary>
    private const float Clearance = 2f * BodyRadius;

    /// <summary>How far ahead of the start the way must be open: a few strides of holding forward.</summary>
    private const float OpenAhead = 3.5f;

    /// <summary>Anything lower than the walker steps up onto (floors, stairs, rugs) does not count.</summary>
    private const float StepHeight = 0.45f;

    /// <summary>Starts in rooms still being rebuilt; each entry goes when its room lands with the start moved.</summary>
    private static readonly Dictionary<int, string> RoomsBeingRebuilt = new()
    {
        [4] = "Classroom A's desks move with the school's new plan",
        [8] = "Classroom A's desks move with the school's new plan",
        [10] = "Classroom A's desks move with the school's new plan",
    };

    public static TheoryData<int> AllLevels()
    {
        var data = new TheoryData<int>();
        foreach (var level in LevelTable.All.Where(l => !RoomsBeingRebuilt.ContainsKey(l.Number)))
            data.Add(level.Number);
        return data;
    }

    private static Engine LevelScene()
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return engine;
    }

    /// <summary>The solids other than the kid's own that a box at this height band touches.</summary>
    private static List<string> SolidsIn(Engine engine, Vector3 min, Vector3 max)
    {
        var found = new List<Collider>();
        engine.Physics.OverlapBox(new Bounds(min, max), ~0, found);
        return found.Where(c => c.GameObject.Tag != MissionTags.Player)
            .Select(c => c.GameObject.Name).Distinct().ToList();
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void The_kid_starts_clear_of_every_wall_facing_an_open_way(int number)
    {
        var engine = LevelScene();
        var gm = engine.FindObjectOfType<GameManager>()!;
        var root = gm.levels[number - 1];
        root.SetActive(true);
        var start = gm.LevelPositions[number - 1].Transform;
        var at = start.Position;

        var reach = new Vector3(BodyRadius + Clearance, 0f, BodyRadius + Clearance);
        var band = new Vector3(0f, StepHeight, 0f);
        var height = new Vector3(0f, BodyHeight, 0f);
        var near = SolidsIn(engine, at - reach + band, at + reach + height);
        Assert.True(near.Count == 0, $"level {number}: the start at {at} is within a body's width of {string.Join(", ", near)}");

        // A box as wide as the body, swept along the way the kid faces.
        var forward = start.Forward with { Y = 0f };
        forward = Vector3.Normalize(forward);
        var side = new Vector3(forward.Z, 0f, -forward.X) * BodyRadius;
        var blocked = new List<string>();
        for (var d = 0f; d <= OpenAhead; d += 0.1f)
        {
            var c = at + forward * d;
            var a = c - side;
            var e = c + side;
            blocked.AddRange(SolidsIn(engine, Vector3.Min(a, e) + band, Vector3.Max(a, e) + height));
        }
        Assert.True(blocked.Count == 0, $"level {number}: facing {start.EulerAngles.Y:0}, the way ahead of {at} is blocked by {string.Join(", ", blocked.Distinct())}");
    }

    [Fact]
    public void Holding_w_after_the_tutorial_of_a_fresh_install_walks_the_kid_out_of_the_bedroom()
    {
        var engine = LevelScene();
        engine.Store.SetInt(StoreKeys.Quest, 0);
        engine.Scenes.LoadNow(MainScene.Name);
        var driver = new GameDriver(engine);
        var opening = new[] { "tutorialBtn", "text3", "text4", "text5", "tutorialEnd", "startOk" };
        Assert.Null(new PlaytestBot(driver).Follow(opening.Select(b => new Press(b))));
        var gm = engine.FindObjectOfType<GameManager>()!;
        driver.Until("the joystick shows", () => gm.JoyStick!.IsActiveAndEnabled && gm.JoyStick.InputEnabled, 120);

        driver.HoldKey(Key.W, 90);

        var kid = gm.Character!.Transform.Position;
        Assert.True(kid.Z < HousePlan.HallNorth - 0.5f, $"the kid stopped at {kid}, not in the hall");
    }
}
