using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Satchel.Platform;

namespace Satchel.Desktop;

/// <summary>
/// The benchmark: empty frames (a clear and a present), then the camera tour uncapped with the game
/// running at a fixed 60 frames a second of game time, then empty frames again. Prints one line a
/// view, the managed bytes a steady frame allocates, and last the summary line.
/// </summary>
public sealed class BenchRunner(FrameSession session)
{
    private const int WarmupFrames = 30;
    private const int EmptyFrames = 90;
    private const float GameDelta = 1f / 60f;

    public void Run()
    {
        var engine = session.Engine;
        var views = BenchTour.ViewsFor(engine.Scenes.ActiveScene.Name);
        var total = new FrameTimes(views.Length * BenchTour.FramesPerView);
        var empty = new FrameTimes(EmptyFrames * 2);
        var view = new FrameTimes(BenchTour.FramesPerView);
        for (var i = 0; i < WarmupFrames; i++)
            session.Frame(GameDelta, null);
        Empty(empty);
        long allocated = 0;
        long drawAllocated = 0;
        var steadyFrames = 0;
        var watch = new Stopwatch();
        for (var v = 0; v < views.Length; v++)
        {
            var stop = views[v];
            view.Clear();
            var center = engine.FindWithTag(SceneScan.PlayerTag)?.Transform.Position ?? Vector3.Zero;
            var draws = 0;
            var triangles = 0;
            for (var f = 0; f < BenchTour.FramesPerView; f++)
            {
                RenderView? over = null;
                if (!stop.SceneCamera)
                {
                    var (eye, target) = BenchTour.Place(stop, center, f);
                    over = RenderView.Perspective(eye, target - eye, Vector3.UnitY, 60f, 0.1f, Lighting.FogEnd, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                }
                if (f == BenchTour.FramesPerView - 1 && session.Options.Screenshot is { } shot)
                    session.ShootNextFrame(ViewPicture(shot, v, stop.Name));
                var before = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                // The world's views show the 3D world alone: the level's opening panel would cover it.
                session.Frame(GameDelta, over, drawUi: !stop.World);
                watch.Stop();
                var used = GC.GetAllocatedBytesForCurrentThread() - before;
                view.Add(watch.Elapsed.TotalMilliseconds);
                if (f >= BenchTour.SettleFrames)
                {
                    allocated += used;
                    drawAllocated += session.LastDrawAllocated;
                    steadyFrames++;
                }
                draws += session.Renderer.Stats.DrawCalls;
                triangles += session.Renderer.Stats.Triangles;
            }
            total.AddAll(view);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "bench view {0}/{1} \"{2}\": p50 {3:0.00} ms, p95 {4:0.00} ms, {5} draw calls, {6} triangles a frame; ratio to the empty frame {7:0.00}",
                v + 1, views.Length, stop.Name, view.Percentile(0.5), view.Percentile(0.95),
                draws / BenchTour.FramesPerView, triangles / BenchTour.FramesPerView, view.Percentile(0.5) / Math.Max(1e-6, empty.Percentile(0.5))));
        }
        Empty(empty);
        var p50 = total.Percentile(0.5);
        var emptyP50 = empty.Percentile(0.5);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "bench: managed bytes a steady frame: {0:0} (drawing {1:0}), over {2} frames",
            (double)allocated / Math.Max(1, steadyFrames), (double)drawAllocated / Math.Max(1, steadyFrames), steadyFrames));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "bench: frame p50 {0:0.00} ms, p95 {1:0.00} ms; empty frame p50 {2:0.00} ms; ratio {3:0.00}",
            p50, total.Percentile(0.95), emptyP50, emptyP50 > 0 ? p50 / emptyP50 : 0));
    }

    /// <summary>With --screenshot FILE the last frame of each view is saved beside FILE, named for the view.</summary>
    private static string ViewPicture(string file, int index, string name)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".";
        var slug = new string(name.Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-').ToArray());
        return Path.Combine(dir, Path.GetFileNameWithoutExtension(file) + "-" + (index + 1).ToString("00", CultureInfo.InvariantCulture) + "-" + slug + ".png");
    }

    private static void Empty(FrameTimes into)
    {
        var watch = new Stopwatch();
        for (var i = 0; i < EmptyFrames; i++)
        {
            watch.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(SkyPainter.ClearColor);
            Raylib.EndDrawing();
            watch.Stop();
            into.Add(watch.Elapsed.TotalMilliseconds);
        }
    }
}
