using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// The look of one level button of the grid: level selection only swaps the button's picture, to
/// the open picture or to the padlock. This shows the number on an open level and only the padlock,
/// greyed, on a locked one.
/// </summary>
public sealed class LevelTile : Behaviour
{
    public static readonly Vector4 LockedColor = Palette.Hex(0x8D99AE);

    public UiImage? image;
    public UiText? number;
    public string? lockSprite;
    public Vector4 openColor = Palette.Primary;

    /// <summary>Whether the button shows the padlock now.</summary>
    public bool Locked => image && image!.Sprite == lockSprite;

    protected override void LateUpdate()
    {
        if (!image)
            return;
        var locked = Locked;
        image!.Color = locked ? LockedColor : openColor;
        if (number)
            number!.Enabled = !locked;
    }
}
