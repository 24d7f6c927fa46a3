namespace Satchel.Platform.Ui;

/// <summary>What the canvas groups above an element add up to.</summary>
internal readonly record struct UiGroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly UiGroupState None = new(1f, true, true);

    public UiGroupState With(CanvasGroup group) =>
        new(Alpha * Math.Clamp(group.Alpha, 0f, 1f), Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
}
