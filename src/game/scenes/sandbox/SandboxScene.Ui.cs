/*
 * Builds the on-screen layer: a panel with two buttons, the minimap frame and the joystick, all
 * under one canvas. Build calls BuildUi after the kid and the door exist, because the button
 * listeners capture both, and passes the returned joystick to the kid's SandboxWalker. UiChild and
 * Stretch are the two ways a rectangle is laid out here, by fixed centre and size or by filling
 * the parent; Label and Button build on UiChild.
 */
using System.Numerics;

namespace Satchel.Scenes.Sandbox;

public static partial class SandboxScene
{
    /// <summary>The sprite name under which the window draws the live minimap.</summary>
    public const string MinimapSprite = "minimap";

    private static OnScreenJoystick BuildUi(Scene scene, GameObject kid, SandboxDoorOpener door)
    {
        var canvasObject = scene.Create("HUD");
        canvasObject.Layer = Layers.Ui;
        canvasObject.AddComponent<Canvas>();
        Stretch(canvasObject.AddComponent<UiRect>());

        // Centre and size put the panel at x 20 to 380 and y 25 to 275. Its children count from
        // its own corner, so x 180 is the middle.
        var panel = UiChild(canvasObject, "Panel", new Vector2(200, 150), new Vector2(360, 250));
        var back = panel.AddComponent<UiImage>();
        back.Sprite = "panel";
        back.Color = Palette.Panel;
        back.CornerRadius = 28f;
        Label(panel, "Title", "Sandbox", new Vector2(180, 42), new Vector2(320, 48), 38f);
        Label(panel, "Hint", "Walk with W A S D, the arrows or the joystick", new Vector2(180, 104), new Vector2(320, 64), 22f);
        var cheer = Button(panel, "CheerButton", "Cheer!", new Vector2(95, 190), new Vector2(150, 64), Palette.Primary);
        // Relies on BuildKid having added this component; without it the next line would throw.
        var pulse = kid.GetComponent<SandboxFlagPulse>()!;
        cheer.AddListener(pulse.Pulse, nameof(SandboxFlagPulse.Pulse));
        var open = Button(panel, "DoorButton", "Door", new Vector2(265, 190), new Vector2(150, 64), Palette.Warning);
        // Flips HeldOpen at the moment of each press, so a second press undoes the first.
        open.AddListener(() => door.HeldOpen = !door.HeldOpen, "ToggleDoor");

        // Written from the 1280 reference width: the frame ends at x 1258 and starts at y 22, a
        // margin of 22 on both sides.
        var frame = UiChild(canvasObject, "MapFrame", new Vector2(1280 - 140, 140), new Vector2(236, 236));
        var frameImage = frame.AddComponent<UiImage>();
        frameImage.Sprite = "panel";
        frameImage.Color = Palette.Panel;
        frameImage.CornerRadius = 30f;
        // Centred at half the frame's 236, and 24 smaller, which leaves a border of 12 all round.
        var map = UiChild(frame, "Minimap", new Vector2(118, 118), new Vector2(212, 212));
        var mapImage = map.AddComponent<UiImage>();
        mapImage.Sprite = MinimapSprite;
        mapImage.CornerRadius = 24f;
        mapImage.RaycastTarget = false;

        // Created directly, not through UiChild, since it fills the canvas; the layer therefore
        // has to be set by hand.
        var stick = scene.Create("Joystick", canvasObject.Transform);
        stick.Layer = Layers.Ui;
        Stretch(stick.AddComponent<UiRect>());
        return stick.AddComponent<OnScreenJoystick>();
    }

    /// <summary>A UI child placed by its centre, in reference pixels from its parent's top-left corner.</summary>
    private static GameObject UiChild(GameObject parent, string name, Vector2 center, Vector2 size)
    {
        var go = parent.Scene.Create(name, parent.Transform);
        go.Layer = Layers.Ui;
        var r = go.AddComponent<UiRect>();
        // Both anchors sit on one point, so SizeDelta is the full size and does not change with
        // the parent's.
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.Zero;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = center;
        r.SizeDelta = size;
        return go;
    }

    private static void Stretch(UiRect r)
    {
        // Anchors on opposite corners with a zero SizeDelta make the rectangle exactly as large as
        // its parent.
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
        r.AnchoredPosition = Vector2.Zero;
    }

    private static UiText Label(GameObject parent, string name, string text, Vector2 center, Vector2 size, float fontSize, Vector4? color = null)
    {
        var t = UiChild(parent, name, center, size).AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        // A Palette colour cannot be a default argument, which must be a compile-time constant, so
        // null stands for the usual text colour.
        t.Color = color ?? Palette.Text;
        return t;
    }

    private static UiButton Button(GameObject parent, string name, string caption, Vector2 center, Vector2 size, Vector4 color)
    {
        var go = UiChild(parent, name, center, size);
        var img = go.AddComponent<UiImage>();
        img.Sprite = "button";
        img.Color = color;
        img.CornerRadius = 22f;
        var button = go.AddComponent<UiButton>();
        // The caption is centred and inset by 6 at the sides and 4 above and below: a 150 by 64
        // button gets a 138 by 56 label at (75, 32).
        Label(go, "Text", caption, size / 2f, size - new Vector2(12, 8), 30f, Palette.White);
        return button;
    }
}
