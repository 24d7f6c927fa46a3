using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Bench;

/// <summary>
/// The benchmark: empty frames (a clear and a present), then the scene's tour uncapped with the game
/// running at a fixed 60 frames a second of game time, then empty frames again. Prints one line a
/// view (frame times, the ratio to the empty frame, the processor time a frame across all threads),
/// the managed bytes a steady frame allocates, and last the summary line.
/// </summary>
public sealed class BenchRunner(FrameSession session)
{
    private const int WarmupFrames = 30;
    private const int EmptyFrames = 90;
    private const float GameDelta = 1f / 60f;

    /// <summary>Frames a view may take to come (a loading bar, a boot splash) before the tour gives up on it.</summary>
    private const int MaxFramesToReach = 60 * 20;

    /// <summary>Frames after the last press, so panels have popped in before the measuring.</summary>
    private const int FramesAfterPress = 45;

    /// <summary>Frames a pointer press is held, as a mouse click spans real frames.</summary>
    private const int PressFrames = 2;

    private static readonly Vector2 OffScreen = new(-100f, -100f);

    public void Run()
    {
        var engine = session.Engine;
        var views = BenchTour.ViewsFor(engine.Scenes.ActiveScene.Name);
        var total = new FrameTimes(views.Length * BenchTour.FramesPerView);
        var empty = new FrameTimes(EmptyFrames * 2);
        var view = new FrameTimes(BenchTour.FramesPerView);
        engine.Input.SetPointer(OffScreen, false);
        for (var i = 0; i < WarmupFrames; i++)
            session.Frame(GameDelta, null, readInput: false);
        Empty(empty);
        long allocated = 0;
        long drawAllocated = 0;
        var steadyFrames = 0;
        var cpuTotal = TimeSpan.Zero;
        var still = new FrameTimes(views.Length * BenchTour.FramesPerView);
        var stillCpu = TimeSpan.Zero;
        for (var v = 0; v < views.Length; v++)
        {
            var stop = views[v];
            if (!Reach(stop))
                Console.WriteLine("bench view " + (v + 1) + "/" + views.Length + " \"" + stop.Name + "\": " + stop.Ready + " never showed; measured as it is");
            var center = engine.FindWithTag(SceneScan.PlayerTag)?.Transform.Position ?? Vector3.Zero;
            // Each view is measured drawn afresh every frame, as a moving camera sees it, and then as a
            // still camera sees it, where the still world is kept and copied back.
            var drawn = Measure(stop, center, view, keepStill: false, v);
            cpuTotal += drawn.Cpu;
            total.AddAll(view);
            allocated += drawn.Allocated;
            drawAllocated += drawn.DrawAllocated;
            steadyFrames += drawn.SteadyFrames;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "bench view {0}/{1} \"{2}\": p50 {3:0.00} ms, p95 {4:0.00} ms, {5} draw calls, {6} triangles a frame; ratio to the empty frame {7:0.00}; processor {8:0.00} ms a frame; {9:0} bytes a steady frame",
                v + 1, views.Length, stop.Name, view.Percentile(0.5), view.Percentile(0.95),
                drawn.Draws / BenchTour.FramesPerView, drawn.Triangles / BenchTour.FramesPerView, view.Percentile(0.5) / Math.Max(1e-6, empty.Percentile(0.5)),
                drawn.Cpu.TotalMilliseconds / BenchTour.FramesPerView, (double)drawn.Allocated / Math.Max(1, drawn.SteadyFrames)));
            var kept = Measure(stop, center, view, keepStill: true, v);
            // The still camera's frames are frames of the game too: their bytes count with the rest.
            allocated += kept.Allocated;
            drawAllocated += kept.DrawAllocated;
            steadyFrames += kept.SteadyFrames;
            if (kept.Reused == 0)
                continue;
            still.AddAll(view);
            stillCpu += kept.Cpu;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "bench view {0}/{1} \"{2}\", camera still: p50 {3:0.00} ms, p95 {4:0.00} ms, {5} draw calls a frame; ratio to the empty frame {6:0.00}; processor {7:0.00} ms a frame; the still world copied back in {8} of {9} frames; {10:0} bytes a steady frame",
                v + 1, views.Length, stop.Name, view.Percentile(0.5), view.Percentile(0.95), kept.Draws / BenchTour.FramesPerView,
                view.Percentile(0.5) / Math.Max(1e-6, empty.Percentile(0.5)), kept.Cpu.TotalMilliseconds / BenchTour.FramesPerView, kept.Reused, BenchTour.FramesPerView,
                (double)kept.Allocated / Math.Max(1, kept.SteadyFrames)));
        }
        Empty(empty);
        var p50 = total.Percentile(0.5);
        var emptyP50 = empty.Percentile(0.5);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "bench: managed bytes a steady frame: {0:0.0} (drawing {1:0.0}), {2} bytes over {3} frames",
            (double)allocated / Math.Max(1, steadyFrames), (double)drawAllocated / Math.Max(1, steadyFrames), allocated, steadyFrames));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "bench: frame p50 {0:0.00} ms, p95 {1:0.00} ms; empty frame p50 {2:0.00} ms; ratio {3:0.00}; processor {4:0.00} ms a frame",
            p50, total.Percentile(0.95), emptyP50, emptyP50 > 0 ? p50 / emptyP50 : 0, cpuTotal.TotalMilliseconds / Math.Max(1, total.Count)));
        if (still.Count > 0)
        {
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "bench: with the camera still: frame p50 {0:0.00} ms, p95 {1:0.00} ms; ratio {2:0.00}; processor {3:0.00} ms a frame, over the {4} views whose still world was kept",
                still.Percentile(0.5), still.Percentile(0.95), emptyP50 > 0 ? still.Percentile(0.5) / emptyP50 : 0, stillCpu.TotalMilliseconds / still.Count, still.Count / BenchTour.FramesPerView));
        }
    }

    /// <summary>One view's frames, into <paramref name="times"/>, with the still world kept or drawn every frame.</summary>
    private ViewRun Measure(in BenchView stop, Vector3 center, FrameTimes times, bool keepStill, int index)
    {
        var still = session.Renderer.Still;
        still.Enabled = keepStill;
        var reusedBefore = still.Reused;
        times.Clear();
        var run = new ViewRun();
        var watch = new Stopwatch();
        var cpuBefore = Environment.CpuUsage.TotalTime;
        for (var f = 0; f < BenchTour.FramesPerView; f++)
        {
            RenderView? over = null;
            if (!stop.SceneCamera)
            {
                var (eye, target) = BenchTour.Place(stop, center, f);
                over = RenderView.Perspective(eye, target - eye, Vector3.UnitY, 60f, 0.1f, Lighting.FogEnd, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }
            // Saving the picture allocates (the file's name, the encoder): that frame is the bench's own, not a steady one.
            var shoots = !keepStill && f == BenchTour.FramesPerView - 1 && session.Options.Screenshot is not null;
            if (shoots)
                session.ShootNextFrame(ViewPicture(session.Options.Screenshot!, index, stop.Name));
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            // The world's views show the 3D world alone: the level's opening panel would cover it.
            session.Frame(GameDelta, over, readInput: false, drawUi: !stop.World);
            watch.Stop();
            var used = GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(watch.Elapsed.TotalMilliseconds);
            if (f >= BenchTour.SettleFrames && !shoots)
            {
                run.Allocated += used;
                run.DrawAllocated += session.LastDrawAllocated;
                run.SteadyFrames++;
            }
            run.Draws += session.Renderer.Stats.DrawCalls;
            run.Triangles += session.Renderer.Stats.Triangles;
        }
        run.Cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        run.Reused = still.Reused - reusedBefore;
        still.Enabled = true;
        return run;
    }

    /// <summary>What one view's frames added up to.</summary>
    private sealed class ViewRun
    {
        public long Allocated;
        public long DrawAllocated;
        public int SteadyFrames;
        public int Draws;
        public int Triangles;
        public TimeSpan Cpu;
        public int Reused;
    }

    /// <summary>
    /// Plays frames until the view's ready button can be clicked, clicking any of its buttons that can
    /// be on the way, as a player would; false when the view did not come.
    /// </summary>
    private bool Reach(in BenchView stop)
    {
        var ui = session.Engine.Ui;
        var pressed = false;
        for (var f = 0; f < MaxFramesToReach; f++)
        {
            if (stop.Ready is { } ready && Clickable(ui, ready, out _))
                break;
            if (PressAny(ui, stop.Press))
            {
                pressed = true;
                continue;
            }
            if (stop.Ready is null)
                break;
            session.Frame(GameDelta, null, readInput: false);
        }
        for (var i = 0; pressed && i < FramesAfterPress; i++)
            session.Frame(GameDelta, null, readInput: false);
        return stop.Ready is null || Clickable(ui, stop.Ready, out _);
    }

    private bool PressAny(UiSystem ui, string[] names)
    {
        foreach (var name in names)
        {
            if (!Clickable(ui, name, out var point))
                continue;
            Click(point);
            return true;
        }
        return false;
    }

    private static bool Clickable(UiSystem ui, string name, out Vector2 point)
    {
        point = default;
        return ui.FindButton(name) is { } button && ui.CanClick(button, out point, out _);
    }

    private void Click(Vector2 point)
    {
        var input = session.Engine.Input;
        input.SetPointer(point, false);
        session.Frame(GameDelta, null, readInput: false);
        input.SetPointer(point, true);
        for (var i = 0; i < PressFrames; i++)
            session.Frame(GameDelta, null, readInput: false);
        input.SetPointer(point, false);
        session.Frame(GameDelta, null, readInput: false);
        // The pointer then rests off the screen, so no button shows a hover while the view is measured.
        input.SetPointer(OffScreen, false);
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
