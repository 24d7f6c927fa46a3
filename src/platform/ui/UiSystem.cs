using System.Numerics;

namespace Satchel.Platform.Ui;

/// <summary>
/// Canvases, layout to screen rectangles, drawing order and the pointer. Canvases draw in their sort
/// order (ties in the order they were made); inside a canvas parents draw before children and
/// children in order, so what comes later lies on top and takes the pointer first. Clicks are
/// handled before the updates and do not depend on game time, so they work while the game is frozen.
/// </summary>
public sealed partial class UiSystem : IEngineSystem, IComponentSink
{
    /// <summary>
    /// Room for more than a screen's worth of drawn pieces from the start, so a panel that opens for
    /// the first time does not grow the list on a frame of play.
    /// </summary>
    public const int DrawListCapacity = 256;

    private readonly Engine _engine;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<OnScreenJoystick> _joysticks = new();
    private readonly List<UiDrawItem> _items = new(DrawListCapacity);

    internal UiSystem(Engine engine) => _engine = engine;

    /// <summary>Raised for every real click on a button, before its actions run.</summary>
    public event Action<UiButton>? ButtonClicked;

    /// <summary>The button the pointer is over, when it could take a click.</summary>
    public UiButton? HoveredButton { get; private set; }

    /// <summary>The button a press went down on and that waits for the release.</summary>
    public UiButton? PressedButton { get; private set; }

    /// <summary>Every joystick made so far that still exists, in creation order.</summary>
    public IReadOnlyList<OnScreenJoystick> Joysticks => _joysticks;

    void IComponentSink.OnComponentAdded(Component component)
    {
        if (component is Canvas canvas)
            _canvases.Add(canvas);
        else if (component is OnScreenJoystick joystick)
            _joysticks.Add(joystick);
    }

    void IEngineSystem.PreUpdate()
    {
        var input = _engine.Input;
        Rebuild();
        var over = NearestButton(HitTestBuilt(input.PointerPosition));
        var clicked = HandleButtons(input, over);
        if (clicked is not null)
            Click(clicked);
        for (var i = 0; i < _joysticks.Count; i++)
        {
            var j = _joysticks[i];
            if (!j.IsDestroyed)
                j.Tick(input, pressOnButton: over is not null);
        }
    }

    void IEngineSystem.EndFrame()
    {
        _canvases.RemoveAll(static c => c.IsDestroyed);
        _joysticks.RemoveAll(static j => j.IsDestroyed);
    }

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with what to draw now, bottom first. Allocates
    /// nothing once the list has grown to the UI's size.
    /// </summary>
    public void CollectDrawList(List<UiDrawItem> into)
    {
        into.Clear();
        Rebuild();
        for (var i = 0; i < _items.Count; i++)
            into.Add(_items[i]);
    }

    /// <summary>The top-most visible graphic under a screen point that catches the pointer, or null.</summary>
    public UiGraphic? HitTest(Vector2 screenPoint)
    {
        Rebuild();
        return HitTestBuilt(screenPoint);
    }

    private UiGraphic? HitTestBuilt(Vector2 p)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.BlocksRaycasts && item.Element is UiGraphic { RaycastTarget: true } g && item.Rect.Contains(p))
                return g;
        }
        return null;
    }
}
