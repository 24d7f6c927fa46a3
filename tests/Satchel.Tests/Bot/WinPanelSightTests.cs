using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Bot;

/// <summary>
/// A won level's panel (level 3's rating question too) comes up over the success moment without
/// hiding it: the kid framed at its goal stays in sight between the panel's pieces, no card, text or
/// button drawn over its head, chest or feet, and only a light tint over it.
/// </summary>
[Collection("ProcessState")]
public sealed class WinPanelSightTests
{
    private static readonly float[] Heights = [0.2f, 0.8f, 1.3f];

    /// <summary>The most a tint over the kid may hide of it.</summary>
    private const float LightestTintThatHides = 0.2f;

    public static TheoryData<int> WonLevels()
    {
        var levels = new TheoryData<int>();
        foreach (var level in Enumerable.Range(1, LevelTable.Count))
            levels.Add(level);
        return levels;
    }

    /// <summary>Where a point of the world lands on the screen through a perspective camera, or null behind it.</summary>
    private static Vector2? OnScreen(Camera camera, Vector3 point, Engine engine)
    {
        var t = camera.Transform;
        var d = point - t.Position;
        var depth = Vector3.Dot(d, t.Forward);
        if (depth <= camera.NearClip)
            return null;
        var halfHeight = depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var aspect = (float)engine.Screen.Width / engine.Screen.Height;
        var x = Vector3.Dot(d, t.Right) / (halfHeight * aspect);
        var y = Vector3.Dot(d, t.Up) / halfHeight;
        return new Vector2((x + 1f) / 2f * engine.Screen.Width, (1f - y) / 2f * engine.Screen.Height);
    }

    [Theory]
    [MemberData(nameof(WonLevels))]
    public void The_win_panel_leaves_the_kid_at_its_goal_in_sight(int level)
    {
        var driver = LevelLaunch.Open(level);
        // Level 3's win asks for a rating: the grown-up's check that its rate button brings up is
        // left with "Back", and the popup stays.
        var result = new PlaytestBot(driver) { RateAnswer = "rateUs" }.Play(LevelTable.Of(level)!.Route!);
        Assert.True(result.Won && result.Problem is null, result.ToString());
        if (level == Level03.Level)
            driver.Click("GrownUpBack");
        var engine = driver.Engine;
        var gm = engine.FindObjectOfType<GameManager>()!;
        var panel = level == Level03.Level ? gm.rateUsPopup! : level == LevelTable.Count ? gm.winImageLast! : gm.winGameImage!;
        Assert.True(panel.ActiveInHierarchy, "the win panel is up");

        var kid = gm.Character!.Transform.Position;
        var drawn = new List<UiDrawItem>();
        engine.Ui.CollectDrawList(drawn);
        var problems = new List<string>();
        foreach (var height in Heights)
        {
            var at = OnScreen(gm.MainCamera!.GetComponent<Camera>()!, kid + new Vector3(0f, height, 0f), engine);
            if (at is not { } p || p.X < 0f || p.Y < 0f || p.X > engine.Screen.Width || p.Y > engine.Screen.Height)
            {
                problems.Add($"the kid's point {height} m up is off the picture at {at}");
                continue;
            }
            foreach (var item in drawn)
            {
                if (item.Element is not UiGraphic g || !item.Rect.Contains(p))
                    continue;
                var cover = g.Color.W * item.Alpha;
                var isTint = ReferenceEquals(g.GameObject, panel);
                if (isTint ? cover > LightestTintThatHides : cover > 0f)
                    problems.Add($"{g.GameObject.Path} ({cover:0.00}) over the kid's point {height} m up at {p}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
