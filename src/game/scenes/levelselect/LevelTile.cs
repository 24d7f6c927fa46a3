using System.Numerics;

namespace Satchel.Scenes.LevelSelect;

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
    public Vector4 currentColor = Palette.Accent;
    public Vector4 numberColor = Palette.White;
    public Vector4 currentNumberColor = Palette.Text;

    private Animator? _current;

    /// <summary>Whether the button shows the padlock now.</summary>
    public bool Locked => image && image!.Sprite == lockSprite;

    /// <summary>Whether level selection marked this button as the current level.</summary>
    public bool Current => _current is not null && _current.Enabled;

    protected override void Awake() => _current = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (!image)
            return;
        var locked = Locked;
        var current = Current;
        image!.Color = locked ? LockedColor : current ? currentColor : openColor;
        if (!number)
            return;
        number!.Enabled = !locked;
        number.Color = current ? currentNumberColor : numberColor;
    }
}
