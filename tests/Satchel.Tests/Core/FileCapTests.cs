using System.Globalization;

namespace Satchel.Tests.Core;

/// <summary>The game's log and the analytics file over a long run: each kept to its size, with one old file beside it.</summary>
public sealed class FileCapTests
{
    private const long Cap = 4096;
    private const int Lines = 2000;

    [Theory]
    [InlineData("satchel.log")]
    [InlineData("analytics.log")]
    public void A_long_run_keeps_the_file_to_its_cap_and_one_old_file(string name)
    {
        using var folder = new ScratchFolder();
        var path = folder.File(name);
        // Left from earlier runs: far past the cap already.
        File.WriteAllText(path, new string('x', (int)Cap * 3) + "\n");
        var log = new Log { Quiet = true, MaxFileBytes = Cap };
        Action<int> write;
        if (name == "satchel.log")
        {
            log.OpenFile(path);
            write = i => log.Info("line " + i.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            var engine = new Engine(new EngineOptions { Log = log, DataFolder = folder.Path });
            engine.Analytics.MaxFileBytes = Cap;
            _ = engine.Analytics.CheckAndFixDependenciesAsync();
            write = i => engine.Analytics.LogEvent("Event_" + i.ToString(CultureInfo.InvariantCulture));
        }

        for (var i = 0; i < Lines; i++)
            write(i);
        log.Close();

        Assert.InRange(new FileInfo(path).Length, 1, Cap);
        Assert.InRange(new FileInfo(path + ".1").Length, Cap / 2, Cap);
        Assert.Equal(new[] { name, name + ".1" }, Directory.GetFiles(folder.Path).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal));
        var last = File.ReadLines(path).Last();
        Assert.EndsWith((Lines - 1).ToString(CultureInfo.InvariantCulture), last);
        // Whole lines only: the newest old line and the first new one follow on.
        var oldLast = File.ReadLines(path + ".1").Last();
        var firstNew = File.ReadLines(path).First();
        Assert.Equal(Number(oldLast) + 1, Number(firstNew));
    }

    private static int Number(string line) => int.Parse(line[(line.LastIndexOfAny([' ', '_']) + 1)..], CultureInfo.InvariantCulture);
}
