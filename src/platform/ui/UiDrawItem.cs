namespace Satchel.Platform.Ui;

/// <summary>One thing for the host to draw, in order (later entries on top).</summary>
public readonly struct UiDrawItem
{
    public UiDrawKind Kind { get; init; }

    /// <summary>The image, text, slider or joystick.</summary>
    public Component Element { get; init; }

    /// <summary>Screen pixels from the top-left; for a joystick the square around its travel zone.</summary>
    public ScreenRect Rect { get; init; }

    /// <summary>Product of the canvas groups' alphas above it (the element's own colour alpha not included).</summary>
    public float Alpha { get; init; }

    /// <summary>The canvas's reference-to-screen scale.</summary>
    public float CanvasScale { get; init; }

    /// <summary>Canvas scale times the pop-in scales of the element and its parents: multiply font sizes and corner radii by it.</summary>
    public float Scale { get; init; }

    public Canvas Canvas { get; init; }

    /// <summary>The button on the element's own object, for hover and pressed looks; null when none.</summary>
    public UiButton? Button { get; init; }

    /// <summary>False when a canvas group above it is switched off (for a dimmed look).</summary>
    public bool Interactable { get; init; }

    internal bool BlocksRaycasts { get; init; }

    public UiGraphic? Graphic => Element as UiGraphic;

    public UiImage? Image => Element as UiImage;

    public UiText? Text => Element as UiText;

    public UiSlider? Slider => Element as UiSlider;

    public OnScreenJoystick? Joystick => Element as OnScreenJoystick;
}
