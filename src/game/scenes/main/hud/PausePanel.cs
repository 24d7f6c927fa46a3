/*
 * Builds the pause card on a backdrop, leaves it switched off, and hands the backdrop and the
 * three main buttons to `GameManager`, whose methods the buttons call directly. Nothing here stops
 * or restarts time itself: the panel only passes clicks and the Escape key on.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>The pause panel: play on, restart, home, and the three camera distances; Escape opens and closes it.</summary>
internal static class PausePanel
{
    private static readonly Vector2 Size = new(720f, 480f);
    private static readonly Vector2 BigButton = new(360f, 96f);
    private static readonly Vector2 Button = new(270f, 86f);
    private static readonly Vector2 CameraButton = new(170f, 70f);

    public static void Build(GameManager gm, GameObject canvas)
    {
        var pause = UiKit.Backdrop(canvas, "pauseImage");
        var card = UiKit.Panel(pause, "PauseCard", UiKit.Middle, new Vector2(0f, 10f), Size);
        // Positions inside the card are centres measured from its top-left corner, with y growing
        // downwards, so x = 360 is the middle of the 720-wide card.
        var mid = Size.X / 2f;
        UiKit.Text(card, "PauseTitle", "Paused", new Vector2(mid, 60f), new Vector2(400f, 60f), UiKit.TitleSize);
        gm.resumeButton = UiKit.Button(card, new Vector2(mid, 150f), BigButton, gm.resumeGame, "Play", "icon.play", HudColors.Go);
        gm.restartButton = UiKit.Button(card, new Vector2(mid - 150f, 265f), Button, gm.Pause_restart, "Restart", "icon.restart",
            HudColors.Choice);
        gm.homeButton = UiKit.Button(card, new Vector2(mid + 150f, 265f), Button, gm.Pause_Home, "Home", "icon.home", HudColors.Leave);
        UiKit.Text(card, "CameraTitle", "Camera", new Vector2(mid, 345f), new Vector2(300f, 40f), UiKit.SmallSize + 4f);
        // Steps of 190 between buttons 170 wide leave gaps of 20, so the row runs from 85 to 635
        // and stays inside the card.
        UiKit.Button(card, new Vector2(mid - 190f, 410f), CameraButton, gm.NearCam, "Near", null, HudColors.Choice);
        UiKit.Button(card, new Vector2(mid, 410f), CameraButton, gm.NormalCam, "Normal", null, HudColors.Choice);
        UiKit.Button(card, new Vector2(mid + 190f, 410f), CameraButton, gm.farCam, "Far", null, HudColors.Choice);
        pause.SetActive(false);
        gm.pauseImage = pause;

        // Escape is the pause button while it shows, and play on while the pause panel shows.
        gm.GameObject.AddComponent<EscapeKey>()
            .While(pause, gm.resumeGame)
            .When(() => gm.pauseButton is { } b && b && b.ActiveInHierarchy, gm.pauseMenu);
    }
}
