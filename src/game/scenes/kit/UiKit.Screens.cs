using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>The flat screens' pieces: the sky backdrop and the loading bars.</summary>
public static partial class UiKit
{
    private static readonly Vector4 Track = Palette.Hex(0x2B2D42, 0.55f);
    private static readonly Vector4 Cloud = Palette.Hex(0xFFFFFF, 0.9f);
    private static readonly Vector4 FarHill = Palette.Hex(0x69B869);

    /// <summary>A bright sky over green hills with a few clouds, behind a flat screen; it takes the clicks nothing else takes.</summary>
    public static GameObject Sky(GameObject canvas)
    {
        var sky = Group(canvas, "Sky");
        var image = sky.AddComponent<UiImage>();
        image.Color = Palette.Sky;
        Decor(sky, "HillFar", BottomLeft, new Vector2(-160f, 420f), new Vector2(980f, 760f), "circle", FarHill);
        Decor(sky, "HillRight", BottomRight, new Vector2(220f, 470f), new Vector2(1100f, 820f), "circle", Palette.Grass);
        Decor(sky, "HillLeft", BottomLeft, new Vector2(-320f, 560f), new Vector2(900f, 760f), "circle", Palette.Grass);
        Cloud3(sky, "CloudLeft", TopLeft, new Vector2(70f, 110f));
        Cloud3(sky, "CloudRight", TopRight, new Vector2(-300f, 120f));
        return sky;
    }

    /// <summary>
    /// A loading bar: a white rim, a dark track and a green fill whose fill amount the loading
    /// behaviour sets (0 to 1, from the left). Returns the fill.
    /// </summary>
    public static UiImage Bar(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var rim = Image(parent, name + "Rim", at, size + new Vector2(8f, 8f), null, Palette.White);
        rim.CornerRadius = (size.Y + 8f) / 2f;
        var track = Image(parent, name + "Track", at, size, null, Track);
        track.CornerRadius = size.Y / 2f;
        var fill = Image(parent, name, at, size - new Vector2(8f, 8f), null, Palette.Primary);
        fill.CornerRadius = (size.Y - 8f) / 2f;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>A slider bar (the time-based loading bar), drawn by the window as a rounded track and fill.</summary>
    public static UiSlider Slider(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var go = Child(parent, name);
        Place(go, at, size);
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
        var go = Child(parent, name);
        Anchor(go, anchor, offset, size);
        var image = go.AddComponent<UiImage>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
    }
}
