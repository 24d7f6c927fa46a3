using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Draws the engine's canvases over the 3D view: images, texts, sliders and the on-screen
/// joystick, in the UI system's order. <see cref="Load"/> needs the window (it makes textures);
/// <see cref="Draw"/> runs between BeginDrawing and EndDrawing, after the 3D view, and changes
/// nothing in the game. A steady screen allocates nothing per frame.
/// </summary>
public sealed class UiRenderer
{
    /// <summary>A panel shown at less than this fraction of its size is taken to be popped in by the scene.</summary>
    private const float ScaledBySceneBelow = 0.999f;

    private readonly List<UiDrawItem> _items = new(UiSystem.DrawListCapacity);
    /// <summary>How long closing the window waits for the atlas cache to be written.</summary>
    private static readonly TimeSpan s_cacheWriteWait = TimeSpan.FromSeconds(5);

    private SoftSprites _sprites = new();
    private IconAtlas _icons = new();
    private UiFonts _fonts = new();
    private Task? _cacheWrite;
    private readonly SubtreeEffects _effects = new();
    private readonly PopIn _popIn = new();
    private SoftShapes? _shapes;
    private ImageRenderer? _images;
    private TextRenderer? _texts;
    private SliderRenderer? _sliders;
    private JoystickRenderer? _joysticks;
    private Texture2D _atlas;
    private string? _pendingLog;
    private bool _loaded;
    private bool _prepared;
    private bool _leavesOutHidden = true;

    /// <summary>
    /// Whether a shape leaves out what the opaque shapes drawn over it hide (on by default). Off, every
    /// layer is drawn whole: the picture is the same, only dearer on a software rasterizer.
    /// </summary>
    public bool LeavesOutHidden
    {
        get => _leavesOutHidden;
        set
        {
            _leavesOutHidden = value;
            if (_shapes is not null)
                _shapes.LeavesOutHidden = value;
        }
    }

    /// <summary>
    /// Makes the fonts, shape textures and icons, or takes them from the atlas cache in
    /// <paramref name="cacheFolder"/> (none: always made, nothing written). Call once the window is open.
    /// </summary>
    public void Load(string? cacheFolder = null, Log? log = null)
    {
        if (!_loaded)
            Load(Task.FromResult(UiAtlasParts.Prepare(cacheFolder, log)));
    }

    /// <summary>Loads from parts begun on a worker before the window opened (<see cref="UiAtlasParts.Begin"/>).</summary>
    internal void Load(Task<UiAtlasParts> prepared)
    {
        if (_loaded)
            return;
        var parts = prepared.GetAwaiter().GetResult();
        try
        {
            Make(parts);
        }
        catch (InvalidDataException e) when (parts.Cached is not null)
        {
            parts = parts.WithoutCache(e.Message);
            Make(parts);
        }
        _loaded = true;
        _cacheWrite = parts.WriteCache();
    }

    private void Make(UiAtlasParts parts)
    {
        _atlas = parts.Finish();
        var atlas = parts.Atlas;
        _fonts = parts.Fonts;
        _sprites = parts.Sprites;
        _icons = parts.Icons;
        _pendingLog = parts.FontLine;
        _fonts.Resolve(atlas);
        _sprites.Resolve(atlas);
        _shapes = new SoftShapes(_sprites) { LeavesOutHidden = _leavesOutHidden };
        _shapes.Use(_atlas);
        _icons.Resolve(atlas, _shapes);
        _images = new ImageRenderer(_shapes, _icons, new MinimapFrame(_shapes));
        _texts = new TextRenderer(_fonts, _shapes);
        _sliders = new SliderRenderer(_shapes);
        _joysticks = new JoystickRenderer(_shapes);
    }

