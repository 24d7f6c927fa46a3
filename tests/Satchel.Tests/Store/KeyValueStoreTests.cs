namespace Satchel.Tests.Store;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly Log _log = new() { Quiet = true };

    public void Dispose() => _folder.Dispose();

    private KeyValueStore Open() => new(_folder.Path, _log);

    private KeyValueStore Reopen(KeyValueStore store)
    {
        // Without this flush the new store would read the folder as it was before the latest
        // changes.
        store.Flush();
        return Open();
    }

    [Fact]
    public void Presence_is_separate_from_value()
    {
        var store = Open();
        Assert.False(store.HasKey("PlayMusic"));
        Assert.Equal(0, store.GetInt("PlayMusic"));
        Assert.Equal(7, store.GetInt("PlayMusic", 7));

        store.SetInt("PlayMusic", 0);
        Assert.True(store.HasKey("PlayMusic"));
        // A stored 0 must win over the default of 7, otherwise a setting switched off would look
        // as if it had never been set.
        Assert.Equal(0, store.GetInt("PlayMusic", 7));

        store = Reopen(store);
        Assert.True(store.HasKey("PlayMusic"));
        Assert.Equal(0, store.GetInt("PlayMusic", 7));

        store.DeleteKey("PlayMusic");
        Assert.False(store.HasKey("PlayMusic"));
        store = Reopen(store);
        Assert.False(store.HasKey("PlayMusic"));
        Assert.Equal(7, store.GetInt("PlayMusic", 7));
    }

    [Fact]
    public void Writes_are_seen_at_once_and_survive_a_reopen()
    {
        var store = Open();
        // Covers both ends of the int range, a negative value, a key at the longest accepted
        // length of 64, and printable characters such as space and tilde.
        var values = new Dictionary<string, int>
        {
            ["Quest"] = 4,
            ["SavedQuest"] = 12,
            ["TotalScore"] = int.MaxValue,
            ["car1"] = -1,
            ["min"] = int.MinValue,
            [new string('k', 64)] = 64,
            ["with space ~!"] = 3,
        };
        foreach (var (key, value) in values)
        {
            store.SetInt(key, value);
            Assert.Equal(value, store.GetInt(key));
        }
        store.SetInt("Quest", 5);
        values["Quest"] = 5;

        var reopened = Reopen(store);
        // Both sides are sorted because the order of Keys is not part of what is checked.
        Assert.Equal(values.Keys.Order(StringComparer.Ordinal), reopened.Keys.Order(StringComparer.Ordinal));
        foreach (var (key, value) in values)
            Assert.Equal(value, reopened.GetInt(key, 99));
        Assert.Null(reopened.Notice);
        Assert.DoesNotContain(_log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void Only_real_changes_need_a_flush()
    {
        var store = Open();
        Assert.False(store.NeedsFlush);
        store.SetInt("a", 1);
        Assert.True(store.NeedsFlush);
        store.Flush();
        Assert.False(store.NeedsFlush);

        // Writing the value already held and deleting a key that is not there leave the file's
        // content unchanged, so neither asks for a save.
        store.SetInt("a", 1);
        store.DeleteKey("missing");
        Assert.False(store.NeedsFlush);

        store.DeleteKey("a");
        Assert.True(store.NeedsFlush);
    }

    [Fact]
    public void Each_flush_keeps_the_previous_file_as_the_backup()
    {
        var store = Open();
        store.SetInt("Quest", 1);
        store.Flush();
        store.SetInt("Quest", 2);
        store.Flush();

        // With the main file gone, the store falls back to the backup, which holds the save before
        // the last one: 1, not 2.
        File.Delete(_folder.File("settings.dat"));
        Assert.Equal(1, Open().GetInt("Quest"));
        Assert.False(File.Exists(_folder.File("settings.dat.tmp")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("line\nbreak")]
    [InlineData("tab\there")]
    [InlineData("schlüssel")]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123x")]
    public void Keys_that_could_not_be_read_back_are_refused_with_one_warning(string key)
    {
        var store = Open();
        store.SetInt(key, 5);
        // The second attempt checks that a refused key is reported once and not at each write.
        store.SetInt(key, 6);

        Assert.False(store.HasKey(key));
        Assert.Equal(0, store.GetInt(key));
        Assert.False(store.NeedsFlush);
        Assert.Equal(1, _log.Count("not stored"));
    }

    [Fact]
    public void Null_keys_do_not_throw()
    {
        var store = Open();
        store.SetInt(null!, 1);
        store.DeleteKey(null!);
        Assert.False(store.HasKey(null!));
        Assert.Equal(3, store.GetInt(null!, 3));
        Assert.Empty(store.Keys);
    }

    [Fact]
    public void A_full_store_refuses_new_keys_but_still_changes_its_own()
    {
        const int Limit = 4096;
        var store = Open();
        // D64 pads the numbers to 64 digits, so all keys have the greatest length. With the layout
        // used in the damage tests that makes 12 + 4096 * (1 + 64 + 4) + 32 = 282,668 bytes.
        for (var i = 0; i < Limit; i++)
            store.SetInt(i.ToString("D64", System.Globalization.CultureInfo.InvariantCulture), i);
        store.SetInt("one too many", 1);
        Assert.False(store.HasKey("one too many"));
        Assert.Equal(1, _log.Count("limit"));

        var longest = (Limit - 1).ToString("D64", System.Globalization.CultureInfo.InvariantCulture);
        // The store is full at this point, but replacing a value adds no entry and must go
        // through.
        store.SetInt(longest, -5);

        // The largest possible file must still be read back whole.
        var reopened = Reopen(store);
        Assert.Null(reopened.Notice);
        Assert.Equal(Limit, reopened.Keys.Count);
        Assert.Equal(-5, reopened.GetInt(longest));
        Assert.Equal(17, reopened.GetInt(17.ToString("D64", System.Globalization.CultureInfo.InvariantCulture)));
    }
}
