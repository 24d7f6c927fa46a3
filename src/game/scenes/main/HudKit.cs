using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// The level screen's layout helpers over <see cref="UiKit"/>: panels anchored to the middle or a
/// corner of the screen (so they stay in place on any window shape), and their contents placed in
/// reference pixels from the panel's own top-left corner.
/// </summary>
internal static class HudKit
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopMiddle = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 BottomMiddle = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>A rounded panel anchored at a point of the screen (the window pops it in whenever it is shown).</summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Vector4? color = null)
    {
        var go = UiKit.Panel(parent, name, Vector2.Zero, size, color);
        UiKit.Anchor(go, anchor, offset, size);
        return go;
    }

    /// <summary>A full-screen dimmed backdrop that keeps clicks off the game behind a panel.</summary>
    public static GameObject Backdrop(GameObject parent, string name) => UiKit.Backdrop(parent, name);

    /// <summary>An invisible full-screen group (shown and hidden as one).</summary>
    public static GameObject Group(GameObject parent, string name) => UiKit.Group(parent, name);

    public static UiText Text(GameObject panel, string name, string text, Vector2 at, Vector2 size, float fontSize = UiKit.BodySize,
        Vector4? color = null, TextAlign align = TextAlign.Center)
    {
        var label = UiKit.Label(panel, name, text, at, size, fontSize, color, align);
        UiKit.Place(label.GameObject, at, size, relativeToParentTopLeft: true);
        return label;
    }

    public static UiButton Button(GameObject panel, string name, Vector2 at, Vector2 size, Action onClick, string actionName,
        string? caption, string? icon, Vector4? color = null)
    {
        var button = UiKit.Button(panel, name, at, size, onClick, actionName, caption, icon, color);
        UiKit.Place(button.GameObject, at, size, relativeToParentTopLeft: true);
        return button;
    }

    public static UiImage Image(GameObject panel, string name, Vector2 at, Vector2 size, string? sprite, Vector4? color = null)
    {
        var image = UiKit.Image(panel, name, at, size, sprite, color);
        UiKit.Place(image.GameObject, at, size, relativeToParentTopLeft: true);
        return image;
    }

    /// <summary>A button anchored to a corner or edge of the screen (the play controls).</summary>
    public static UiButton CornerButton(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Action onClick,
        string actionName, string? caption, string? icon, Vector4? color = null)
    {
        var button = UiKit.Button(parent, name, Vector2.Zero, size, onClick, actionName, caption, icon, color);
        UiKit.Anchor(button.GameObject, anchor, offset, size);
        return button;
    }
}