    /// <summary>
    /// Collects what the UI will draw this frame; call before the 3D view. True when a minimap image
    /// shows, so the renderer draws the minimap's picture only on frames that show it.
    /// </summary>
    public bool Prepare(Engine engine)
    {
        engine.Ui.CollectDrawList(_items);
        _prepared = true;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Kind == UiDrawKind.Image && item.Alpha > 0f && item.Image is { Sprite: SpriteCatalog.MinimapSprite })
                return true;
        }
        return false;
    }

    public void Draw(Engine engine)
    {
        if (!_loaded)
            return;
        var log = engine.Log;
        if (_pendingLog is not null)
        {
            if (_fonts.IsFallback)
                log.Warning(_pendingLog);
            else
                log.Info(_pendingLog);
            _pendingLog = null;
        }
        _images!.Log = log;
        if (!_prepared)
            engine.Ui.CollectDrawList(_items);
        _prepared = false;
        _popIn.NextFrame();
        _effects.Reset();
        var now = engine.Time.UnscaledTime;
        // raylib's own rectangles and triangles take their texture from the atlas too, so nothing
        // in the UI switches textures (each switch costs a batch); the previous one is put back after.
        var shapesTexture = Raylib.GetShapesTexture();
        var shapesSource = Raylib.GetShapesTextureRectangle();
        Raylib.SetShapesTexture(_atlas, _sprites.White);
        for (var i = 0; i < _items.Count; i++)
            DrawItem(i, now);
        Raylib.SetShapesTexture(shapesTexture, shapesSource);
        _texts!.EndFrame();
    }

    public void Unload()
    {
        _cacheWrite?.Wait(s_cacheWriteWait);
        _cacheWrite = null;
        if (!_loaded)
            return;
        Raylib.UnloadTexture(_atlas);
        _items.Clear();
        _loaded = false;
    }

    private void DrawItem(int index, float now)
    {
        var item = _items[index];
        var element = item.Element;
        if (element is null || element.IsDestroyed)
            return;
        _effects.Enter(element.Transform);
        switch (item.Kind)
        {
            case UiDrawKind.Image when item.Image is { } image:
                DrawImage(index, item, image, now);
                break;
            case UiDrawKind.Text when item.Text is { } text:
                _texts!.Draw(text, _effects.Apply(item.Rect), item.Scale, _effects.Scale, item.Alpha * _effects.Alpha);
                break;
            case UiDrawKind.Slider when item.Slider is { } slider:
                _sliders!.Draw(slider, _effects.Apply(item.Rect), item.Scale * _effects.Scale, item.Alpha * _effects.Alpha);
                break;
            case UiDrawKind.Joystick when item.Joystick is { } joystick:
                _joysticks!.Draw(joystick, item.Alpha * _effects.Alpha, _effects);
                break;
        }
    }

    private void DrawImage(int index, in UiDrawItem item, UiImage image, float now)
    {
        var transform = image.Transform;
        if (image.Sprite == "panel")
        {
            var progress = _popIn.Progress(image, now, item.Scale < item.CanvasScale * ScaledBySceneBelow);
            if (progress < 1f)
            {
                var pivot = _effects.Apply(item.Rect).Center;
                _effects.Push(transform, pivot, PopIn.ScaleAt(progress), Vector2.Zero, PopIn.AlphaAt(progress));
            }
        }
        var rect = _effects.Apply(item.Rect);
        var scale = item.Scale * _effects.Scale;
        var alpha = item.Alpha * _effects.Alpha;
        var button = item.Button;
        if (button is null)
        {
            _images!.Draw(image, rect, scale, alpha, ButtonLook.Normal, _leavesOutHidden ? ChildrenCover(index, transform, now) : Cover.None);
            return;
        }
        var look = new ButtonLook(button.IsHovered, button.IsPressed, button.Interactable && item.Interactable);
        _images!.Draw(image, rect, scale, alpha, look);
        // What sits on a button (its icon and caption) sinks with a pressed face and fades on a greyed one.
        var dip = look.Pressed ? MathF.Round(ButtonLook.PressDip * scale) : 0f;
        var contentAlpha = look.Usable ? 1f : ButtonLook.GreyedContentAlpha;
        if (dip != 0f || contentAlpha < 1f)
            _effects.Push(transform, rect.Center, 1f, new Vector2(0, dip), contentAlpha);
    }

    /// <summary>
    /// Where the image's own children will paint opaquely over it: settled, whole, opaque panels and
    /// plain rectangles right inside it, drawn after it. (A button's children sink with its face, so
    /// a button asks for none.)
    /// </summary>
    private Cover ChildrenCover(int index, Platform.Core.Transform parent, float now)
    {
        var cover = Cover.None;
        for (var j = index + 1; j < _items.Count; j++)
        {
            var child = _items[j];
            var element = child.Element;
            if (element is null || element.IsDestroyed)
                continue;
            if (!SubtreeEffects.IsInside(element.Transform, parent))
                break;
            if (child.Kind != UiDrawKind.Image || child.Image is not { } image || child.Button is not null || !ReferenceEquals(element.Transform.Parent, parent))
                continue;
            if (image.Sprite == "panel" && !_popIn.IsSettled(image, now, child.Scale < child.CanvasScale * ScaledBySceneBelow))
                continue;
            cover = cover.With(_images!.CoverOf(image, _effects.Apply(child.Rect), child.Scale * _effects.Scale, child.Alpha * _effects.Alpha));
        }
        return cover;
    }
}
