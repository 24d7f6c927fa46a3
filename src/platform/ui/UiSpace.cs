using System.Numerics;

namespace Satchel.Platform.Ui;

/// <summary>
/// Where an element sits while laying out: its rectangle before any pop-in scale, and the uniform
/// scale and offset that carry that layout space to the screen (the scales of it and its parents).
/// </summary>
internal readonly record struct UiSpace(ScreenRect Layout, float Zoom, Vector2 Offset)
{
    public static UiSpace Screen(float width, float height) => new(new ScreenRect(0, 0, width, height), 1f, Vector2.Zero);

    public ScreenRect ToScreen() =>
        new(Layout.X * Zoom + Offset.X, Layout.Y * Zoom + Offset.Y, Layout.Width * Zoom, Layout.Height * Zoom);

    /// <summary>The space of a child laid out by <paramref name="rect"/> inside this one.</summary>
    public UiSpace Child(UiRect rect, float canvasScale)
    {
        var p = Layout;
        var anchorMin = new Vector2(p.X + rect.AnchorMin.X * p.Width, p.Y + rect.AnchorMin.Y * p.Height);
        var anchorMax = new Vector2(p.X + rect.AnchorMax.X * p.Width, p.Y + rect.AnchorMax.Y * p.Height);
        var size = anchorMax - anchorMin + rect.SizeDelta * canvasScale;
        var pivotAt = Vector2.Lerp(anchorMin, anchorMax, rect.Pivot) + rect.AnchoredPosition * canvasScale;
        var topLeft = pivotAt - size * rect.Pivot;
        var layout = new ScreenRect(topLeft.X, topLeft.Y, size.X, size.Y);
        // The element's own scale works around its pivot and carries its children with it.
        var s = float.IsFinite(rect.Scale) ? rect.Scale : 1f;
        return new UiSpace(layout, Zoom * s, Offset + pivotAt * (Zoom * (1f - s)));
    }
}
