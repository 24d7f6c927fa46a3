using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>
/// Draws an engine's 3D world: the sky, the baked scenery, the moving shapes in batches, blob
/// shadows, particles, and the minimap into its texture. It reads the engine and never changes it.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Seen from here when no camera is on (a view of the origin from behind and above).</summary>
    private static readonly Vector3 s_fallbackEye = new(0, 6f, -10f);

    private readonly Engine _engine;
    private readonly Texture2D _atlas;
    private readonly LitShader _shader;
    private readonly StaticScenery _scenery = new();
    private readonly DynamicShapes _dynamic = new();
    private readonly MinimapRenderer _minimap = new();
    private readonly SceneScan _scan = new();
    private int _bakedSwitch = -1;
    private bool _sceneBuilt;
    private RenderTexture2D _inner;

    public SceneRenderer(Engine engine)
    {
        _engine = engine;
        _atlas = TextureAtlas.Create();
        _shader = new LitShader(_atlas);
        Still = new StillWorld(engine.Log);
        if (!_shader.IsReady)
            engine.Log.Warning("render: the lit shader did not compile; drawing with raylib's default shader");
        engine.Scenes.SceneBuilt += OnSceneBuilt;
    }

    public RenderStats Stats { get; } = new();

    public Texture2D MinimapTexture => _minimap.Texture;

    public StaticScenery Scenery => _scenery;

    /// <summary>The still world kept between frames while the camera stands still.</summary>
    public StillWorld Still { get; }

    /// <summary>The view of the last frame drawn.</summary>
    public RenderView LastView { get; private set; }

    /// <summary>The share of the window's width and height the world is drawn at before it is stretched (1: full size).</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>
    /// Draws the frame into the current target; <paramref name="viewOverride"/> replaces the scene's
    /// camera (the benchmark tour); the minimap's picture is drawn only when <paramref name="minimap"/> says one shows.
    /// </summary>
    public void Draw(int width, int height, RenderView? viewOverride = null, bool minimap = true)
    {
        Stats.Reset();
        if (_sceneBuilt || _bakedSwitch != _engine.Scenes.SwitchCount)
        {
            _sceneBuilt = false;
            _bakedSwitch = _engine.Scenes.SwitchCount;
            _scenery.Rebuild(_engine);
        }
        else
            _scenery.Refresh();
        _scan.Run(_engine, _scenery.Baked);
        var (innerWidth, innerHeight) = RenderScale.Inner(Scale, width, height);
        var scaled = innerWidth < width || innerHeight < height;
        var view = viewOverride ?? ViewFromScene(innerWidth, innerHeight);
        LastView = view;
        _dynamic.Build(_engine, _scan, view, Stats);
        if (minimap)
            _minimap.Draw(_scenery, _scan, _shader, Stats);

        if (scaled)
            BeginInner(innerWidth, innerHeight);
        var target = scaled ? _inner.Id : 0u;
        var restored = Still.TryRestore(target, view, innerWidth, innerHeight, _scenery.Version);
        if (!restored)
            Raylib.ClearBackground(SkyPainter.ClearColor);
        _shader.SetFog(Lighting.FogStart, Lighting.FogEnd);
        Rlgl.SetClipPlanes(view.Near, view.Far);
        Raylib.BeginMode3D(view.Camera);
        if (!restored)
        {
            // Solid things need no blending, and a software rasterizer is quicker without it.
            Rlgl.DisableColorBlend();
            _scenery.Draw(view, _shader, Stats);
            Rlgl.EnableColorBlend();
            SkyPainter.Paint(view, innerWidth, innerHeight);
            Still.KeepIfStill(target, innerWidth, innerHeight);
            // One flush a frame, after the still world: each flush wakes every rasterizer thread, so more of them cost more than they overlap.
            GpuFlush.Now();
        }
        Rlgl.DisableDepthMask();
        _shader.SetTextureAlpha(true);
        _dynamic.DrawShadows(_shader.Material, Stats);
        _shader.SetTextureAlpha(false);
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        _dynamic.DrawOpaque(_shader, Stats);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        _dynamic.DrawSeeThrough(_shader.Material, Stats);
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        if (scaled)
            EndInner(innerWidth, innerHeight, width, height);
    }

    /// <summary>Points the world's drawing at the smaller picture, made (again) at this size when needed.</summary>
    private void BeginInner(int width, int height)
    {
        if (_inner.Id == 0 || _inner.Texture.Width != width || _inner.Texture.Height != height)
        {
            if (_inner.Id != 0)
                Raylib.UnloadRenderTexture(_inner);
            _inner = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_inner.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(_inner);
    }

    /// <summary>Stretches the smaller picture over the window (render textures are stored upside down).</summary>
    private void EndInner(int innerWidth, int innerHeight, int width, int height)
    {
        Raylib.EndTextureMode();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_inner.Texture, new Rectangle(0, 0, innerWidth, -innerHeight), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White);
        Rlgl.EnableColorBlend();
    }

    private RenderView ViewFromScene(int width, int height)
    {
        // Nothing past the end of the fog can be seen, so the view ends there and what lies beyond is culled.
        var far = Lighting.FogEnd;
        if (_scan.Camera is { } cam)
        {
            var t = cam.Transform;
            return RenderView.Perspective(t.Position, t.Forward, t.Up, cam.FieldOfView, cam.NearClip, MathF.Min(cam.FarClip, far), width, height);
        }
        var look = _scan.Player?.Transform.Position ?? Vector3.Zero;
        var eye = look + s_fallbackEye;
        return RenderView.Perspective(eye, look - eye, Vector3.UnitY, 60f, 0.1f, far, width, height);
    }

    private void OnSceneBuilt(Scene scene) => _sceneBuilt = true;

    public void Dispose()
    {
        _engine.Scenes.SceneBuilt -= OnSceneBuilt;
        _dynamic.Dispose();
        _scenery.Dispose();
        _minimap.Dispose();
        Still.Dispose();
        if (_inner.Id != 0)
            Raylib.UnloadRenderTexture(_inner);
        _shader.Dispose();
        Raylib.UnloadTexture(_atlas);
    }
}
