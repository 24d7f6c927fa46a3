using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>
/// The still part of the world (baked scenery, ground and sky) kept from one frame to the next while
/// the camera stands still and no baked shape changes: the garage, a level's opening panel or pause,
/// a kid standing at a door (the menu's camera never stops swinging). Such a frame copies the kept
/// colour and depth back instead of drawing the scenery again, then draws the moving shapes over it
/// as usual, so the picture is the same. The first still frame draws and keeps; a frame from
/// anywhere else draws as always and forgets.
/// </summary>
public sealed class StillWorld : IDisposable
{
    private readonly Log _log;
    private StillFramebuffer? _kept;
    private Key _last;
    private bool _keptValid;

    /// <summary>Whether this frame sees what the last one saw (only then is keeping it worth a copy).</summary>
    private bool _stillNow;
    private bool _broken;

    public StillWorld(Log log) => _log = log;

    /// <summary>Frames whose still world was copied back rather than drawn.</summary>
    public int Reused { get; private set; }

    /// <summary>False draws the still world every frame (the benchmark measures both ways).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Restores the still world if this frame sees it as the last one did and it was kept; true when
    /// it did (the caller then skips drawing it).
    /// </summary>
    public bool TryRestore(uint target, in RenderView view, int width, int height, int sceneryVersion)
    {
        var key = new Key(target, view.Camera, view.Near, view.Far, width, height, sceneryVersion);
        var still = key.Equals(_last);
        _last = key;
        _stillNow = still;
        if (!still)
            _keptValid = false;
        if (!still || !_keptValid || _kept is null || _broken || !Enabled)
            return false;
        _kept.CopyTo(width, height);
        Reused++;
        return true;
    }

    /// <summary>After the still world was drawn: keeps it when the next frame may see it again.</summary>
    public void KeepIfStill(uint target, int width, int height)
    {
        if (_broken || _keptValid || !_stillNow || !Enabled)
            return;
        if (_kept is null || _kept.Target != target || _kept.Width != width || _kept.Height != height)
        {
            _kept?.Dispose();
            _kept = StillFramebuffer.TryCreate(target, width, height, out var why);
            if (_kept is null)
            {
                Break(why);
                return;
            }
        }
        if (!_kept.CopyFrom(width, height, out var error))
        {
            Break(error);
            return;
        }
        _keptValid = true;
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _kept = null;
    }

    private void Break(string why)
    {
        _broken = true;
        _keptValid = false;
        _kept?.Dispose();
        _kept = null;
        _log.Info("render: the still world is drawn every frame (" + why + ")");
    }

    /// <summary>What decides that two frames see the same still world.</summary>
    private readonly record struct Key(uint Target, Camera3D Camera, float Near, float Far, int Width, int Height, int SceneryVersion)
    {
        public bool Equals(Key other) =>
            Target == other.Target && Width == other.Width && Height == other.Height && SceneryVersion == other.SceneryVersion
            && Near == other.Near && Far == other.Far && Same(Camera, other.Camera);

        public override int GetHashCode() => HashCode.Combine(Width, Height, SceneryVersion);

        private static bool Same(Camera3D a, Camera3D b) =>
            a.Position == b.Position && a.Target == b.Target && a.Up == b.Up && a.FovY == b.FovY && a.Projection == b.Projection;
    }
}
