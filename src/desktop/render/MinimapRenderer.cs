using System.Numerics;
using Raylib_cs;
using Satchel.Platform;

namespace Satchel.Desktop;

/// <summary>
/// The minimap: a north-up, top-down view of the baked scenery around the player drawn into a
/// render texture every frame, cut just above the player's head so rooms show instead of roofs,
/// with a dot for each minimap marker and an arrow for the player.
/// </summary>
public sealed class MinimapRenderer : IDisposable
{
    public const int Size = 256;

    /// <summary>Metres shown from the middle of the map to its edge.</summary>
    public const float Extent = 18f;

    /// <summary>The map is cut this far above the player's feet.</summary>
    private const float CutHeight = 2.4f;

    private const float Depth = 80f;
    private const float MarkerRadius = 7f;
    private const float PlayerArrow = 11f;

    private static readonly Color s_paper = new(206, 236, 196, 255);
    private static readonly Color s_outline = new(255, 255, 255, 255);
    private static readonly Color s_player = new(43, 45, 66, 255);

    private RenderTexture2D _target;
    private Vector3 _center;

    public MinimapRenderer() => _target = Raylib.LoadRenderTexture(Size, Size);

    public Texture2D Texture => _target.Texture;

    /// <summary>Render textures are stored bottom-up: draw with this source rectangle to see the map the right way up.</summary>
    public static Rectangle Source => new(0, 0, Size, -Size);

    public void Draw(StaticScenery scenery, SceneScan scan, LitShader shader, RenderStats stats)
    {
        if (scan.Player is { } player)
            _center = player.Transform.Position;
        var eye = _center + new Vector3(0, CutHeight, 0);
        var view = RenderView.TopDown(eye, Extent, Depth);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(s_paper);
        shader.SetView(view.Camera.Position, view.Camera.Target, Depth * 10f, Depth * 20f);
        Rlgl.SetClipPlanes(view.Near, view.Far);
        Raylib.BeginMode3D(view.Camera);
        // Walls cut by the view show their insides' floors, so both faces are drawn.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        scenery.Draw(view, shader.Material, stats);
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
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

    public void Dispose() => Raylib.UnloadRenderTexture(_target);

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
        // raylib wants 2D triangles counter-clockwise on screen.
        Raylib.DrawTriangle(tip, right, left, s_player);
        Raylib.DrawTriangle(tip, left, right, s_player);
    }

    private static Color ToColor(Vector4 c) =>
        new((byte)(Math.Clamp(c.X, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Y, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Z, 0f, 1f) * 255f), (byte)(Math.Clamp(c.W, 0f, 1f) * 255f));
}
