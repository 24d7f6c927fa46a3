using System.Diagnostics;

namespace Satchel;

/// <summary>
/// `--headless --bench`: the engine's own cost of a frame of the scene the launch opened, with no
/// drawing. A level's opening panel is answered first, so the frames measured are the level in play
/// (its clock, physics, triggers, HUD and minimap bookkeeping) while the kid stands at its start.
/// </summary>
internal static class HeadlessBench
{
    // As in the engine bench: long enough for the JIT to settle before anything is measured.
    private const int WarmupFrames = 6000;
    private const int MeasuredFrames = 3000;
    // The opening panel shows once the level's fade is over; a level without one is measured as it opens.
    private const int OpeningFrames = 600;
    private const string OpeningPanelButton = "startOk";

    public static int Run(GameDriver driver, TextWriter output)
    {
        var opening = "no opening panel answered";
        for (var i = 0; i < OpeningFrames; i++)
        {
            if (driver.TryClick(OpeningPanelButton, out _))
            {
                opening = "in play";
                break;
            }
            driver.Host.Step();
        }
        driver.Frames(WarmupFrames);
        var times = new double[MeasuredFrames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            driver.Host.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        output.WriteLine(FormattableString.Invariant(
            $"headless frame of {driver.Engine.Scenes.ActiveScene.Name}: p50 {times[MeasuredFrames / 2]:0.000} ms, p95 {times[MeasuredFrames * 95 / 100]:0.000} ms, {(double)bytes / MeasuredFrames:0.0} bytes a frame ({bytes} over {MeasuredFrames} frames; {opening})"));
        return 0;
    }
}
