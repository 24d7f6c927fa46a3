/*
 * Puts the store in front of read errors, folders, pipes, devices and links, and checks that
 * existing data survives. Read errors come from an openRead function passed to the constructor,
 * while Place creates the odd file system entries for real. Most tests prepare two generations,
 * disturb one path, use a store and then open a second, ordinary store to see what is really on
 * disk. Two tests run a whole engine frame by frame to check the retry pauses and the notice card.
 */
using System.Diagnostics;

namespace Satchel.Tests.Store;

/// <summary>
/// The store on a hostile machine: copies it cannot read, things that are not files where its files
/// go, and a folder it cannot write. Nothing saved may be lost or written over in any of them.
/// </summary>
public sealed class StoreEdgeTests : IDisposable
{
    private const string Main = "settings.dat";
    private const string Backup = "settings.dat.bak";
    /// <summary>
    /// Opening a pipe with no writer can block for good, so calls that might do so run as tasks
    /// with this limit.
    /// </summary>
    private static readonly TimeSpan NoHang = TimeSpan.FromSeconds(10);

    private readonly ScratchFolder _folder = new();
    private readonly Log _log = new() { Quiet = true };

    /// <summary>
    /// File.Delete does nothing when the file is absent, so tests that made no outside file pass
    /// through here as well.
    /// </summary>
    public void Dispose()
    {
        // A symlink case leaves its target beside the scratch folder.
        File.Delete(Path.Combine(_folder.Path, "..", OutsideName));
        _folder.Dispose();
    }

