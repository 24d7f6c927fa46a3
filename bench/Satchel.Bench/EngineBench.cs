/*
 * Loads a synthetic scene into a quiet engine and prints what one frame of it costs. Run registers
 * Build as the scene's builder, loads the scene, steps a headless host through the warm-up, then
 * times each measured frame. Boxes and zones stand still while Pacer moves the bodies and counts
 * trigger entries, and Spinner adds plain update work. Anything added inside the measured loop
 * shows up in the figures.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Satchel.Bench;

/// <summary>
/// Headless engine benchmark: 2,000 static boxes, 30 moving bodies with trigger volumes among 60
/// trigger zones, and 200 behaviours with an update. Reports the median frame cost and the managed
/// bytes allocated per frame in steady state.
/// </summary>
internal static class EngineBench
{
    private const int StaticBoxes = 2000;
    private const int MovingBodies = 30;
    private const int TriggerZones = 60;
    private const int UpdatingBehaviours = 200;
    // Long enough for the JIT to settle on its optimised code, so the figures are steady state.
    private const int WarmupFrames = 6000;
    private const int MeasuredFrames = 3000;

    public static int Run(string[] args)
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Scenes.Registry.Register("Bench", Build);
        engine.Scenes.LoadNow("Bench");
        var host = new HeadlessHost(engine);
        for (var i = 0; i < WarmupFrames; i++)
            host.Step();

        // Made before the allocation counter is read, so the array's own bytes stay out of the
        // per-frame figure.
        var times = new double[MeasuredFrames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var gcBefore = GC.CollectionCount(0);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        // Read before the sort and the report, whose work would otherwise count; the counter
        // covers this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        // Sorted ascending, the 3000 samples put the median at index 1500 and p95 at index 2850.
        var p50 = times[MeasuredFrames / 2];
        var p95 = times[MeasuredFrames * 95 / 100];
        // The counters run from the scene's start, so entries made during warm-up are included.
        var enters = engine.FindObjectsOfType<Pacer>().Sum(p => p.Enters);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"engine bench: {StaticBoxes} static boxes, {MovingBodies} bodies, {TriggerZones} trigger zones, {UpdatingBehaviours} updating behaviours, {MeasuredFrames} frames"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"engine bench: frame p50 {p50:0.000} ms, p95 {p95:0.000} ms; {allocated / (double)MeasuredFrames:0.0} bytes allocated per frame; gen0 collections {GC.CollectionCount(0) - gcBefore}; trigger enters {enters}"));
        return 0;
    }

    private static void Build(Scene s)
    {
        var field = s.Create("Field");
        for (var i = 0; i < StaticBoxes; i++)
        {
            var box = s.Create("box" + i, field.Transform);
            // Integer division picks the row: 50 columns by 40 rows, 3 apart, so box 51 lands at x
            // -72, z -57.
            box.Transform.Position = new Vector3(i % 50 * 3f - 75f, 0.5f, i / 50 * 3f - 60f);
            box.AddComponent<Collider>().Size = new Vector3(1f, 1f, 1f);
        }
        for (var i = 0; i < TriggerZones; i++)
        {
            var zone = s.Create("zone" + i);
            zone.Transform.Position = new Vector3(i % 10 * 8f - 40f, 1f, i / 10 * 8f - 24f);
            var c = zone.AddComponent<Collider>();
            c.IsTrigger = true;
            c.Size = new Vector3(2f, 2f, 2f);
        }
        for (var i = 0; i < MovingBodies; i++)
        {
            var body = s.Create("body" + i);
            // Bodies start in five staggered columns and 1.7 apart in z, so body 7 starts at x
            // -28, z -13.1.
            body.Transform.Position = new Vector3(-30f + i % 5, 1f, i * 1.7f - 25f);
            body.AddComponent<KinematicBody>();
            var c = body.AddComponent<Collider>();
            c.IsTrigger = true;
            c.Size = new Vector3(0.6f, 1.3f, 0.6f);
            body.AddComponent<Pacer>();
        }
        for (var i = 0; i < UpdatingBehaviours; i++)
            s.Create("spinner" + i).AddComponent<Spinner>();
    }
}
