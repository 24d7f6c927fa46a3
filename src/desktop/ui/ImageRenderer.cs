using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>Draws images: plain and rounded rectangles, panels, buttons, circles, icons, the minimap, with fill amounts.</summary>
internal sealed class ImageRenderer(SoftShapes shapes, IconAtlas icons, MinimapFrame minimap)
{
    /// <summary>Corner radius of a panel that gives none, in reference pixels.</summary>
    private const float DefaultPanelRadius = 24f;
    private const float DefaultButtonRadius = 20f;

    private const float PanelShadowDrop = 6f;
    private const float PanelShadowBlur = 26f;
    private const float PanelShadowAlpha = 0.22f;

    /// <summary>From this alpha a panel hides the middle of its own shadow, which is then not drawn.</summary>
    private const float HidesShadowFrom = 0.99f;

    private const float ButtonSideDarken = 0.3f;
    private const float ButtonTopLighten = 0.16f;
    private const float ButtonShadowAlpha = 0.18f;
    private const float ButtonShadowBlur = 10f;

    /// <summary>Width of "ring" and "frame" borders, in reference pixels.</summary>
    private const float OutlineWidth = 6f;

    private readonly HashSet<string> _unknownLogged = new(StringComparer.Ordinal);

    /// <summary>Where a sprite name the desktop does not know is reported (once per name).</summary>
    public Log? Log { get; set; }

