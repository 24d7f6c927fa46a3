using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>
/// Buttons. A button is named for the operation it runs unless it is given a name of its own, so
/// the operation is written once; a button on a lambda says which operation it stands for.
/// </summary>
public static partial class UiKit
{
    public static readonly Vector2 DialogButton = new(250f, 88f);

    private const float IconMax = 56f;
    private const float IconPadding = 20f;
    private const float IconInset = 18f;
    private const float CaptionInset = 12f;

    /// <summary>A big rounded button centred at a point of its parent, with an optional caption and icon.</summary>
    public static UiButton Button(GameObject parent, Vector2 at, Vector2 size, Action op, string? caption = null, string? icon = null,
        Vector4? color = null, string? name = null, string? action = null)
    {
        var opName = OperationName(op, action);
        var go = Child(parent, name ?? opName);
        Place(go, at, size);
        var img = go.AddComponent<UiImage>();
        img.Sprite = "button";
        img.Color = color ?? Palette.Primary;
        img.CornerRadius = ButtonRadius;
        var button = go.AddComponent<UiButton>();
        button.AddListener(op, opName);
        var iconSize = MathF.Min(size.Y - IconPadding, IconMax);
        if (icon is not null)
        {
            var iconX = caption is null ? size.X / 2f : IconInset + iconSize / 2f;
            Image(go, "Icon", new Vector2(iconX, size.Y / 2f), new Vector2(iconSize, iconSize), icon);
        }
        if (caption is not null)
        {
            var left = icon is null ? CaptionInset : 2f * CaptionInset + iconSize;
            Text(go, "Text", caption, new Vector2((left + size.X - CaptionInset) / 2f, size.Y / 2f),
                new Vector2(size.X - CaptionInset - left, size.Y - 8f), ButtonTextSize, Palette.White);
        }
        return button;
    }

    /// <summary>A button anchored to a corner or edge of the screen (the play controls).</summary>
    public static UiButton CornerButton(GameObject parent, Vector2 anchor, Vector2 offset, Vector2 size, Action op, string? caption = null,
        string? icon = null, Vector4? color = null, string? name = null, string? action = null)
    {
        var button = Button(parent, Vector2.Zero, size, op, caption, icon, color, name, action);
        Anchor(button.GameObject, anchor, offset, size);
        return button;
    }

    /// <summary>Two buttons side by side along the bottom of a card.</summary>
    public static (UiButton Left, UiButton Right) ButtonPair(GameObject card, Vector2 cardSize, ButtonChoice left, ButtonChoice right,
        Vector2? buttonSize = null)
    {
        var size = buttonSize ?? DialogButton;
        var y = cardSize.Y - size.Y / 2f - 28f;
        var gap = size.X / 2f + 16f;
        var mid = cardSize.X / 2f;
        return (left.Build(card, new Vector2(mid - gap, y), size), right.Build(card, new Vector2(mid + gap, y), size));
    }

    /// <summary>The name a click on the button reports: the operation's own method, or the name given for a lambda.</summary>
    private static string OperationName(Action op, string? action)
    {
        if (action is not null)
            return action;
        var method = op.Method.Name;
        // A lambda's method has a compiler-made name, which says nothing about what the button does.
        if (method.Contains('<'))
            throw new ArgumentException("a button on a lambda needs the name of the operation it stands for", nameof(action));
        return method;
    }
}
