using System.ComponentModel;
using System.Diagnostics;
using Satchel.Scenes;

namespace Satchel.Tests.App;

public sealed class OpenUrlTests : IDisposable
{
    /// <summary>
    /// Holds command separators, a substitution, a pipe, a backslash, a backtick and both kinds of
    /// quote. Any shell or quoting step on the way would change it or split it.
    /// </summary>
    private const string NastyText = "; rm -rf ~ && $(x) | \\` \"'";

    /// <summary>The shell's characters as a mail field may hold them: an ampersand there would start another field.</summary>
    private static readonly string NastyField = NastyText.Replace("&", "%26", StringComparison.Ordinal);

    private readonly ScratchFolder _folder = new();
    private readonly Log _log = new() { Quiet = true };
    private readonly RecordingLauncher _launcher = new();

    public void Dispose() => _folder.Dispose();

    private AppServices App(IUrlLauncher? launcher = null) => new(_log, _folder.Path, launcher ?? _launcher);

    [Theory]
    [InlineData("market://details?id=com.example.satchel")]
    [InlineData("MARKET://details?id=com.example.satchel")]
    [InlineData("https://example.com/privacy")]
    [InlineData("HtTpS://example.com/")]
    [InlineData("mailto:help@example.com")]
    [InlineData("mailto:help@example.com?subject=Hello there&body=It works")]
    public void Allowed_schemes_reach_the_launcher_unchanged(string url)
    {
        Assert.True(App().OpenUrl(url));
        Assert.Equal([url], _launcher.Launched);
        // An accepted link may leave Info entries but nothing more serious.
        Assert.DoesNotContain(_log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// The cases cover other schemes, plain paths, links without a scheme, allowed schemes with
    /// nothing after them, blanks at either end, control characters, and names that merely contain
    /// an allowed scheme, such as marketx.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("file:///etc/passwd")]
    [InlineData("FILE:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\Windows\\notepad.exe")]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://example.com/")]
    [InlineData("details?id=com.example.satchel")]
    [InlineData("//example.com/page")]
    [InlineData("garbage with spaces")]
    [InlineData("://nothing")]
    [InlineData("https://")]
    [InlineData("market:")]
    [InlineData(" https://example.com/")]
    [InlineData("https://example.com/ ")]
    [InlineData("https://example.com/\nxdg-open file:///etc/passwd")]
    [InlineData("https://exa\0mple.com/")]
    [InlineData("-https://example.com/")]
    [InlineData("marketx://details?id=1")]
    [InlineData("smb://server/share")]
    public void Other_urls_are_refused_with_one_line_and_open_nothing(string? url)
    {
        Assert.False(App().OpenUrl(url!));
        Assert.Empty(_launcher.Launched);
        Assert.Equal(1, _log.Count("refused to open a link"));
        // Together with the count above, this shows that the refusal is the one entry above Info
        // level.
        Assert.Single(_log.Entries, e => e.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData("https://example.com/\u200Bpage", "invisible")]
    [InlineData("https://example.com/\u202Efdp.exe", "invisible")]
    [InlineData("https://example.com/a\u2028b", "invisible")]
    [InlineData("https://example.com/a\u2029b", "invisible")]
    [InlineData("https://\uFEFFexample.com/", "invisible")]
    [InlineData("https://example.com/\u2066x\u2069", "invisible")]
    [InlineData("https://example.com/\u00ADx", "invisible")]
    [InlineData("https://example.com/%E2%80%AEfdp.exe", "invisible")]
    [InlineData("https://example.com/%E2%80%8B", "invisible")]
    [InlineData("mailto:a@example.com?subject=%E2%80%A8", "invisible")]
    [InlineData("https://example.com/\u00A0x", "unusual space")]
    [InlineData("https://example.com/%0Ax", "control")]
    [InlineData("https://example.com@evil.example/", "user part")]
    [InlineData("https://user:secret@example.com/", "user part")]
    [InlineData("https://a%40b@example.com/", "user part")]
    [InlineData("market://someone@details?id=com.example.satchel", "user part")]
    [InlineData("mailto:a@example.com?subject=x&cc=b@evil.example", "field 'cc'")]
    [InlineData("mailto:a@example.com?subject=x&bcc=b@evil.example", "field 'bcc'")]
    [InlineData("mailto:a@example.com?attach=/etc/passwd", "field 'attach'")]
    [InlineData("mailto:a@example.com?body=x&ATTACHMENT=~/.ssh/id_rsa", "field 'ATTACHMENT'")]
    [InlineData("mailto:a@example.com?subject=x&subject=y", "given twice")]
    [InlineData("mailto:a@example.com,b@evil.example", "refused to open a link")]
    [InlineData("mailto:a@example.com%2Cb@evil.example", "refused to open a link")]
    [InlineData("mailto:?to=b@evil.example", "one plain address")]
    public void Links_that_show_one_thing_and_open_another_are_refused(string url, string why)
    {
        Assert.False(App().OpenUrl(url));
        Assert.Empty(_launcher.Launched);
        Assert.Equal(1, _log.Count(why));
    }

    [Fact]
    public void The_shipped_write_to_us_button_opens_its_mail_with_the_text_encoded()
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = _log, UrlLauncher = _launcher });
        engine.Store.SetInt(StoreKeys.PrivacyPolicy, 1);
        engine.Store.SetInt(StoreKeys.SavedQuest, 0);
        engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        SceneCatalog.Register(engine.Scenes.Registry);
        var driver = new GameDriver(engine);
        engine.Scenes.LoadNow(SceneNames.MainMenu);
        driver.Until("the menu shows", () => engine.FindByName("MenuCanvas")?.ActiveInHierarchy == true, 600);

        driver.Click("RateUs");
        driver.Seconds(3f);
        driver.Click("Star1");
        driver.Click("buttonWriteUs");
        Assert.Empty(_launcher.Launched);
        GrownUp.Answers(driver);

        var url = Assert.Single(_launcher.Launched);
        Assert.Equal("mailto:" + RateUsStarManager.FeedbackAddress + "?subject=Satchel%20feedback"
            + "&body=Hello%21%20Here%20is%20what%20I%20think%20about%20Satchel%3A%20", url);
        Assert.DoesNotContain(_log.Entries, e => e.Text.Contains("refused", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("x&cc=spy@evil.example")]
    [InlineData("x&bcc=spy@evil.example")]
    [InlineData("x\r\nattach=/etc/passwd")]
    [InlineData("x?attach=/etc/passwd#")]
    public void No_text_in_the_mail_can_add_a_field(string text)
    {
        var engine = new Engine(new EngineOptions { Log = _log, UrlLauncher = _launcher });
        Assert.True(StoreLinks.OpenMail(engine, RateUsStarManager.FeedbackAddress, text, text));
        var url = Assert.Single(_launcher.Launched);
        var query = url[(url.IndexOf('?', StringComparison.Ordinal) + 1)..];
        Assert.Equal(["subject", "body"], query.Split('&').Select(f => f.Split('=')[0]));
        Assert.Equal("subject=" + Uri.EscapeDataString(text), query.Split('&')[0]);
    }

    [Fact]
    public void A_long_url_is_refused()
    {
        // The prefix adds 20 characters to a tail that is already MaxLength long, so the scheme is
        // fine and only the length is at fault.
        Assert.False(App().OpenUrl("https://example.com/" + new string('a', UrlPolicy.MaxLength)));
        Assert.Empty(_launcher.Launched);
    }

    [Fact]
    public void A_mail_with_shell_characters_is_one_unchanged_argument()
    {
        var url = "mailto:help@example.com?subject=" + NastyField + "&body=" + NastyField + " line two";

        Assert.True(App().OpenUrl(url));
        Assert.Equal([url], _launcher.Launched);

        var info = ProcessUrlLauncher.StartInfoFor(url);
        Assert.False(info.UseShellExecute);
        Assert.Equal("", info.Arguments);
        if (OperatingSystem.IsLinux())
        {
            Assert.Equal("xdg-open", info.FileName);
            Assert.Equal([url], info.ArgumentList);
        }
    }

    [Fact]
    public void Only_the_given_schemes_are_allowed()
    {
        // The given list replaces the default one, so market is refused here although it is
        // allowed elsewhere.
        var app = new AppServices(_log, _folder.Path, _launcher, new UrlPolicy(["https"]));
        Assert.False(app.OpenUrl("market://details?id=1"));
        Assert.True(app.OpenUrl("https://example.com/"));
        Assert.Equal(["https://example.com/"], _launcher.Launched);
    }

    public static TheoryData<Exception> LauncherFailures() => new()
    {
        new Win32Exception(2, "No such file or directory"),
        new InvalidOperationException("no handler"),
        new IOException("broken pipe"),
    };

    [Theory]
    [MemberData(nameof(LauncherFailures))]
    public void A_launcher_that_throws_is_logged_and_the_game_goes_on(Exception failure)
    {
        var app = App(new RecordingLauncher { Throw = failure });

        // The exception ends inside OpenUrl, which returns false and logs one entry containing its
        // message.
        Assert.False(app.OpenUrl("https://example.com/"));
        Assert.Single(_log.Entries, e => e.Level != LogLevel.Info);
        Assert.Equal(1, _log.Count(failure.Message));
    }

    [Fact]
    public void A_missing_opener_program_is_logged_and_does_not_throw()
    {
        // The file is never created, so starting the process fails at once and OpenUrl can still
        // return false.
        var launcher = new ProcessUrlLauncher(_log, url => Program(_folder.File("no-such-opener"), url));

        Assert.False(App(launcher).OpenUrl("https://example.com/"));
        Assert.Equal(1, _log.Count("could not open the link"));
    }

    [Fact]
    public void An_opener_that_fails_later_is_logged()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // After the script, sh takes the next argument as $0 and the one after it as $1, so the
        // extra "sh" only fills the place of $0.
        var launcher = new ProcessUrlLauncher(_log, url => Program("/bin/sh", "-c", "exit 3", "sh", url));

        // True means that the program was started, not that it succeeded.
        Assert.True(App(launcher).OpenUrl("https://example.com/"));
        // The launch does not wait for the opener; its exit is reported when it comes.
        var clock = Stopwatch.StartNew();
        while (!_log.Contains("exit code 3") && clock.Elapsed < TimeSpan.FromSeconds(20))
            Thread.Sleep(10);
        Assert.Equal(1, _log.Count("could not open the link (exit code 3)"));
    }

    [Fact]
    public void The_opener_gets_the_url_as_its_only_argument()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var written = _folder.File("argv");
        var url = "mailto:a@example.com?subject=" + NastyField + "&body=" + NastyField;
        // The test's own stand-in opener: writes its argument count and its one argument to a file.
        var launcher = new ProcessUrlLauncher(_log, u => Program("/bin/sh", "-c", "printf '%s:%s' \"$#\" \"$1\" > \"$0\"", written, u));

        Assert.True(App(launcher).OpenUrl(url));
        var clock = Stopwatch.StartNew();
        while ((!File.Exists(written) || new FileInfo(written).Length == 0) && clock.Elapsed < TimeSpan.FromSeconds(20))
            Thread.Sleep(10);
        Assert.Equal("1:" + url, File.ReadAllText(written));
    }

    /// <summary>
    /// Fills ArgumentList entry by entry, so the arguments need no quoting and keep their borders.
    /// </summary>
    private static ProcessStartInfo Program(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { UseShellExecute = false };
        foreach (var arg in args)
            info.ArgumentList.Add(arg);
        return info;
    }
}
