using System.Globalization;
using System.Numerics;

namespace Satchel.Platform.Ui;

public sealed partial class UiSystem
{
    /// <summary>Samples per side of the grid tried when the button's centre is covered.</summary>
    private const int ClickGridSide = 5;

    /// <summary>
    /// Whether a real click (press and release at <paramref name="point"/>) would reach the button now.
    /// The point is the centre of its rectangle or, when that is covered, a point of a small grid over
    /// it that reaches the button. When not, <paramref name="reason"/> says why in plain words.
    /// </summary>
    public bool CanClick(UiButton button, out Vector2 point, out string reason)
    {
        point = default;
        reason = Refusal(button);
        if (reason.Length > 0)
            return false;

        var go = button.GameObject;
        var full = GetScreenRect(go);
        var screen = new ScreenRect(0, 0, _engine.Screen.Width, _engine.Screen.Height);
        if (!Intersect(full, screen, out var visible))
        {
            reason = "'" + go.Name + "' is off screen at " + Describe(full);
            return false;
        }

        Rebuild();
        UiGraphic? blocker = null;
        if (TryPoint(button, visible, full.Center, ref blocker, out point))
            return true;
        for (var row = 0; row < ClickGridSide; row++)
        {
            for (var col = 0; col < ClickGridSide; col++)
            {
                var p = new Vector2(
                    visible.X + visible.Width * (col + 0.5f) / ClickGridSide,
                    visible.Y + visible.Height * (row + 0.5f) / ClickGridSide);
                if (TryPoint(button, visible, p, ref blocker, out point))
                    return true;
            }
        }
        point = default;
        reason = blocker is not null
            ? "'" + go.Name + "' is covered by '" + blocker.GameObject.Name + "'"
            : "nothing on '" + go.Name + "' takes the pointer (no shown graphic that is a raycast target)";
        return false;
    }

    /// <summary>Why the button cannot take a click wherever the pointer is; empty when it can.</summary>
    private string Refusal(UiButton button)
    {
        if (button.IsDestroyed)
            return "the button was removed";
        var go = button.GameObject;
        if (!go.ActiveInHierarchy)
            return "'" + go.Name + "' is hidden (" + InactiveCulprit(go) + ")";
        if (FindCanvas(go) is null)
            return "'" + go.Name + "' is not on a canvas";
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { } g && !(g.Alpha > 0f))
                return "'" + go.Name + "' is faded out (the canvas group on '" + t.GameObject.Name + "' has alpha 0)";
        }
        if (!button.Interactable)
            return "'" + go.Name + "' is not interactable";
        if (FirstBlockingGroup(go) is { } blocking)
            return "'" + go.Name + "' is not interactable (the canvas group on '" + blocking.GameObject.Name + "' is switched off)";
        return "";
    }

    /// <summary>Tries a point (a whole-pixel one first, as a window reports them) and notes what covers it.</summary>
    private bool TryPoint(UiButton button, ScreenRect visible, Vector2 p, ref UiGraphic? blocker, out Vector2 point)
    {
        var whole = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
        point = visible.Contains(whole) ? whole : p;
        var hit = HitTestBuilt(point);
        if (hit is not null && ReferenceEquals(NearestButton(hit), button))
            return true;
        blocker ??= hit;
        return false;
    }

    private static string InactiveCulprit(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf)
                return ReferenceEquals(t.GameObject, go) ? "it is inactive" : "'" + t.GameObject.Name + "' above it is inactive";
        }
        return "its scene is not loaded";
    }

    private static bool Intersect(ScreenRect a, ScreenRect b, out ScreenRect result)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var x1 = Math.Min(a.X + a.Width, b.X + b.Width);
        var y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        result = new ScreenRect(x0, y0, x1 - x0, y1 - y0);
        return x1 > x0 && y1 > y0;
    }

    private static string Describe(ScreenRect r) => string.Create(
        CultureInfo.InvariantCulture, $"({r.X:0.#}, {r.Y:0.#}) size {r.Width:0.#} x {r.Height:0.#}");
}
