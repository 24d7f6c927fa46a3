namespace Satchel.Platform.Ui;

/// <summary>An image: a procedural sprite by name (or a plain rectangle), a colour and a fill amount.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>Name of a procedural sprite ("panel", "button", "icon.play" ...); null draws a plain rectangle.</summary>
    public string? Sprite { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    public float FillAmount { get; set; } = 1f;

    /// <summary>Corner radius in reference pixels for plain and panel shapes.</summary>
    public float CornerRadius { get; set; }
}
