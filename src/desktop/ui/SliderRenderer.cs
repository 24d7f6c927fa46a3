using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>A slider shown as a bar: a dark rounded track and a bright fill up to its value.</summary>
internal sealed class SliderRenderer(SoftShapes shapes)
{
    private static readonly Vector4 Track = UiColor.WithAlpha(Palette.Text, 0.55f);
    private static readonly Vector4 Rim = new(1f, 1f, 1f, 0.95f);

    /// <summary>White rim round the track, in reference pixels: the bar stands out on sky and grass alike.</summary>
    private const float RimWidth = 3f;
    private const float Inset = 3f;
    private const float HighlightLighten = 0.3f;

    public void Draw(UiSlider slider, ScreenRect r, float scale, float alpha)
    {
        if (r.Width <= 0 || r.Height <= 0)
            return;
        var rim = MathF.Round(MathF.Min(RimWidth * scale, r.Height / 4f));
        shapes.Rounded(r.X - rim, r.Y - rim, r.Width + 2 * rim, r.Height + 2 * rim, r.Height / 2f + rim, UiColor.ToRaylib(Rim, alpha));
        shapes.Rounded(r.X, r.Y, r.Width, r.Height, r.Height / 2f, UiColor.ToRaylib(Track, alpha));
        var fraction = slider.Normalized;
        if (fraction <= 0f)
            return;
        var inset = MathF.Min(Inset * scale, r.Height / 4f);
        var h = r.Height - 2 * inset;
        var full = r.Width - 2 * inset;
        // A little fill is still a round blob, never a sliver.
        var w = MathF.Max(h, full * fraction);
        var x = r.X + inset;
        var y = r.Y + inset;
        var fill = Palette.Primary;
        shapes.Rounded(x, y, w, h, h / 2f, UiColor.ToRaylib(fill, alpha));
        var shine = UiColor.ToRaylib(UiColor.Lighten(fill, HighlightLighten), alpha * 0.8f);
        shapes.Rounded(x + h / 4f, y + h * 0.12f, MathF.Max(0f, w - h / 2f), h * 0.3f, h * 0.15f, shine);
    }
}
