namespace Satchel.Tests.Rules;

/// <summary>
/// Raylib stays in the window project. The project references already keep it out of the game; this
/// also covers the engine and the app, which could reach it through the window. Wall clocks, sleeps
/// and shared randomness in game code are refused by the build (CodeAnalysis/BannedSymbols.txt).
/// </summary>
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
    [InlineData("src/app")]
    public void Only_the_desktop_host_talks_to_raylib(string folder)
    {
        var hits = Lines(folder).Where(l => l.Text.Contains("Raylib", StringComparison.Ordinal)).ToList();
        Assert.True(hits.Count == 0, "raylib used outside src/desktop: " + string.Join("; ", hits.Select(h => h.File + ":" + h.Line)));
    }
}
