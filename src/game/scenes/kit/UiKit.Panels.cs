using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>Panels, text, images and the dimmed dialogs with their cards.</summary>
public static partial class UiKit
{
    private static readonly Vector4 Dim = new(0.1f, 0.12f, 0.2f, 0.45f);

    /// <summary>A rounded panel anchored at a point of the screen (the window pops it in whenever it is shown).</summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Vector4? color = null)
    {
        var go = PanelAt(parent, name, Vector2.Zero, size, color);
        Anchor(go, anchor, offset, size);
        return go;
    }

    /// <summary>A rounded panel centred at a point of its parent.</summary>
    public static GameObject PanelAt(GameObject parent, string name, Vector2 at, Vector2 size, Vector4? color = null)
    {
        var go = Child(parent, name);
        Place(go, at, size);
        var img = go.AddComponent<UiImage>();
        img.Sprite = "panel";
        img.Color = color ?? Palette.Panel;
        img.CornerRadius = PanelRadius;
        return go;
    }

    /// <summary>A full-screen tinted backdrop that also catches clicks, so nothing behind it can be pressed.</summary>
    public static GameObject Backdrop(GameObject parent, string name, float alpha = 0.45f)
    {
        var go = Group(parent, name);
        var img = go.AddComponent<UiImage>();
        img.Color = Dim with { W = alpha };
        return go;
    }

    /// <summary>A text centred at a point, wrapping inside the size.</summary>
    public static UiText Text(GameObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize = BodySize,
        Vector4? color = null, TextAlign align = TextAlign.Center)
    {
        var go = Child(parent, name);
        Place(go, at, size);
        var t = go.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = color ?? Palette.Text;
        t.Align = align;
        return t;
    }

    /// <summary>An image (sprite or plain colour) centred at a point.</summary>
    public static UiImage Image(GameObject parent, string name, Vector2 at, Vector2 size, string? sprite, Vector4? color = null,
        bool catchesClicks = false)
    {
        var go = Child(parent, name);
        Place(go, at, size);
        var img = go.AddComponent<UiImage>();
        img.Sprite = sprite;
        img.Color = color ?? Palette.White;
        img.RaycastTarget = catchesClicks;
        return img;
    }

    /// <summary>A full-screen dim layer with a card in the middle; both start hidden with the returned dialog.</summary>
    public static GameObject Dialog(GameObject parent, string name, Vector2 cardSize, out GameObject card, Vector2? offset = null)
    {
        var dialog = Backdrop(parent, name);
        card = Panel(dialog, name + "Card", Middle, offset ?? new Vector2(0f, BannerStrip / 2f), cardSize);
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>A dialog of its own canvas (the screens that operations enable and disable whole).</summary>
    public static GameObject DialogCanvas(Scene scene, string name, int order, Vector2 cardSize, out GameObject card, Vector2? offset = null)
    {
        var canvas = Canvas(scene, name, order);
        Backdrop(canvas, name + "Dim");
        card = Panel(canvas, name + "Card", Middle, offset ?? new Vector2(0f, BannerStrip / 2f), cardSize);
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>A title and a line of text across the top of a card.</summary>
    public static void Heading(GameObject card, Vector2 cardSize, string title, string? text, float top = 30f, string? icon = null,
        Vector4? iconColor = null)
    {
        var mid = cardSize.X / 2f;
        var y = top;
        if (icon is not null)
        {
            Image(card, "Icon", new Vector2(mid, y + 36f), new Vector2(72f, 72f), icon, iconColor ?? HudColors.Choice);
            y += 82f;
        }
        Text(card, "Title", title, new Vector2(mid, y + 28f), new Vector2(cardSize.X - 60f, 56f), TitleSize);
        if (text is not null)
            Text(card, "Text", text, new Vector2(mid, y + 104f), new Vector2(cardSize.X - 70f, 90f), BodySize - 2f);
    }
}
