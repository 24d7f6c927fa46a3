using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// Builds the game's screen UI in its one look: white rounded panels, big rounded buttons with
/// icons, bold dark text. Positions are reference pixels of a 1280x720 canvas, from the top-left.
/// </summary>
public static class UiKit
{
    public const float TitleSize = 44f;
    public const float BodySize = 30f;
    public const float ButtonTextSize = 30f;
    public const float SmallSize = 22f;
    public const float PanelRadius = 28f;
    public const float ButtonRadius = 22f;

    /// <summary>Height of the strip the top banner ad may take, which screens leave free.</summary>
    public const float BannerStrip = 64f;

    /// <summary>A canvas covering the screen.</summary>
    public static GameObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var go = scene.Create(name);
        go.Layer = Layers.Ui;
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        Stretch(go.AddComponent<UiRect>());
        return go;
    }

    /// <summary>An empty UI object filling its parent (a group to show or hide together).</summary>
    public static GameObject Group(GameObject parent, string name)
    {
        var go = Child(parent, name);
        Stretch(go.GetComponent<UiRect>()!);
        return go;
    }

    /// <summary>A rounded white panel centred at a point with a size.</summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 center, Vector2 size, Vector4? color = null)
    {
        var go = Child(parent, name);
        Place(go, center, size);
        var img = go.AddComponent<UiImage>();
        img.Sprite = "panel";
        img.Color = color ?? Palette.Panel;
        img.CornerRadius = PanelRadius;
        return go;
    }

    /// <summary>A full-screen tinted backdrop that also catches clicks, so nothing behind it can be pressed.</summary>
    public static GameObject Backdrop(GameObject parent, string name, float alpha = 0.45f)
    {
        var go = Child(parent, name);
        Stretch(go.GetComponent<UiRect>()!);
        var img = go.AddComponent<UiImage>();
        img.Color = new Vector4(0.1f, 0.12f, 0.2f, alpha);
        return go;
    }

    /// <summary>A text label centred at a point, wrapping inside the size.</summary>
    public static UiText Label(GameObject parent, string name, string text, Vector2 center, Vector2 size, float fontSize = BodySize, Vector4? color = null, TextAlign align = TextAlign.Center)
    {
        var go = Child(parent, name);
        Place(go, center, size);
        var t = go.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = color ?? Palette.Text;
        t.Align = align;
        return t;
    }

    /// <summary>A big rounded button with an optional icon and caption, wired to an operation.</summary>
    public static UiButton Button(GameObject parent, string name, Vector2 center, Vector2 size, Action onClick, string actionName,
        string? caption = null, string? icon = null, Vector4? color = null)
    {
        var go = Child(parent, name);
        Place(go, center, size);
        var img = go.AddComponent<UiImage>();
        img.Sprite = "button";
        img.Color = color ?? Palette.Primary;
        img.CornerRadius = ButtonRadius;
        var button = go.AddComponent<UiButton>();
        button.AddListener(onClick, actionName);
        var iconSize = MathF.Min(size.Y - 20f, 56f);
        if (icon is not null)
        {
            var iconX = caption is null ? size.X / 2f : 18f + iconSize / 2f;
            var ico = Child(go, "Icon");
            Place(ico, new Vector2(iconX, size.Y / 2f), new Vector2(iconSize, iconSize), relativeToParentTopLeft: true);
            var i = ico.AddComponent<UiImage>();
            i.Sprite = icon;
            i.Color = Palette.White;
            i.RaycastTarget = false;
        }
        if (caption is not null)
        {
            var left = icon is null ? 12f : 24f + iconSize;
            var lbl = Child(go, "Text");
            Place(lbl, new Vector2((left + size.X - 12f) / 2f, size.Y / 2f), new Vector2(size.X - 12f - left, size.Y - 8f), relativeToParentTopLeft: true);
            var t = lbl.AddComponent<UiText>();
            t.Text = caption;
            t.FontSize = ButtonTextSize;
            t.Color = Palette.White;
        }
        return button;
    }

    /// <summary>An image (sprite or plain colour) centred at a point.</summary>
    public static UiImage Image(GameObject parent, string name, Vector2 center, Vector2 size, string? sprite, Vector4? color = null, bool catchesClicks = false)
    {
        var go = Child(parent, name);
        Place(go, center, size);
        var img = go.AddComponent<UiImage>();
        img.Sprite = sprite;
        img.Color = color ?? Palette.White;
        img.RaycastTarget = catchesClicks;
        return img;
    }

    /// <summary>A UI child with a rectangle.</summary>
    public static GameObject Child(GameObject parent, string name)
    {
        var go = parent.Scene.Create(name, parent.Transform);
        go.Layer = Layers.Ui;
        go.AddComponent<UiRect>();
        return go;
    }

    /// <summary>
    /// Places an element by its centre. By default the centre is in canvas reference pixels from the
    /// canvas' top-left; relative to the parent's top-left when asked.
    /// </summary>
    public static void Place(GameObject go, Vector2 center, Vector2 size, bool relativeToParentTopLeft = false)
    {
        var r = go.GetComponent<UiRect>() ?? go.AddComponent<UiRect>();
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.Zero;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = size;
        r.AnchoredPosition = relativeToParentTopLeft ? center : center - ParentTopLeft(go);
    }

    /// <summary>Anchors an element to a corner or edge of its parent (0..1 on each axis), offset in reference pixels.</summary>
    public static void Anchor(GameObject go, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var r = go.GetComponent<UiRect>() ?? go.AddComponent<UiRect>();
        r.AnchorMin = anchor;
        r.AnchorMax = anchor;
        r.Pivot = anchor;
        r.SizeDelta = size;
        r.AnchoredPosition = offset;
    }

    public static void Stretch(UiRect r)
    {
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = Vector2.Zero;
        r.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Top-left of the parent's rectangle in canvas reference pixels, for elements placed by absolute centre.</summary>
    private static Vector2 ParentTopLeft(GameObject go)
    {
        var offset = Vector2.Zero;
        for (var t = go.Transform.Parent; t is not null; t = t.Parent)
        {
            var r = t.GameObject.GetComponent<UiRect>();
            if (r is null || t.GameObject.GetComponent<Canvas>() is not null)
                break;
            if (r.AnchorMin == Vector2.Zero && r.AnchorMax == Vector2.Zero)
                offset += r.AnchoredPosition - r.SizeDelta * r.Pivot;
        }
        return offset;
    }
}
