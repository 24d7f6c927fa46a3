namespace Satchel.Platform.Ui;

public sealed partial class UiSystem
{
    /// <summary>
    /// How many screen pixels one reference pixel of the canvas spans: the width and height ratios
    /// blended on a log scale by <see cref="Canvas.MatchWidthOrHeight"/>, so a blend of 0.5 on a
    /// screen twice as wide and equally high scales by the square root of 2 (see
    /// <see cref="Canvas.KeepsShapes"/> for windows out of shape).
    /// </summary>
    public float GetScaleFactor(Canvas canvas)
    {
        var reference = canvas.ReferenceResolution;
        if (!(reference.X > 0) || !(reference.Y > 0))
            return 1f;
        var screen = _engine.Screen;
        float width = screen.Width;
        float height = screen.Height;
        if (canvas.KeepsShapes)
        {
            height = MathF.Min(height, width / Canvas.TallestShape);
            width = MathF.Min(width, height * Canvas.WidestShape);
        }
        var logWidth = MathF.Log2(width / reference.X);
        var logHeight = MathF.Log2(height / reference.Y);
        var match = Math.Clamp(canvas.MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }

    /// <summary>Screen rectangle of an element in pixels.</summary>
    public ScreenRect GetScreenRect(UiRect rect) => GetScreenRect(rect.GameObject);

    /// <summary>
    /// Screen rectangle of a UI object in pixels: laid out up to its canvas, which covers the screen.
    /// An object without a rectangle takes its parent's; one outside any canvas is laid out on the
    /// screen at scale 1.
    /// </summary>
    public ScreenRect GetScreenRect(GameObject element)
    {
        var canvas = FindCanvas(element);
        var scale = canvas is null ? 1f : GetScaleFactor(canvas);
        return SpaceOf(element.Transform, canvas, scale).ToScreen();
    }

    /// <summary>The canvas an element is drawn on: the nearest one on it or above it.</summary>
    public Canvas? FindCanvas(Component element) => FindCanvas(element.GameObject);

    public Canvas? FindCanvas(GameObject element) => element.GetComponentInParent<Canvas>();

    private UiSpace ScreenSpace => UiSpace.Screen(_engine.Screen.Width, _engine.Screen.Height);

    private UiSpace SpaceOf(Transform t, Canvas? canvas, float scale)
    {
        if (canvas is not null && ReferenceEquals(t, canvas.Transform))
            return ScreenSpace;
        var parent = t.Parent is null ? ScreenSpace : SpaceOf(t.Parent, canvas, scale);
        var rect = t.GameObject.GetComponent<UiRect>();
        return rect is null ? parent : parent.Child(rect, scale);
    }
}
