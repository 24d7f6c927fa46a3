/*
 * Creates the overlay's objects, each with a UiRect, and dresses them with images or text. Stretch
 * and Placed make the object and its rectangle, Image decorates one that already exists, and Label
 * puts centred text on a stretched child.
 */
using System.Numerics;

namespace Satchel.Platform.Ads;

/// <summary>Small builders for the overlay's UI objects.</summary>
internal static class AdUi
{
    public static GameObject Stretch(Engine engine, string name, Transform parent)
    {
        var go = engine.Create(name, parent);
        var rect = go.AddComponent<UiRect>();
        // Anchors at opposite corners with no size delta make the rectangle follow its parent's
        // size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return go;
    }

    public static GameObject Placed(Engine engine, string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = engine.Create(name, parent);
        var rect = go.AddComponent<UiRect>();
        // Both anchors and the pivot are one point, so size is absolute and the offset runs from
        // that point of the parent to the same point of the object.
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        return go;
    }

    public static UiImage Image(GameObject go, Vector4 color, string? sprite = null)
    {
        var image = go.AddComponent<UiImage>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static UiText Label(Engine engine, string name, Transform parent, string text, float fontSize, Vector4 color)
    {
        var go = Stretch(engine, name, parent);
        var label = go.AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Align = TextAlign.Center;
        return label;
    }
}
