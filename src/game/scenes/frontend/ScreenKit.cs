using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// The front-end screens' shared pieces over <see cref="HudKit"/>: the sky backdrop of the flat
/// screens, the dimmed dialog with its card, and the loading bar drawn from a filled image. Cards
/// are anchored to the middle of the screen, so every window shape keeps them whole and below the
/// banner strip.
/// </summary>
internal static class ScreenKit
{
    public static readonly Vector2 Centre = HudKit.Middle;
    public static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    public static readonly Vector2 RightMiddle = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);

    /// <summary>Where content starts below the top edge: the banner strip and a margin.</summary>
    public const float TopMargin = UiKit.BannerStrip + 20f;

    public static readonly Vector2 DialogButton = new(250f, 88f);

    private static readonly Vector4 Track = Palette.Hex(0x2B2D42, 0.55f);
    private static readonly Vector4 Cloud = Palette.Hex(0xFFFFFF, 0.9f);
    private static readonly Vector4 FarHill = Palette.Hex(0x69B869);

    /// <summary>A bright sky over green hills with a few clouds, behind a flat screen; it takes the clicks nothing else takes.</summary>
    public static GameObject Sky(GameObject canvas)
    {
        var sky = UiKit.Group(canvas, "Sky");
        var image = sky.AddComponent<UiImage>();
        image.Color = Palette.Sky;
        Decor(sky, "HillFar", BottomLeft, new Vector2(-160f, 420f), new Vector2(980f, 760f), "circle", FarHill);
        Decor(sky, "HillRight", HudKit.BottomRight, new Vector2(220f, 470f), new Vector2(1100f, 820f), "circle", Palette.Grass);
        Decor(sky, "HillLeft", BottomLeft, new Vector2(-320f, 560f), new Vector2(900f, 760f), "circle", Palette.Grass);
        Cloud3(sky, "CloudLeft", HudKit.TopLeft, new Vector2(70f, 110f));
        Cloud3(sky, "CloudRight", HudKit.TopRight, new Vector2(-300f, 120f));
        return sky;
    }

    /// <summary>A full-screen dim layer with a card in the middle; both start hidden with the returned dialog.</summary>
    public static GameObject Dialog(GameObject parent, string name, Vector2 cardSize, out GameObject card, Vector2? offset = null)
    {
        var dialog = HudKit.Backdrop(parent, name);
        card = HudKit.Panel(dialog, name + "Card", Centre, offset ?? new Vector2(0f, UiKit.BannerStrip / 2f), cardSize);
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>A dialog of its own canvas (the screens that operations enable and disable whole).</summary>
    public static GameObject DialogCanvas(Scene scene, string name, int order, Vector2 cardSize, out GameObject card, Vector2? offset = null)
    {
        var canvas = UiKit.Canvas(scene, name, order);
        HudKit.Backdrop(canvas, name + "Dim");
        card = HudKit.Panel(canvas, name + "Card", Centre, offset ?? new Vector2(0f, UiKit.BannerStrip / 2f), cardSize);
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>A title and a line of text across the top of a card.</summary>
    public static void Heading(GameObject card, Vector2 cardSize, string title, string? text, float top = 30f, string? icon = null, Vector4? iconColor = null)
    {
        var mid = cardSize.X / 2f;
        var y = top;
        if (icon is not null)
        {
            HudKit.Image(card, "Icon", new Vector2(mid, y + 36f), new Vector2(72f, 72f), icon, iconColor ?? HudColors.Choice);
            y += 82f;
        }
        HudKit.Text(card, "Title", title, new Vector2(mid, y + 28f), new Vector2(cardSize.X - 60f, 56f), UiKit.TitleSize);
        if (text is not null)
            HudKit.Text(card, "Text", text, new Vector2(mid, y + 104f), new Vector2(cardSize.X - 70f, 90f), UiKit.BodySize - 2f);
    }

    /// <summary>Two buttons side by side along the bottom of a card.</summary>
    public static (UiButton Left, UiButton Right) ButtonPair(GameObject card, Vector2 cardSize,
        (string Name, Action Op, string Action, string Caption, string? Icon, Vector4 Color) left,
        (string Name, Action Op, string Action, string Caption, string? Icon, Vector4 Color) right, Vector2? buttonSize = null)
    {
        var size = buttonSize ?? DialogButton;
        var y = cardSize.Y - size.Y / 2f - 28f;
        var gap = size.X / 2f + 16f;
        var mid = cardSize.X / 2f;
        var l = HudKit.Button(card, left.Name, new Vector2(mid - gap, y), size, left.Op, left.Action, left.Caption, left.Icon, left.Color);
        var r = HudKit.Button(card, right.Name, new Vector2(mid + gap, y), size, right.Op, right.Action, right.Caption, right.Icon, right.Color);
        return (l, r);
    }

    /// <summary>
    /// A loading bar: a white rim, a dark track and a green fill whose fill amount the loading
    /// behaviour sets (0 to 1, from the left). Returns the fill.
    /// </summary>
    public static UiImage Bar(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var rim = HudKit.Image(parent, name + "Rim", at, size + new Vector2(8f, 8f), null, Palette.White);
        rim.CornerRadius = (size.Y + 8f) / 2f;
        var track = HudKit.Image(parent, name + "Track", at, size, null, Track);
        track.CornerRadius = size.Y / 2f;
        var fill = HudKit.Image(parent, name, at, size - new Vector2(8f, 8f), null, Palette.Primary);
        fill.CornerRadius = (size.Y - 8f) / 2f;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>A slider bar (the time-based loading bar), drawn by the window as a rounded track and fill.</summary>
    public static UiSlider Slider(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var go = UiKit.Child(parent, name);
        UiKit.Place(go, at, size, relativeToParentTopLeft: true);
        var slider = go.AddComponent<UiSlider>();
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        return slider;
    }

    private static void Cloud3(GameObject sky, string name, Vector2 anchor, Vector2 offset)
    {
        Decor(sky, name + "A", anchor, offset, new Vector2(150f, 90f), "circle", Cloud);
        Decor(sky, name + "B", anchor, offset + new Vector2(70f, -30f), new Vector2(140f, 110f), "circle", Cloud);
        Decor(sky, name + "C", anchor, offset + new Vector2(140f, 0f), new Vector2(150f, 90f), "circle", Cloud);
    }

    private static void Decor(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, string sprite, Vector4 color)
    {
        var go = UiKit.Child(parent, name);
        UiKit.Anchor(go, anchor, offset, size);
        var image = go.AddComponent<UiImage>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
    }
}