    /// <summary>Draws an image; its plain parts leave out <paramref name="under"/>, where later shapes paint over it opaquely.</summary>
    public void Draw(UiImage image, ScreenRect rect, float scale, float alpha, ButtonLook look, Cover under = default)
    {
        var kind = SpriteCatalog.Classify(image.Sprite, icons, out var icon);
        if (kind == SpriteKind.Unknown && _unknownLogged.Add(image.Sprite!))
            Log?.Warning("ui: no sprite called '" + image.Sprite + "' (on " + image.GameObject.Path + "), drawn as a plain rectangle");
        var color = image.Color;
        if (color.W * alpha <= 0.002f)
            return;
        if (kind != SpriteKind.Button && look != ButtonLook.Normal)
        {
            // Any other image that is a button (a bare icon, a plain tile) still brightens, darkens, sinks and greys.
            color = look.Face(color);
            if (look.Pressed)
                rect = new ScreenRect(rect.X, rect.Y + MathF.Round(ButtonLook.PressDip * scale), rect.Width, rect.Height);
        }
        var fill = image.FillMethod == FillMethod.None ? 1f : Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0f)
            return;
        if (fill < 1f && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(kind, icon, rect, fill, color, alpha);
            return;
        }
        var r = rect;
        var clip = false;
        if (fill < 1f)
        {
            // Shapes that can shrink do (a bar keeps its round end); others are cut to the filled part.
            var shrinks = kind is SpriteKind.Plain or SpriteKind.Panel or SpriteKind.Button or SpriteKind.Unknown;
            var part = image.FillMethod == FillMethod.Horizontal
                ? new ScreenRect(rect.X, rect.Y, rect.Width * fill, rect.Height)
                : new ScreenRect(rect.X, rect.Y + rect.Height * (1f - fill), rect.Width, rect.Height * fill);
            if (shrinks)
                r = part;
            else
            {
                clip = true;
                BeginClip(part);
            }
        }
        DrawWhole(kind, icon, image, r, scale, color, alpha, look, under);
        if (clip)
            Raylib.EndScissorMode();
    }

    private void DrawWhole(SpriteKind kind, int icon, UiImage image, ScreenRect r, float scale, Vector4 color, float alpha, ButtonLook look, Cover under)
    {
        var tint = UiColor.ToRaylib(color, alpha);
        switch (kind)
        {
            case SpriteKind.Panel:
                DrawPanel(r, OwnRadius(image, kind) * scale, scale, color, alpha, under);
                break;
            case SpriteKind.Button:
                DrawButton(r, OwnRadius(image, kind) * scale, scale, color, alpha, look);
                break;
            case SpriteKind.Circle:
                shapes.Disc(r.X, r.Y, r.Width, r.Height, tint);
                break;
            case SpriteKind.Ring:
            case SpriteKind.Frame:
                // A border follows the rounded shape it lies on (its own radius, or its parent image's).
                shapes.Outline(r.X, r.Y, r.Width, r.Height, InheritedRadius(image, kind) * scale, OutlineWidth * scale, tint);
                break;
            case SpriteKind.Minimap:
                minimap.Draw(r, InheritedRadius(image, kind) * scale, color, alpha);
                break;
            case SpriteKind.Icon:
                icons.Draw(icon, r.X, r.Y, r.Width, r.Height, tint);
                break;
            default:
                shapes.Rounded(r.X, r.Y, r.Width, r.Height, PlainRadius(image) * scale, tint, hidden: under);
                break;
        }
    }

    /// <summary>Where the image, drawn whole as given, paints opaquely: a panel's body or a plain rectangle; nowhere for the rest.</summary>
    public Cover CoverOf(UiImage image, ScreenRect r, float scale, float alpha)
    {
        if (image.FillMethod != FillMethod.None)
            return Cover.None;
        var kind = SpriteCatalog.Classify(image.Sprite, icons, out _);
        var radius = kind switch
        {
            SpriteKind.Panel => OwnRadius(image, kind),
            SpriteKind.Plain => PlainRadius(image),
            _ => -1f,
        };
        return radius < 0f ? Cover.None : SoftShapes.CoverOf(r.X, r.Y, r.Width, r.Height, radius * scale, UiColor.ToRaylib(image.Color, alpha));
    }

    private static float PlainRadius(UiImage image) => MathF.Max(0f, image.CornerRadius);

    private void DrawPanel(ScreenRect r, float radius, float scale, Vector4 color, float alpha, Cover under)
    {
        var shadow = new Color((byte)20, (byte)24, (byte)48, (byte)(255f * PanelShadowAlpha * color.W * alpha));
        var blur = PanelShadowBlur * scale;
        var drop = PanelShadowDrop * scale;
        var hollow = color.W * alpha >= HidesShadowFrom && HidesShadowMiddle(radius, blur, drop);
        var body = UiColor.ToRaylib(color, alpha);
        shapes.Shadow(r.X, r.Y + drop, r.Width, r.Height, blur, shadow, hollow, SoftShapes.CoverOf(r.X, r.Y, r.Width, r.Height, radius, body).With(under));
        shapes.Rounded(r.X, r.Y, r.Width, r.Height, radius, body, hidden: under);
    }

    /// <summary>
    /// Whether a rounded rectangle covers the plain middle of its shadow (dropped and blurred as given):
    /// the middle's corners must lie inside the rounded corners.
    /// </summary>
    private static bool HidesShadowMiddle(float radius, float blur, float drop)
    {
        var side = blur / 2f;
        var top = drop + blur / 2f;
        var bottom = blur / 2f - drop;
        return bottom > 0f && InsideCorner(side, top, radius) && InsideCorner(side, bottom, radius);
    }

    /// <summary>Whether a point inset this far from a corner lies inside a corner rounded with this radius.</summary>
    private static bool InsideCorner(float dx, float dy, float radius)
    {
        if (dx >= radius || dy >= radius)
            return true;
        var ex = radius - dx;
        var ey = radius - dy;
        return ex * ex + ey * ey <= radius * radius;
    }

    private void DrawButton(ScreenRect r, float radius, float scale, Vector4 color, float alpha, ButtonLook look)
    {
        var face = look.Face(color);
        var depth = MathF.Round(ButtonLook.Depth * scale);
        var dip = look.Pressed ? MathF.Round(ButtonLook.PressDip * scale) : 0f;
        var shadow = new Color((byte)20, (byte)24, (byte)48, (byte)(255f * ButtonShadowAlpha * color.W * alpha));
        var sideColor = UiColor.ToRaylib(UiColor.Darken(face, ButtonSideDarken), alpha);
        var topColor = UiColor.ToRaylib(UiColor.Lighten(face, ButtonTopLighten), alpha);
        var faceColor = UiColor.ToRaylib(face, alpha);
        // The darker side shows below the face like the edge of a thick toy key; pressing sinks the face
        // into it. Only its lower half is drawn, and of that only what the face leaves uncovered.
        var half = MathF.Round(r.Height / 2f);
        var top = r.Y + dip;
        var sideTop = r.Y + depth + half;
        var faceCover = SoftShapes.CoverOf(r.X, top, r.Width, half, radius, topColor, roundBottom: false)
            .With(SoftShapes.CoverOf(r.X, top + half, r.Width, r.Height - half, radius, faceColor, roundTop: false));
        var sideCover = SoftShapes.CoverOf(r.X, sideTop, r.Width, r.Height - half, radius, sideColor, roundTop: false);
        shapes.Shadow(r.X, r.Y + depth + 2f * scale, r.Width, r.Height, ButtonShadowBlur * scale, shadow, hidden: faceCover.With(sideCover));
        shapes.Rounded(r.X, sideTop, r.Width, r.Height - half, radius, sideColor, roundTop: false, hidden: faceCover);
        shapes.Rounded(r.X, top, r.Width, half, radius, topColor, roundBottom: false);
        shapes.Rounded(r.X, top + half, r.Width, r.Height - half, radius, faceColor, roundTop: false);
    }

    private void DrawRadial(SpriteKind kind, int icon, ScreenRect r, float fill, Vector4 color, float alpha)
    {
        var tint = UiColor.ToRaylib(color, alpha);
        if (kind == SpriteKind.Circle)
        {
            shapes.Pie(r.X, r.Y, r.Width, r.Height, fill, tint, smoothRim: true);
            return;
        }
        if (kind == SpriteKind.Icon)
        {
            // An icon cannot be cut along a pie without a mask: show it whole, faded by how full it is.
            icons.Draw(icon, r.X, r.Y, r.Width, r.Height, UiColor.ToRaylib(color, alpha * fill));
            return;
        }
        BeginClip(r);
        shapes.Pie(r.X, r.Y, r.Width, r.Height, fill, tint, smoothRim: false);
        Raylib.EndScissorMode();
    }

    /// <summary>The corner radius an image asks for, or its kind's usual one, in reference pixels.</summary>
    private float OwnRadius(UiImage image, SpriteKind kind)
    {
        if (image.CornerRadius > 0f)
            return image.CornerRadius;
        return kind switch
        {
            SpriteKind.Panel or SpriteKind.Frame => DefaultPanelRadius,
            SpriteKind.Button => DefaultButtonRadius,
            _ => 0f,
        };
    }

    /// <summary>An image's own radius, else that of the image on its parent (a map inside its frame).</summary>
    private float InheritedRadius(UiImage image, SpriteKind kind)
    {
        var own = OwnRadius(image, kind);
        if (own > 0f)
            return own;
        var parent = image.Transform.Parent?.GameObject.GetComponent<UiImage>();
        return parent is null ? 0f : OwnRadius(parent, SpriteCatalog.Classify(parent.Sprite, icons, out _));
    }

    private static void BeginClip(ScreenRect r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.X + r.Width) - x), Math.Max(0, (int)MathF.Ceiling(r.Y + r.Height) - y));
    }
}
