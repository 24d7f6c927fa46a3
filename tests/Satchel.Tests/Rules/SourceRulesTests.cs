/*
 * Reads the C# sources from disk as plain text and fails when a banned name turns up in them.
 * RepoRoot finds the checkout by climbing from the test binaries, Lines streams the source lines
 * of one folder with their file and number, and each theory filters that stream and lists the hits
 * in its failure message. The tests therefore have to run from inside the source tree.
 */
namespace Satchel.Tests.Rules;

/// <summary>The layering rules of the code base, checked on the sources themselves.</summary>
public sealed class SourceRulesTests
{
    private static string RepoRoot
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            // The climb stops at the folder holding the solution file, or with null above the file
            // system's root, which becomes the exception below.
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Satchel.sln")))
                dir = dir.Parent;
            return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
        }
    }

    private static IEnumerable<(string File, int Line, string Text)> Lines(string folder)
    {
        var root = Path.Combine(RepoRoot, folder);
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            // Build output can hold generated C# files that nobody edits by hand, so it is left
            // out.
            if (file.Contains("/obj/", StringComparison.Ordinal) || file.Contains("/bin/", StringComparison.Ordinal))
                continue;
            var n = 0;
            foreach (var line in File.ReadLines(file))
            {
                // Counted before the comment check, so skipped lines still count and the reported
                // number matches an editor's.
                n++;
                var code = line.TrimStart();
                // Drops lines that start with a comment. A comment after code stays part of its
                // line, so a banned name there counts as a hit.
                if (!code.StartsWith("//", StringComparison.Ordinal))
                    yield return (Path.GetRelativePath(RepoRoot, file), n, line);
            }
        }
    }

    [Theory]
    [InlineData("src/platform")]
    [InlineData("src/game")]
    public void Only_the_desktop_host_talks_to_raylib(string folder)
    {
        var hits = Lines(folder).Where(l => l.Text.Contains("Raylib", StringComparison.Ordinal)).ToList();
        Assert.True(hits.Count == 0, "raylib used outside src/desktop: " + string.Join("; ", hits.Select(h => h.File + ":" + h.Line)));
    }

    [Theory]
    [InlineData("DateTime.Now")]
    [InlineData("DateTime.UtcNow")]
    [InlineData("Thread.Sleep")]
    [InlineData("Random.Shared")]
    [InlineData("new Random(")]
    [InlineData("Stopwatch")]
    public void Game_code_keeps_time_and_chance_on_the_engine(string banned)
    {
        // Paths are relative to the repository root, so the exemption covers an app folder at any
        // depth under src/game.
        var hits = Lines("src/game")
            .Where(l => !l.File.Contains("/app/", StringComparison.Ordinal))
            .Where(l => l.Text.Contains(banned, StringComparison.Ordinal))
            .ToList();
        Assert.True(hits.Count == 0, banned + " in game code: " + string.Join("; ", hits.Select(h => h.File + ":" + h.Line)));
    }
}