    /// <summary>
    /// The second value is a file name or one of two special words, "both" and "backup, no file",
    /// which the test interprets itself.
    /// </summary>
    public static TheoryData<string, string> Unreadable() => new()
    {
        { "permission", Main },
        { "I/O error", Main },
        { "held", Main },
        { "permission", "backup, no file" },
        { "I/O error", "both" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_copy_holds_every_save_and_leaves_both_files_as_they_are(string failure, string which)
    {
        WriteTwoGenerations();
        // Removes the main file and then points the failure at the backup, since the openRead
        // function compares plain file names.
        if (which == "backup, no file")
        {
            File.Delete(_folder.File(Main));
            which = Backup;
        }
        var mainBefore = ReadIfThere(Main);
        var backupBefore = ReadIfThere(Backup);

        // Throwing from openRead gives the same result for every user, whereas real permission
        // bits would not stop root.
        var store = new KeyValueStore(_folder.Path, _log, Main, clock: null, openRead: path =>
            which == "both" || Path.GetFileName(path) == which ? throw Failure(failure) : File.OpenRead(path));
        Assert.True(store.SavesHeld);
        Assert.Equal(KeyValueStore.UnreadableNotice, store.Notice);
        // The main menu's first-launch reset, the progress writer, a purchase: all of them in memory only.
        store.SetInt("SavedQuest", 0);
        store.SetInt("TotalScore", 0);
        store.SetInt("Quest", 7);
        // Three values have changed, yet nothing is reported as pending: while saves are held,
        // changes live in memory and Flush writes nothing.
        Assert.False(store.NeedsFlush);
        store.Flush();

        Assert.Equal(7, store.GetInt("Quest"));
        // ReadIfThere gives null for a missing file, so this also proves that no main file was
        // created where there was none.
        Assert.Equal(mainBefore, ReadIfThere(Main));
        Assert.Equal(backupBefore, ReadIfThere(Backup));
        // Once readable again, the newest copy there is the one read.
        Assert.Equal(mainBefore is null ? 1 : 2, new KeyValueStore(_folder.Path, _log).GetInt("Quest"));
    }

    [Fact]
    public void With_the_newer_file_unreadable_the_backup_is_shown_but_never_saved_over_it()
    {
        WriteTwoGenerations();
        var store = new KeyValueStore(_folder.Path, _log, Main, clock: null, openRead: path =>
            Path.GetFileName(path) == Main ? throw new IOException("Input/output error") : File.OpenRead(path));

        Assert.Equal(1, store.GetInt("Quest"));
        Assert.False(store.NeedsFlush);
        store.SetInt("Quest", 1);
        // Had this flush written the backup's older value, the ordinary store opened next would
        // read 1 instead of 2.
        store.Flush();
        Assert.Equal(2, new KeyValueStore(_folder.Path, _log).GetInt("Quest"));
    }

    /// <summary>
    /// Pauses of 1, 2 and 4 seconds allow four tries within the ten seconds, where one try per
    /// frame would make 600. The accepted range leaves room for one more or one fewer.
    /// </summary>
    [Fact]
    public void A_save_that_fails_is_told_once_and_retried_with_a_growing_pause_not_every_frame()
    {
        var engine = OpenEngine();
        // Created after the engine has opened its store, so that loading is not affected.
        Directory.CreateDirectory(_folder.File(Main));
        var driver = new GameDriver(engine);
        const int TenSeconds = 600;
        for (var frame = 0; frame < TenSeconds; frame++)
        {
            // A new value on each frame keeps a change waiting throughout the run.
            engine.Store.SetInt("TotalScore", frame);
            driver.Frames(1);
            if (engine.Store.Notice is not null)
            {
                Assert.Equal(KeyValueStore.NotSavingNotice, engine.Store.Notice);
                engine.Store.ClearNotice();
            }
        }

        // Tries at 0, 1, 3 and 7 seconds.
        Assert.InRange(engine.Store.FailedSaves, 3, 5);
        Assert.Equal(1, _log.Count("could not save"));
        Assert.Null(engine.Store.Notice);

        Directory.Delete(_folder.File(Main));
        // Runs for the longest possible pause plus two frames, so a retry must fall due wherever
        // the current pause began.
        driver.Frames((int)(KeyValueStore.MaxRetrySeconds * 60) + 2);
        Assert.False(engine.Store.NeedsFlush);
        // The last frame wrote 599, so the newest value is saved and not the one from the first
        // failed try.
        Assert.Equal(TenSeconds - 1, new KeyValueStore(_folder.Path, _log).GetInt("TotalScore"));
    }

    [Fact]
    public void The_card_says_progress_is_not_being_saved_once_over_the_running_game()
    {
        var engine = OpenEngine();
        engine.Scenes.Registry.Register("A", _ => { });
        engine.Scenes.LoadNow("A");
        SaveNoticeWatch.Create(engine);
        var driver = new GameDriver(engine);
        driver.Frames(2);
        Assert.Null(ShownText(engine, KeyValueStore.NotSavingNotice));

        Directory.CreateDirectory(_folder.File(Main));
        engine.Store.SetInt("Quest", 3);
        driver.Frames(2);
        Assert.NotNull(ShownText(engine, KeyValueStore.NotSavingNotice));

        // Each round outlasts the card's showing time by five frames, so the first card has gone
        // by the first check. The changing value gives the store something new to save each time.
        for (var i = 0; i < 5; i++)
        {
            engine.Store.SetInt("Quest", 4 + i);
            driver.Frames((int)(SaveNotice.ShowSeconds * 60) + 5);
            Assert.Null(ShownText(engine, KeyValueStore.NotSavingNotice));
        }
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("fifo")]
    [InlineData("link out")]
    public void A_non_file_at_the_backups_place_does_not_stop_the_save(string what)
    {
        WriteTwoGenerations();
        File.Delete(_folder.File(Backup));
        Place(what, _folder.File(Backup));
        var store = new KeyValueStore(_folder.Path, _log);
        store.SetInt("Quest", 5);
        store.Flush();

        Assert.False(store.NeedsFlush);
        // Something odd at the backup's place costs the backup but does not count as a failed
        // save. The last assertion shows that it was left where it was.
        Assert.Equal(0, store.FailedSaves);
        Assert.Equal(5, new KeyValueStore(_folder.Path, _log).GetInt("Quest"));
        Assert.NotEqual(FileKind.Regular, FileKinds.Of(_folder.File(Backup)));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("fifo")]
    [InlineData("device")]
    [InlineData("link out")]
    public async Task Only_a_regular_file_is_read_as_the_save(string what)
    {
        WriteTwoGenerations();
        File.Delete(_folder.File(Main));
        Place(what, _folder.File(Main));

        // A hang shows as a timeout.
        var store = await Task.Run(() => new KeyValueStore(_folder.Path, _log)).WaitAsync(NoHang);

        // The backup is read; the thing in the way is neither read nor replaced.
        Assert.Equal(1, store.GetInt("Quest"));
        Assert.Equal(1, _log.Count("not a save file"));
        store.SetInt("Quest", 3);
        // Flush runs under the time limit too, because it meets the same pipe or device as the
        // load did.
        await Task.Run(store.Flush).WaitAsync(NoHang);
        // Unlike at the backup's place, an obstacle at the main file's place makes the save fail.
        Assert.Equal(1, store.FailedSaves);
        Assert.NotEqual(FileKind.Regular, FileKinds.Of(_folder.File(Main)));
        if (what == "link out")
            Assert.Equal(OutsideSave(), File.ReadAllBytes(Path.Combine(_folder.Path, "..", OutsideName)));
    }

    [Fact]
    public void A_link_to_a_save_inside_the_data_folder_is_read()
    {
        WriteTwoGenerations();
        File.Move(_folder.File(Main), _folder.File("real.dat"));
        // A relative target is resolved from the link's own folder, so it stays inside. Reading 2
        // shows that the link was followed, as the backup would have given 1.
        File.CreateSymbolicLink(_folder.File(Main), "real.dat");

        Assert.Equal(2, new KeyValueStore(_folder.Path, _log).GetInt("Quest"));
    }

    [Fact]
    public void A_damaged_copy_is_never_lost_to_a_folder_of_the_same_name()
    {
        // Takes the first damaged name with a folder, so the copy has to go to number 2.
        Directory.CreateDirectory(_folder.File("settings.dat.damaged-1"));
        File.WriteAllBytes(_folder.File(Main), [1, 2, 3]);

        _ = new KeyValueStore(_folder.Path, _log);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(_folder.File("settings.dat.damaged-2")));
        Assert.True(Directory.Exists(_folder.File("settings.dat.damaged-1")));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_saved_over()
    {
        // Every damaged name is taken by something that is not a file, so the copy has nowhere to go.
        for (var n = 1; n <= 256; n++)
            Directory.CreateDirectory(_folder.File("settings.dat.damaged-" + n));
        File.WriteAllBytes(_folder.File(Main), [4, 5, 6]);

        var store = new KeyValueStore(_folder.Path, _log);
        store.SetInt("Quest", 1);
        store.Flush();

        // A damaged file that cannot be moved holds saves just as an unreadable one does, since a
        // save would destroy its bytes.
        Assert.True(store.SavesHeld);
        Assert.Equal([4, 5, 6], File.ReadAllBytes(_folder.File(Main)));
    }

    [Fact]
    public void Each_process_saves_through_its_own_temporary_file_and_dead_ones_are_cleared()
    {
        // The suffix is a process id. Opening a store removes the temporary file of a process that
        // no longer runs.
        var dead = _folder.File("settings.dat.tmp-" + DeadProcessId());
        File.WriteAllText(dead, "left by a killed copy");
        var store = new KeyValueStore(_folder.Path, _log);
        Assert.False(File.Exists(dead));

        // A temporary file of this process's id that leads out of the folder is replaced, not written through.
        var outside = Path.Combine(_folder.Path, "..", OutsideName);
        File.WriteAllBytes(outside, OutsideSave());
        // Writing through this link would change the outside file, so its bytes are compared after
        // the save.
        File.CreateSymbolicLink(_folder.File("settings.dat.tmp-" + Environment.ProcessId), outside);
        store.SetInt("Quest", 9);
        store.Flush();

        Assert.Equal(9, new KeyValueStore(_folder.Path, _log).GetInt("Quest"));
        Assert.Equal(OutsideSave(), File.ReadAllBytes(outside));
        // The temporary file is gone, and there is no backup because this was the folder's first
        // save.
        Assert.Equal([Main], Names());
    }

    private Engine OpenEngine() => new(new EngineOptions { Log = _log, DataFolder = _folder.Path });

    /// <summary>
    /// Ignores texts that are inactive or destroyed, so null means that no such card is on show,
    /// even if its object still exists.
    /// </summary>
    private static UiText? ShownText(Engine engine, string text) =>
        engine.FindObjectsOfType<UiText>().FirstOrDefault(t => t.Text == text && t.GameObject.ActiveInHierarchy && !t.IsDestroyed);

    /// <summary>
    /// Built from the scratch folder's name, so tests running side by side do not share an outside
    /// file.
    /// </summary>
    private string OutsideName => "outside-" + Path.GetFileName(_folder.Path) + ".dat";

    /// <summary>
    /// A valid save whose value 11 appears in no other setup here, so a store that followed the
    /// link would give itself away.
    /// </summary>
    private static byte[] OutsideSave() => StoreFormat.Encode(new Dictionary<string, int> { ["Quest"] = 11 });

    /// <summary>
    /// Expects the path to be free, so callers delete the real file first. The link leads to a
    /// valid save outside the folder, which Dispose removes.
    /// </summary>
    private void Place(string what, string path)
    {
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "fifo":
                OddFiles.Fifo(path);
                break;
            case "device":
                OddFiles.Device(path, minor: 3);
                break;
            case "link out":
                var outside = Path.Combine(_folder.Path, "..", OutsideName);
                File.WriteAllBytes(outside, OutsideSave());
                File.CreateSymbolicLink(path, outside);
                break;
        }
    }

    /// <summary>
    /// "I/O error" takes the default branch. It and "held" are both IOException and differ in their
    /// message alone.
    /// </summary>
    private static Exception Failure(string kind) => kind switch
    {
        "permission" => new UnauthorizedAccessException("Access to the path is denied."),
        "held" => new IOException("The process cannot access the file because it is being used by another process."),
        _ => new IOException("Input/output error"),
    };

    /// <summary>
    /// Starts a short command and waits for it to end, which yields an id that was real but whose
    /// process has exited.
    /// </summary>
    private static int DeadProcessId()
    {
        var info = new ProcessStartInfo("true") { UseShellExecute = false };
        using var p = Process.Start(info)!;
        p.WaitForExit();
        return p.Id;
    }

    private byte[]? ReadIfThere(string name) => File.Exists(_folder.File(name)) ? File.ReadAllBytes(_folder.File(name)) : null;

    /// <summary>
    /// Lists folders and links as well as files, so anything left behind shows up. Ordinal sorting
    /// keeps the order independent of culture.
    /// </summary>
    private string[] Names() => [.. Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    /// <summary>Quest holds 1 in the backup, 2 in the file.</summary>
    private void WriteTwoGenerations()
    {
        var store = new KeyValueStore(_folder.Path, _log);
        store.SetInt("Quest", 1);
        store.Flush();
        store.SetInt("Quest", 2);
        store.Flush();
    }
}
