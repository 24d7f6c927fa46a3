using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// The big action buttons in the bottom-right corner, away from the joystick: one at a time shows
/// when the kid reaches a mission step, always in the same place, so a child knows where to tap.
/// The car's buttons sit beside them.
/// </summary>
internal static class ActionButtons
{
    private static readonly Vector2 Size = new(280f, 116f);
    private static readonly Vector2 Corner = new(-40f, -56f);
    private static readonly Vector2 CarControlsSize = new(220f, 90f);

    /// <summary>Left of the corner button: for a second button that can show with it (the kid is never on foot and in the car at once).</summary>
    private static readonly Vector2 BesideCorner = Corner - new Vector2(Size.X + 24f, 0f);

    public static void Build(GameManager gm, GameObject hud)
    {
        gm.PickBtn = Action(hud, "PickBtn", gm.PickBook, "Pick up", "icon.hand");
        gm.PickBagbtn = Action(hud, "PickBagbtn", gm.PickBag, "Take bag", "icon.bag");
        gm.sitButton = Action(hud, "sitButton", gm.SitButton, "Sit down", "icon.sit");
        // At the study desk the stand button comes while the sit button still shows, so it stands beside it.
        gm.standButton = Action(hud, "standButton", gm.stand, "Stand up", "icon.stand", BesideCorner);
        gm.raceBtn = Action(hud, "raceBtn", gm.LetsRace, "Race!", "icon.flag");
        gm.hitButton = Action(hud, "hitButton", gm.hitKid, "Bonk!", "icon.hit");
        gm.washBtn = Action(hud, "washBtn", gm.WashHands, "Wash hands", "icon.wash");

        gm.CarButton = Action(hud, "CarButton", gm.OpenCar, "Ride", "icon.car");
        gm.LeaveCarbtn = Action(hud, "LeaveCarbtn", gm.OpenCam, "Get off", "icon.walk", BesideCorner);
        var controls = UiKit.CornerButton(hud, UiKit.BottomRight, Corner - new Vector2(0f, Size.Y + 24f), CarControlsSize, gm.OpenCam,
            "Controls", "icon.wheel", HudColors.Choice, name: "ControlsButton");
        controls.GameObject.SetActive(false);
        gm.ControlsButton = controls.GameObject;
    }

    private static GameObject Action(GameObject hud, string name, Action onClick, string caption, string icon, Vector2? at = null)
    {
        var button = UiKit.CornerButton(hud, UiKit.BottomRight, at ?? Corner, Size, onClick, caption, icon, HudColors.Go, name);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}
