using System.Numerics;

namespace Satchel.Platform;

/// <summary>Canvases, layout to screen rectangles and pointer hit testing, top-most first.</summary>
public sealed class UiSystem : IEngineSystem
{
    private readonly Engine _engine;

    internal UiSystem(Engine engine) => _engine = engine;

    /// <summary>Screen rectangle of an element in pixels.</summary>
    public ScreenRect GetScreenRect(UiRect rect) => default;

    /// <summary>The top-most graphic under a screen point that catches the pointer, or null.</summary>
    public UiGraphic? HitTest(Vector2 screenPoint) => null;

    /// <summary>Whether a real click at the button's centre would reach it; when not, why.</summary>
    public bool CanClick(UiButton button, out Vector2 point, out string reason)
    {
        point = default;
        reason = "not built";
        return false;
    }
}
