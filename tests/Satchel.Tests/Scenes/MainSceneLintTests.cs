/*
 * Runs SceneLint over the main scene, once as built and once for each deliberate fault, to show
 * that the lint stays quiet on a good scene and names the object in a spoiled one. Lint registers
 * its own builder under the scene's name, so a fault goes in after MainScene.Build and before the
 * check. Faults pairs a fault name with the text expected in the report, and Spoil turns that name
 * into a change to the scene. The last test does without the lint and loads the scene normally, to
 * pin down the child order and tags of the level roots.
 */
using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

[Collection("ProcessState")]
public sealed class MainSceneLintTests
{
    /// <summary>Content that comes with the levels still to be built; each entry goes when its level lands.</summary>
    private static readonly Dictionary<string, string> LaterLevels = new()
    {
    };

    /// <summary>Every route of the level table, and level 1's stand-still run.</summary>
    private static readonly LevelRoute[] Routes =
        LevelTable.All.Select(l => l.Route).OfType<LevelRoute>().Append(Level01.StandStillRoute).ToArray();

    /// <summary>Builds "MainScene", lets <paramref name="spoil"/> change it as built, and lints it before anything wakes.</summary>
    private static List<string> Lint(Action<Scene, GameManager>? spoil = null)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        List<string>? problems = null;
        // The builder runs during LoadNow, which is why problems is filled by the time Lint
        // returns. The order inside matters: GameManager exists only after Build, and the change
        // must come before the check to be seen by it.
        engine.Scenes.Registry.Register(MainScene.Name, scene =>
        {
            MainScene.Build(scene);
            var gm = scene.Find("GameManager")!.GetComponent<GameManager>()!;
            spoil?.Invoke(scene, gm);
            problems = SceneLint.Check(scene, Routes, LaterLevels);
        });
        engine.Scenes.LoadNow(MainScene.Name);
        return problems!;
    }

    [Fact]
    public void The_level_scene_as_built_has_no_problem()
    {
        var problems = Lint();
        Assert.True(problems.Count == 0, "MainScene:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// The first value must match a case in Spoil, and the second is a piece of the message the
    /// lint should give, including the object's path or name. A new fault needs an entry in both
    /// places.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "empty reference", "GameManager: GameManager.washBtn is empty" },
        { "empty list entry", "GameManager: GameManager.levels[4] is empty" },
        { "person without end pose", "Kid: Person.successPos[0] is empty" },
        { "short root", "Levels/Level2: the level root has 5 children" },
        { "removable in a slot", "Levels/Level3/Slot3: the code removes it" },
        { "removable under Markers", "Levels/Level1/Markers/Placeholder: the code removes it" },
        { "active step marker", "Levels/Level4/Markers/StepMarker: the step marker is built active" },
        { "volume in the world", "bath: a \"bath\" volume outside every level root" },
        { "unwired button", "HudCanvas/mysteryButton: a button wired to nothing" },
        { "missing point", "no point named 'L1_chair'" },
        { "missing button", "no button named 'washBtn'" },
        { "twice named panel", "2 objects named 'timesupBackground'" },
        { "solid door", "house/FrontDoor/Hinge/Panel/Leaf: a solid box in a door" },
        { "one-sided door volume", "houseInside/BedroomDoorTrigger: the volume of door1 does not span both sides" },
        { "door without animator", "houseInside/KitchenDoorTrigger: door12 without its panel's animator" },
        { "route point in a wall", "Levels/Level1/L1_hallWest (level 1): a route point inside a wall" },
        { "route point off the world", "Levels/Level1/L1_sink (level 1): a route point off the world's ground" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_spoiled_scene_is_reported_naming_the_object(string fault, string expected)
    {
        var problems = Lint((scene, gm) => Spoil(fault, scene, gm));
        // Looks for the text inside any of the problems instead of expecting a single one, because
        // one change can break several rules at once.
        Assert.True(problems.Any(p => p.Contains(expected, StringComparison.Ordinal)),
            "expected '" + expected + "' among:\n" + string.Join("\n", problems));
    }

    private static void Spoil(string fault, Scene scene, GameManager gm)
    {
        // Throws when the path is gone, so renaming an object in the scene shows up as a broken
        // test setup and not as a fault the lint missed.
        GameObject Named(string path) => scene.Find(path) ?? throw new InvalidOperationException("no " + path);
        switch (fault)
        {
            case "empty reference":
                gm.washBtn = null;
                break;
            case "empty list entry":
                gm.levels[4] = null!;
                break;
            case "person without end pose":
                gm.PN!.successPos[0] = null!;
                break;
            case "short root":
                var level2 = Named("Levels/Level2").Transform;
                // Detaching shifts the later children down, so index 5 is taken again and again
                // until five are left. With seven children, the sixth and then the seventh go.
                while (level2.ChildCount > 5)
                    level2.GetChild(5).SetParent(null);
                break;
            case "removable in a slot":
                // The tag alone makes the object one that the game's code removes. Removing a slot
                // would shift the children after it, and they are read by index.
                Named("Levels/Level3/Slot3").Tag = MissionTags.CheckPoint;
                break;
            case "removable under Markers":
                Named("Levels/Level1/Markers/Placeholder").Tag = MissionTags.Race;
                break;
            case "active step marker":
                Named("Levels/Level4/Markers/StepMarker").SetActive(true);
                break;
            case "volume in the world":
                // Without a parent the volume stands at the top of the scene, outside all level
                // roots.
                Named("Levels/Level1/bath").Transform.SetParent(null);
                break;
            case "unwired button":
                // The button gets no listener, which is what the lint reports as wired to nothing.
                UiKit.Child(Named("HudCanvas"), "mysteryButton").AddComponent<UiButton>();
                break;
            case "missing point":
                // Points are looked up by name, so a rename is enough to make this one missing
                // while the object stays in place.
                Named("Levels/Level1/L1_chair").Name = "chair";
                break;
            case "missing button":
                Named("HudCanvas/washBtn").Name = "wash";
                break;
            case "twice named panel":
                UiKit.Group(Named("PanelCanvas"), "timesupBackground");
                break;
            case "solid door":
                Named("house/FrontDoor/Hinge/Panel/Leaf").AddComponent<Collider>();
                break;
            case "one-sided door volume":
                // Moves the volume along Z by its whole reach, so that it no longer covers both
                // sides of the door.
                Named("houseInside/BedroomDoorTrigger").GetComponent<Collider>()!.Center += new Vector3(0f, 0f, HousePlan.DoorVolumeReach);
                break;
            case "door without animator":
                Named("houseInside/KitchenDoorTrigger").GetComponent<door12>()!.anim = null;
                break;
            case "route point in a wall":
                // Puts the point on the X of the house's west wall, so the route would lead into
                // it.
                Named("Levels/Level1/L1_hallWest").Transform.Position = new Vector3(HousePlan.West, 0f, 8f);
                break;
            case "route point off the world":
                // Five units beyond the eastern edge, where the world's ground has ended.
                Named("Levels/Level1/L1_sink").Transform.Position = new Vector3(StreetPlan.WorldEast + 5f, 0f, 0f);
                break;
            default:
                throw new ArgumentException(fault);
        }
    }

    [Fact]
    public void Every_level_root_keeps_six_slots_and_level_one_holds_its_steps_where_the_code_reads_them()
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        ProcessState.ResetForNewLaunch();
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        var gm = engine.FindObjectOfType<GameManager>()!;

        // The levels and their start positions are parallel to the level table, so a new level
        // needs an entry in all three.
        Assert.Equal(LevelTable.Count, gm.levels.Count);
        Assert.Equal(LevelTable.Count, gm.LevelPositions.Count);
        var root = gm.levels[0].Transform;
        // The wash pose is found by its place among the children and not by name. Comparing it
        // with the named point L1_sink catches a reordering that would put something else at index
        // 1.
        var washPose = root.GetChild(1);
        Assert.True(Vector3.Distance(washPose.Position, root.Find("L1_sink")!.Position) < 0.01f);
        // The same holds one level deeper: the step is the second child of the first slot, and the
        // finish line is expected beneath it.
        var step = root.GetChild(0).GetChild(1);
        var finish = step.Find("finishLine")!.GameObject;
        Assert.Equal(MissionTags.FinishLine, finish.Tag);
        Assert.NotNull(finish.Transform.Find("Beacon")!.GameObject.GetComponent<Rotate>());
        var bath = root.Find("bath")!;
        // Indexes 0 to 5 belong to the slots, so the bath volume has to come after them, or it
        // would push a slot out of its place.
        Assert.True(bath.SiblingIndex >= 6);
        Assert.NotNull(bath.Find("Beacon"));
        Assert.Equal(MissionTags.Parking, root.Find("Parking")!.GameObject.Tag);
        // A second object with the player tag would make a lookup by tag ambiguous, so there must
        // be one, and it must be GameManager's character.
        Assert.Single(engine.FindAllWithTag(MissionTags.Player));
        Assert.Equal(gm.Character, engine.FindWithTag(MissionTags.Player));
    }
}
