using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// The play controls: the clock at the top with the current step's line under it, the pause and info buttons in the top-right corner, the
/// minimap in the top-left corner, the joystick in the bottom-left corner, the race countdown in the
/// middle, and the car's buttons. The top strip is left free for the banner ad.
/// </summary>
internal static class HudControls
{
    private const float Top = UiKit.BannerStrip + 12f;
    private const float Margin = 20f;
    private static readonly Vector2 IconButton = new(84f, 76f);
    private static readonly Vector2 ClockSize = new(240f, 76f);
    private static readonly Vector2 MapSize = new(200f, 200f);
    private const float MapFrame = 8f;
    private const float CountdownSize = 160f;
    private static readonly Vector2 ObjectiveSize = new(560f, 56f);
    private const float ObjectiveGap = 10f;

    public static void Build(GameManager gm, GameObject hud)
    {
        Clock(gm, hud);
        gm.pauseButton = Hidden(UiKit.CornerButton(hud, UiKit.TopRight, new Vector2(-Margin, Top), IconButton, gm.pauseMenu, null,
            "icon.pause", HudColors.Choice, name: "pauseButton"));
        gm.infoBtn = Hidden(UiKit.CornerButton(hud, UiKit.TopRight, new Vector2(-Margin * 2f - IconButton.X, Top), IconButton, gm.Info,
            null, "icon.info", HudColors.Choice, name: "infoBtn"));
        gm.refreshBtn = Hidden(UiKit.CornerButton(hud, UiKit.TopRight, new Vector2(-Margin, Top + IconButton.Y + Margin), IconButton,
            gm.refreshPos, null, "icon.refresh", HudColors.Choice, name: "refreshBtn"));
        Minimap(gm, hud);
        ScoreBar(gm, hud);

        var countdown = UiKit.Text(hud, "countdown", "5", Vector2.Zero, new Vector2(CountdownSize * 2f, CountdownSize * 1.4f), CountdownSize, Palette.Warning);
        UiKit.Anchor(countdown.GameObject, UiKit.Middle, Vector2.Zero, new Vector2(CountdownSize * 2f, CountdownSize * 1.4f));
        countdown.Enabled = false;
        gm.countdown = countdown;

        var stick = UiKit.Child(hud, "JoyStick");
        gm.JoyStick = stick.AddComponent<OnScreenJoystick>();
        stick.SetActive(false);

        var take = UiKit.Text(hud, "takeText", "Take your bag!", Vector2.Zero, new Vector2(420f, 60f), UiKit.BodySize);
        UiKit.Anchor(take.GameObject, UiKit.Middle, new Vector2(0f, 160f), new Vector2(420f, 60f));
        take.GameObject.SetActive(false);
        gm.takeText = take.GameObject;
    }

    /// <summary>The clock: a yellow pill with a clock icon and the time left.</summary>
    private static void Clock(GameManager gm, GameObject hud)
    {
        var back = UiKit.Panel(hud, "timerBackImage", UiKit.TopMiddle, new Vector2(0f, Top), ClockSize, HudColors.Clock);
        UiKit.Image(back, "ClockIcon", new Vector2(44f, ClockSize.Y / 2f), new Vector2(48f, 48f), "icon.clock", Palette.Text);
        gm.timeLeft = UiKit.Text(back, "timeLeft", "05:00", new Vector2(144f, ClockSize.Y / 2f), new Vector2(160f, 64f), UiKit.TitleSize);
        Objective(gm, back);
        back.SetActive(false);
        gm.timerBackImage = back;
    }

    /// <summary>
    /// The current step in one short line, under the clock and shown with it; the goal arrow fills it
    /// in levels that tell their steps, and it stays hidden in the others.
    /// </summary>
    private static void Objective(GameManager gm, GameObject clock)
    {
        var bar = UiKit.PanelAt(clock, "objectiveBar", new Vector2(ClockSize.X / 2f, ClockSize.Y + ObjectiveGap + ObjectiveSize.Y / 2f), ObjectiveSize,
            Palette.Panel);
        UiKit.Image(bar, "objectiveDot", new Vector2(32f, ObjectiveSize.Y / 2f), new Vector2(22f, 22f), "ring", SceneryColors.Beacon);
        gm.objectiveText = UiKit.Text(bar, "objectiveText", "", new Vector2(ObjectiveSize.X / 2f + 16f, ObjectiveSize.Y / 2f),
            new Vector2(ObjectiveSize.X - 80f, ObjectiveSize.Y - 8f), UiKit.BodySize);
        bar.SetActive(false);
        gm.objectiveBar = bar;
    }

    /// <summary>
    /// The minimap: a white frame (`map`) holding the map picture (`mapinner`, whose first two
    /// children are the top-down view and the kid's marker) and a ring over it (`mapborder`).
    /// </summary>
    private static void Minimap(GameManager gm, GameObject hud)
    {
        var map = UiKit.Panel(hud, "map", UiKit.TopLeft, new Vector2(Margin, Top), MapSize, Palette.White);
        var innerSize = MapSize - new Vector2(MapFrame * 2f);
        var inner = UiKit.Image(map, "mapinner", MapSize / 2f, innerSize, "panel", Palette.Sky);
        inner.CornerRadius = UiKit.PanelRadius - MapFrame;
        UiKit.Image(inner.GameObject, "mapView", innerSize / 2f, innerSize, "minimap", Palette.White);
        UiKit.Image(inner.GameObject, "mapKid", innerSize / 2f, new Vector2(28f, 28f), "icon.kid", Palette.Primary);
        var border = UiKit.Image(map, "mapborder", MapSize / 2f, MapSize, "ring", Palette.Accent);
        gm.map = map;
        gm.mapinner = inner.GameObject;
        gm.mapborder = border.GameObject;
    }

    /// <summary>The score bar, which nothing shows; the `Score` label inside it stays out of sight.</summary>
    private static void ScoreBar(GameManager gm, GameObject hud)
    {
        var bar = UiKit.Panel(hud, "ScoreBar", UiKit.TopLeft, new Vector2(Margin, Top + MapSize.Y + Margin), new Vector2(200f, 60f));
        gm.Score = UiKit.Text(bar, "Score", "", new Vector2(100f, 30f), new Vector2(180f, 50f), UiKit.SmallSize);
        bar.SetActive(false);
        gm.ScoreBar = bar;
    }

    private static GameObject Hidden(UiButton button)
    {
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}
