/*
 * Damages the store's files on purpose, opens a new KeyValueStore over them and checks what is
 * loaded, logged, set aside and saved afterwards. WriteTwoGenerations prepares a main file with
 * Quest 2 and a backup with Quest 1, so the value read back tells which copy was used. Damage then
 * edits the encoded bytes at fixed offsets, and Resealed recomputes the checksum where the fault
 * has to be found by other means. The remaining tests cover failed saves and folders that cannot
 * be used at all.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Satchel.Tests.Store;

public sealed class StoreDamageTests : IDisposable
{
    private const string Main = "settings.dat";
    private const string Backup = "settings.dat.bak";

    private readonly ScratchFolder _folder = new();
    /// <summary>
    /// Shared by every store a test opens, setup included, so the counted warnings cover the whole
    /// test. xUnit builds a new instance for each case, which starts with an empty log and folder.
    /// </summary>
    private readonly Log _log = new() { Quiet = true };

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Pairs 16 kinds of damage with and without a backup, 32 cases in all. Each name must match a
    /// case in Damage, which throws on an unknown one.
    /// </summary>
    public static TheoryData<string, bool> Damages()
    {
        var data = new TheoryData<string, bool>();
        string[] kinds =
        [
            "empty", "cut in half", "last byte cut", "garbage", "flipped value bit", "flipped checksum bit",
            "other magic", "future version", "too large",
            // The rest carry a correct checksum, so only the sanity checks can catch them.
            "control character in key", "count too large", "negative count", "zero key length",
            "count beyond entries", "trailing byte", "repeated key",
        ];
        foreach (var kind in kinds)
        {
            data.Add(kind, true);
            data.Add(kind, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_the_backup_or_nothing_is_loaded(string damage, bool backupThere)
    {
        WriteTwoGenerations();
        if (!backupThere)
            File.Delete(_folder.File(Backup));
        var damaged = Damage(damage, File.ReadAllBytes(_folder.File(Main)));
        File.WriteAllBytes(_folder.File(Main), damaged);

        var store = new KeyValueStore(_folder.Path, _log);

        // Exactly one warning also means that a missing backup is not reported as a second
        // problem.
        Assert.Equal(1, _log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.Equal(1, _log.Count("settings.dat was damaged"));
        Assert.Equal(damaged, File.ReadAllBytes(_folder.File("settings.dat.damaged-1")));
        // Loading moves the damaged file away and writes no replacement; that waits for a flush.
        Assert.False(File.Exists(_folder.File(Main)));
        if (backupThere)
        {
            Assert.Equal(KeyValueStore.RestoredNotice, store.Notice);
            Assert.Equal(1, store.GetInt("Quest"));
            Assert.Equal(0, store.GetInt("car1"));
            // The backup holds 0 for car1, the same number a lost key could show, so the key's
            // presence is checked separately.
            Assert.True(store.HasKey("car1"));
        }
        else
        {
            Assert.Equal(KeyValueStore.ResetNotice, store.Notice);
            Assert.Empty(store.Keys);
        }
    }

    [Fact]
    public void A_restored_store_writes_its_file_back_without_losing_the_backup()
    {
        WriteTwoGenerations();
        File.WriteAllBytes(_folder.File(Main), [1, 2, 3]);
        var store = new KeyValueStore(_folder.Path, _log);
        // Restoring from the backup counts as an unsaved change by itself, without any SetInt.
        Assert.True(store.NeedsFlush);
        store.ClearNotice();
        Assert.Null(store.Notice);

        store.Flush();
        // With the rewritten file gone, only the backup can supply the value. Reading 1 shows that
        // the flush did not replace the good backup with the damaged bytes.
        File.Delete(_folder.File(Main));
        var fromBackup = new KeyValueStore(_folder.Path, _log);
        Assert.Equal(1, fromBackup.GetInt("Quest"));

        fromBackup.Flush();
        var again = new KeyValueStore(_folder.Path, _log);
        Assert.Null(again.Notice);
        Assert.Equal(1, again.GetInt("Quest"));
    }

    [Fact]
    public void When_both_copies_are_damaged_both_are_set_aside_and_the_store_starts_empty()
    {
        WriteTwoGenerations();
        File.WriteAllBytes(_folder.File(Main), [9, 9, 9]);
        // An empty file counts as damaged, not as missing, so it is set aside too.
        File.WriteAllBytes(_folder.File(Backup), []);

        var store = new KeyValueStore(_folder.Path, _log);

        Assert.Empty(store.Keys);
        Assert.Equal(KeyValueStore.ResetNotice, store.Notice);
        // One warning for each copy. The numbering runs separately for each file name, so both
        // copies end in 1.
        Assert.Equal(2, _log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.True(File.Exists(_folder.File("settings.dat.damaged-1")));
        Assert.True(File.Exists(_folder.File("settings.dat.bak.damaged-1")));

        // A fresh start then saves normally and reads back clean.
        store.SetInt("Quest", 3);
        store.Flush();
        var reopened = new KeyValueStore(_folder.Path, _log);
        Assert.Null(reopened.Notice);
        Assert.Equal(3, reopened.GetInt("Quest"));
    }

    [Fact]
    public void Earlier_damaged_copies_are_kept()
    {
        File.WriteAllBytes(_folder.File(Main), [1]);
        _ = new KeyValueStore(_folder.Path, _log);
        // The second opening finds number 1 taken and moves on to 2, so neither damaged copy
        // overwrites the other.
        File.WriteAllBytes(_folder.File(Main), [2]);
        _ = new KeyValueStore(_folder.Path, _log);

        Assert.Equal([1], File.ReadAllBytes(_folder.File("settings.dat.damaged-1")));
        Assert.Equal([2], File.ReadAllBytes(_folder.File("settings.dat.damaged-2")));
    }

    [Fact]
    public void A_failed_save_is_logged_once_and_tried_again()
    {
        // Opened before the folder is put in the way, so that loading succeeds and just the saves
        // fail.
        var store = new KeyValueStore(_folder.Path, _log);
        store.SetInt("Quest", 2);
        // A folder where the file goes makes every save fail, even for root.
        Directory.CreateDirectory(_folder.File("settings.dat"));

        store.Flush();
        store.Flush();
        // Both direct calls to Flush try the save, without a pause between them, but the log gets
        // a single line.
        Assert.Equal(2, store.FailedSaves);
        Assert.Equal(1, _log.Count("could not save"));

        // The failed saves kept the change pending, so the same store can write it once the way is
        // free.
        Directory.Delete(_folder.File("settings.dat"));
        store.Flush();
        Assert.False(store.NeedsFlush);
        Assert.Equal(2, new KeyValueStore(_folder.Path, _log).GetInt("Quest"));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("nul")]
    public void An_unusable_folder_keeps_settings_in_memory_without_throwing(string kind)
    {
        // One path names an existing plain file, the other contains a NUL character, which .NET
        // rejects in a path.
        var folder = kind == "file" ? _folder.File("plain-file") : "bad\0folder";
        if (kind == "file")
            File.WriteAllText(folder, "not a folder");

        var store = new KeyValueStore(folder, _log);
        store.SetInt("Quest", 4);
        store.Flush();
        store.Flush();

        Assert.Equal(4, store.GetInt("Quest"));
        Assert.True(store.HasKey("Quest"));
        // One opening and two flushes may complain twice at most, so repeated saves do not fill
        // the log.
        Assert.InRange(_log.Entries.Count(e => e.Level != LogLevel.Info), 1, 2);
    }

    /// <summary>Quest and car1 hold 1 and 0 in the backup, 2 and 1 in the file.</summary>
    private void WriteTwoGenerations()
    {
        // The second flush turns the first file into the backup, which is why two are needed. The
        // closing assertion stops a test whose setup left no backup.
        var store = new KeyValueStore(_folder.Path, _log);
        store.SetInt("Quest", 1);
        store.SetInt("car1", 0);
        store.Flush();
        store.SetInt("Quest", 2);
        store.SetInt("car1", 1);
        store.Flush();
        Assert.True(File.Exists(_folder.File(Backup)));
    }

    /// <summary>
    /// Relies on the encoded layout: the count at byte 8, entries from byte 12, and a 32-byte
    /// SHA-256 at the end. An entry is a length byte, the key and a 4-byte value, so Quest takes 10
    /// bytes, car1 takes 9 and the whole file 63.
    /// </summary>
    private static byte[] Damage(string kind, byte[] good)
    {
        const int CountAt = 8;
        const int FirstEntryAt = 12;
        var bytes = (byte[])good.Clone();
        switch (kind)
        {
            case "empty":
                return [];
            case "cut in half":
                // Keeps 31 of the 63 bytes, fewer than the checksum alone needs.
                return good[..(good.Length / 2)];
            case "last byte cut":
                return good[..^1];
            case "garbage":
                // A fixed pattern, so each run sees the same bytes. The cast wraps at 256: item 7
                // is 259 and becomes 3.
                return [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))];
            case "flipped value bit":
                // Byte 12 + 1 + 5 = 18 is the first of Quest's value. The result is another
                // well-formed number, so the checksum has to give it away.
                bytes[FirstEntryAt + 1 + "Quest".Length] ^= 0x04;
                return bytes;
            case "flipped checksum bit":
                bytes[^1] ^= 0x80;
                return bytes;
            case "other magic":
                bytes[0] ^= 0x20;
                return bytes;
            case "future version":
                // Resealed as well, so the version is the one thing wrong with the file.
                bytes[4] = 2;
                return Resealed(bytes);
            case "too large":
                return [.. good, .. new byte[300_000]];
            case "control character in key":
                bytes[FirstEntryAt + 1] = (byte)'\n';
                return Resealed(bytes);
            case "count too large":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(CountAt), 5000);
                return Resealed(bytes);
            case "negative count":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(CountAt), -1);
                return Resealed(bytes);
            case "zero key length":
                bytes[FirstEntryAt] = 0;
                return Resealed(bytes);
            case "count beyond entries":
                // Claims three entries where two are stored, so a reader trusting the count would
                // run on into the checksum.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(CountAt), 3);
                return Resealed(bytes);
            case "trailing byte":
                // Drops the old checksum, adds one zero byte after the entries and leaves 32 bytes
                // for Resealed to fill.
                return Resealed([.. bytes[..^32], 0, .. new byte[32]]);
            case "repeated key":
                // The first entry listed twice, the count unchanged.
                var first = bytes[FirstEntryAt..(FirstEntryAt + 1 + bytes[FirstEntryAt] + 4)];
                // Quest's 10 bytes appear twice and car1 is dropped, so the count of 2 still
                // agrees with the data and the repetition is the sole fault.
                return Resealed([.. bytes[..FirstEntryAt], .. first, .. first, .. new byte[32]]);
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>Puts a correct checksum over whatever the bytes now hold.</summary>
    private static byte[] Resealed(byte[] bytes)
    {
        // Hashes all but the last 32 bytes and writes the result into those 32, in the array it
        // was given. The array must therefore be at least 32 bytes long.
        SHA256.HashData(bytes.AsSpan(0, bytes.Length - 32), bytes.AsSpan(bytes.Length - 32));
        return bytes;
    }
}
