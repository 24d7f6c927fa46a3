using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>
/// The minimap: a north-up, top-down view around the player in a render texture, redrawn every frame
/// with a dot for each minimap marker and an arrow for the player. The scenery under it is drawn once
/// into a big map of the whole scene, cut a little above the floor the player is on so rooms show
/// instead of roofs, and drawn again only when the scenery or that floor changes; each frame then
/// copies the part around the player, which costs next to nothing.
/// </summary>
public sealed unsafe class MinimapRenderer : IDisposable
{
    public const int Size = 256;

    /// <summary>Metres shown from the middle of the map to its edge.</summary>
    public const float Extent = 18f;

    /// <summary>The scenery is cut this far above the floor the player stands on.</summary>
    public const float CutHeight = 2.4f;

    /// <summary>Floors are told apart in steps of this height (one storey).</summary>
    public const float FloorStep = 3f;

    /// <summary>Largest side of the whole-scene map, in pixels, and the finest it needs to be.</summary>
    private const int MaxMapSize = 2048;
    private const float PixelsPerMetre = Size / (2f * Extent);

    private const float Depth = 200f;
    private const float MarkerRadius = 7f;
    private const float PlayerArrow = 11f;

    private static readonly Color s_paper = new(206, 236, 196, 255);
    private static readonly Color s_outline = new(255, 255, 255, 255);
    private static readonly Color s_player = new(43, 45, 66, 255);

    private RenderTexture2D _target;
    private RenderTexture2D _map;
    private int _mapVersion = -1;
    private int _mapFloor = int.MinValue;
    private Vector2 _mapMin;
    private float _mapMetres;
    private Vector3 _center;

    public MinimapRenderer() => _target = Raylib.LoadRenderTexture(Size, Size);

    public Texture2D Texture => _target.Texture;

    /// <summary>Render textures are stored bottom-up: draw with this source rectangle to see the map the right way up.</summary>
    public static Rectangle Source => new(0, 0, Size, -Size);

    /// <summary>How many times the whole-scene map was drawn.</summary>
    public int MapDraws { get; private set; }

    public void Draw(StaticScenery scenery, SceneScan scan, LitShader shader, RenderStats stats)
    {
        if (scan.Player is { } player)
            _center = player.Transform.Position;
        var floor = (int)MathF.Floor((_center.Y + 0.5f) / FloorStep);
        if (scenery.Version != _mapVersion || floor != _mapFloor)
            DrawMap(scenery, shader, stats, floor);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(s_paper);
        if (_mapMetres > 0f)
        {
            var scale = _map.Texture.Width / _mapMetres;
            var u = (_center.X - Extent - _mapMin.X) * scale;
            var v = (_mapMin.Y + _mapMetres - (_center.Z + Extent)) * scale;
            var side = 2f * Extent * scale;
            // The map is stored bottom-up too: its rows count from the south edge.
            var source = new Rectangle(u, _map.Texture.Height - v - side, side, -side);
            Raylib.DrawTexturePro(_map.Texture, source, new Rectangle(0, 0, Size, Size), Vector2.Zero, 0f, Color.White);
        }
        var markers = scan.Markers;
        for (var i = 0; i < markers.Count; i++)
        {
            var m = markers[i];
            var at = ToMap(m.Transform.Position);
            if (at.X < -MarkerRadius || at.Y < -MarkerRadius || at.X > Size + MarkerRadius || at.Y > Size + MarkerRadius)
                continue;
            Raylib.DrawCircleV(at, MarkerRadius + 2f, s_outline);
            Raylib.DrawCircleV(at, MarkerRadius, ToColor(m.Color));
        }
        if (scan.Player is { } p)
            DrawArrow(ToMap(p.Transform.Position), p.Transform.Forward);
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        if (_map.Id != 0)
            Raylib.UnloadRenderTexture(_map);
    }

    /// <summary>Draws all the baked scenery, seen from straight above and cut over the given floor, into the whole-scene map.</summary>
    private void DrawMap(StaticScenery scenery, LitShader shader, RenderStats stats, int floor)
    {
        _mapVersion = scenery.Version;
        _mapFloor = floor;
        MapDraws++;
        var min = scenery.MinXZ;
        var max = scenery.MaxXZ;
        _mapMetres = MathF.Max(max.X - min.X, max.Y - min.Y);
        if (_mapMetres <= 0f)
            return;
        var pixels = (int)Math.Clamp(MathF.Ceiling(_mapMetres * PixelsPerMetre), Size, MaxMapSize);
        if (_map.Id == 0 || _map.Texture.Width != pixels)
        {
            if (_map.Id != 0)
                Raylib.UnloadRenderTexture(_map);
            _map = LoadColourTarget(pixels);
            Raylib.SetTextureFilter(_map.Texture, TextureFilter.Bilinear);
        }
        // The depth the map is drawn with lives only while it is drawn.
        var depth = Rlgl.LoadTextureDepth(pixels, pixels, false);
        Rlgl.FramebufferAttach(_map.Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        _mapMin = min;
        var half = _mapMetres * 0.5f;
        var eye = new Vector3(min.X + half, floor * FloorStep + CutHeight, min.Y + half);
        var view = RenderView.TopDown(eye, half, Depth);
        Raylib.BeginTextureMode(_map);
        Raylib.ClearBackground(s_paper);
        // No fog on the map: it starts far beyond anything the view can hold.
        shader.SetFog(Depth * 10f, Depth * 20f);
        Rlgl.SetClipPlanes(view.Near, view.Far);
        Raylib.BeginMode3D(view.Camera);
        // Walls cut by the view show their insides, so both faces are drawn.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        scenery.Draw(view, shader, stats);
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Rlgl.FramebufferAttach(_map.Id, 0, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.UnloadTexture(depth);
    }

    /// <summary>
    /// A render target of colour alone, as raylib's own but for the depth buffer: the whole-scene map
    /// is drawn seldom (a scene's start, a change of floor) and read every frame, and a depth buffer
    /// kept for it would hold as much memory as its colour (7 MB in level 1) for nothing.
    /// </summary>
    private static RenderTexture2D LoadColourTarget(int size)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = size,
            Height = size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return target;
    }

    private Vector2 ToMap(Vector3 world) =>
        new(Size * 0.5f + (world.X - _center.X) / Extent * Size * 0.5f, Size * 0.5f - (world.Z - _center.Z) / Extent * Size * 0.5f);

    private static void DrawArrow(Vector2 at, Vector3 forward)
    {
        var dir = new Vector2(forward.X, -forward.Z);
        dir = dir.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Vector2.Normalize(dir);
        var side = new Vector2(-dir.Y, dir.X);
        var tip = at + dir * PlayerArrow;
        var left = at - dir * PlayerArrow * 0.6f + side * PlayerArrow * 0.75f;
        var right = at - dir * PlayerArrow * 0.6f - side * PlayerArrow * 0.75f;
        Raylib.DrawCircleV(at, PlayerArrow * 0.9f, s_outline);
        // raylib drops 2D triangles wound the wrong way, and a render texture's rows run upside down,
        // so both windings are given: exactly one of them is drawn.
        Raylib.DrawTriangle(tip, right, left, s_player);
        Raylib.DrawTriangle(tip, left, right, s_player);
    }

    private static Color ToColor(Vector4 c) =>
        new((byte)(Math.Clamp(c.X, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Y, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Z, 0f, 1f) * 255f), (byte)(Math.Clamp(c.W, 0f, 1f) * 255f));
}
