using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Draws labels: wrapped to their box, aligned, centred vertically, never smaller than the
/// floor size, light text with a drop shadow so it reads on a busy picture. Layouts are kept
/// per label and redone only when something about them changes.
/// </summary>
internal sealed class TextRenderer(UiFonts fonts, SoftShapes shapes)
{
    /// <summary>Smallest text at the reference resolution (720 lines), in pixels.</summary>
    public const float MinSize = 20f;

    /// <summary>Light text (by luminance) gets a shadow.</summary>
    private const float ShadowFromLuminance = 0.75f;
    private const float ShadowAlpha = 0.38f;
    private const float ShadowDrop = 0.07f;

    private const int SweepInterval = 600;

    private readonly LabelLayouts _layouts = new();
    private long _frame;

    /// <summary>
    /// Draws a label in its box. <paramref name="layoutScale"/> is the label's own scale (the canvas's
    /// and its rects'); <paramref name="effectScale"/> is a passing pop-in, applied after layout so
    /// the lines do not re-wrap while it runs.
    /// </summary>
    public void Draw(UiText text, ScreenRect box, float layoutScale, float effectScale, float alpha)
    {
        var content = text.Text;
        if (string.IsNullOrEmpty(content) || !(effectScale > 0f))
            return;
        var color = text.Color;
        var a = color.W * alpha;
        if (a <= 0.004f)
            return;
        var layout = _layouts.For(text);
        var s = Math.Max(layoutScale, 0.01f);
        layout.Update(content, text.FontSize * s, MinSize * s, box.Width / effectScale, box.Height / effectScale, fonts);

        var size = layout.Size * effectScale;
        var face = fonts.For(size);
        var pitch = size * TextLayout.LineSpacing;
        var y = box.Y + (box.Height - layout.Height * effectScale) / 2f + (pitch - size) / 2f;
        var tint = UiColor.ToRaylib(color, alpha);
        var shadow = UiColor.Luminance(color) >= ShadowFromLuminance
            ? new Color((byte)20, (byte)24, (byte)40, (byte)(a * ShadowAlpha * 255f))
            : default;
        var drop = MathF.Max(1f, MathF.Round(size * ShadowDrop));
        var lines = layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = line.Width * effectScale;
            var x = text.Align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - width,
                _ => box.X + (box.Width - width) / 2f,
            };
            var at = new Vector2(MathF.Round(x), MathF.Round(y));
            if (shadow.A > 0)
                DrawLine(content, line, face, at + new Vector2(0, drop), size, shadow);
            DrawLine(content, line, face, at, size, tint);
            y += pitch;
        }
    }

    /// <summary>Forgets layouts of labels that are gone, now and then.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepInterval == 0)
            _layouts.Sweep();
    }

    private void DrawLine(string text, TextLine line, FontFace face, Vector2 at, float size, Color color)
    {
        var pen = at;
        var scale = size / face.BaseSize;
        var end = line.Start + line.Length;
        for (var k = line.Start; k < end; k++)
        {
            var c = text[k];
            var cp = face.Map(c);
            if (face.HasPicture(cp))
                shapes.Stretch(face.Source(cp), face.Dest(cp, pen.X, pen.Y, scale), color);
            pen.X += fonts.Advance(c, size);
        }
    }
}
