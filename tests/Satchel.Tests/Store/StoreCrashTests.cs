/*
 * Starts a child process that saves in a loop, kills it after a short random delay, reopens the
 * store it left behind and checks what loads. Several lanes do this in parallel, each in its own
 * scratch folder that lasts for the whole lane, so every child continues from files its killed
 * predecessor left. RunLane drives the cycle: RunAndKill handles the child, KeyValueStore reloads
 * the folder, and BackupGeneration decodes the backup separately. Most problems come back as a
 * LaneResult, which the test asserts once the lanes have finished.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;

namespace Satchel.Tests.Store;

/// <summary>
/// A real child process saves the store in a loop and is killed (SIGKILL on Linux) at random
/// moments. Every save writes one generation number to all keys, so after any kill the store
/// must load with a single generation in every key, never older than the last one seen.
/// </summary>
public sealed class StoreCrashTests
{
    private const int Lanes = 4;
    private const int KillsPerLane = 75;
    /// <summary>
    /// Inclusive upper bound: RunLane asks for Next(5001), which gives 0 to 5000 microseconds.
    /// </summary>
    private const int MaxDelayMicroseconds = 5000;
    private const int KeyCount = 10;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    private readonly ITestOutputHelper _output;

    public StoreCrashTests(ITestOutputHelper output)
    {
        _output = output;
    }

    [Fact]
    public void Killing_a_saving_process_leaves_one_whole_generation()
    {
        var child = ChildDll();
        var results = new LaneResult[Lanes];
        // Each lane writes its own array slot, so the results need no lock.
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane => results[lane] = RunLane(child, lane));

        foreach (var result in results)
        {
            Assert.True(result.Failure is null, result.Failure);
            Assert.Empty(result.DamagedFiles);
        }
        _output.WriteLine(
            Lanes * KillsPerLane + " kills; killed mid-save " + results.Sum(r => r.MidSave)
            + " times; generations reached " + string.Join(", ", results.Select(r => r.LastGeneration)));
    }

    private static LaneResult RunLane(string child, int lane)
    {
        using var folder = new ScratchFolder();
        // Seeding with the lane number repeats the same delays on each run, though the point in a
        // save where the kill lands still varies.
        var random = new Random(lane);
        var last = 0;
        var midSave = 0;
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            RunAndKill(child, folder.Path, TimeSpan.FromMicroseconds(random.Next(MaxDelayMicroseconds + 1)));
            // Must be counted before the store is opened, because opening clears temporary files
            // left by dead processes.
            if (Directory.GetFiles(folder.Path, "settings.dat.tmp-*").Length > 0)
                midSave++;

            // A new log for each kill keeps the entries of earlier openings out of the check
            // below.
            var log = new Log { Quiet = true };
            var store = new KeyValueStore(folder.Path, log);
            var generation = store.GetInt("k0");
            var where = "lane " + lane + ", kill " + kill + ": ";
            if (store.Notice is not null || log.Entries.Any(e => e.Level != LogLevel.Info))
                return new LaneResult(where + "damage reported: " + string.Join(" | ", log.Entries.Select(e => e.Text)), [], midSave, last);
            if (store.Keys.Count != KeyCount)
                return new LaneResult(where + store.Keys.Count + " keys", [], midSave, last);
            for (var i = 0; i < KeyCount; i++)
            {
                if (store.GetInt("k" + i) != generation)
                    return new LaneResult(where + "k" + i + " = " + store.GetInt("k" + i) + ", k0 = " + generation, [], midSave, last);
            }
            // The child saved at least once before it was killed.
            if (generation <= last)
                return new LaneResult(where + "generation " + generation + " after " + last, [], midSave, last);
            var backup = BackupGeneration(folder.File("settings.dat.bak"));
            if (backup is { } b && b > generation)
                return new LaneResult(where + "backup generation " + b + " newer than " + generation, [], midSave, last);
            // Moves on after all checks pass, so the next child has to get further: after 120,
            // reloading 120 fails and 121 passes.
            last = generation;
        }
        // Set-aside copies stay in the lane's folder, so one look at the end covers all its kills.
        return new LaneResult(null, Directory.GetFiles(folder.Path, "*.damaged-*"), midSave, last);
    }

    private static void RunAndKill(string child, string folder, TimeSpan delay)
    {
        var info = new ProcessStartInfo(DotnetHost()) { UseShellExecute = false, RedirectStandardOutput = true };
        info.ArgumentList.Add(child);
        info.ArgumentList.Add(folder);
        using var process = Process.Start(info)!;
        try
        {
            var line = process.StandardOutput.ReadLineAsync();
            // Waiting for this word keeps runtime start-up out of the delay. A child that exits
            // without printing gives a null line, which also ends in the exception.
            if (!line.Wait(StartTimeout) || line.Result != "saving")
                throw new InvalidOperationException("the child did not start saving: " + (line.IsCompleted ? line.Result : "timed out"));
            var clock = Stopwatch.StartNew();
            // Spins because a sleep is too coarse for delays of microseconds.
            while (clock.Elapsed < delay)
                Thread.SpinWait(1);
        }
        finally
        {
            // In the finally block so that a failed start leaves no child running. The wait
            // matters too: the files are inspected next and must have no living writer.
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>The backup must always be a whole file of an earlier save (or, just after a kill between its link and the rename, of the same one).</summary>
    private static int? BackupGeneration(string path)
    {
        if (!File.Exists(path))
            return null;
        var values = new Dictionary<string, int>();
        // A failed assertion here throws out of the lane instead of becoming a LaneResult.
        Assert.True(StoreFormat.TryDecode(File.ReadAllBytes(path), values, out var problem), "backup: " + problem);
        return values["k0"];
    }

    private static string ChildDll()
    {
        // Single throws unless the test assembly carries exactly one metadata entry with this key.
        var path = typeof(StoreCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "StoreChaosDll").Value!;
        Assert.True(File.Exists(path), "StoreChaos was not built at " + path);
        return Path.GetFullPath(path);
    }

    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : "dotnet";
    }

    /// <summary>
    /// A null Failure means that the lane passed all its kills.
    /// </summary>
    private sealed record LaneResult(string? Failure, string[] DamagedFiles, int MidSave, int LastGeneration);
}
