namespace Satchel.Platform.Ui;

/// <summary>A slider (used as a bar); the host draws it from its value.</summary>
public sealed class UiSlider : Component
{
    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public float Value { get; set; }

    /// <summary>Value as a fraction of the range, 0 to 1.</summary>
    public float Normalized => MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0f, 1f) : 0f;
}
