namespace Satchel.Platform;

/// <summary>The paths of one store: the file, its backup, the temporary file a save goes through, and where damaged files are set aside.</summary>
internal sealed class StoreFiles
{
    public const string BackupSuffix = ".bak";
    public const string TempSuffix = ".tmp";
    public const string DamagedSuffix = ".damaged-";

    /// <summary>Damaged copies kept per file; past that a damaged file is deleted, so a folder cannot fill up with them.</summary>
    public const int MaxDamagedCopies = 16;

    public StoreFiles(string folder, string fileName)
    {
        Folder = folder;
        Main = Path.Combine(folder, fileName);
        Backup = Main + BackupSuffix;
        Temp = Main + TempSuffix;
    }

    public string Folder { get; }

    public string Main { get; }

    public string Backup { get; }

    public string Temp { get; }

    /// <summary>The first free "damaged" name for <paramref name="path"/>, or null when all are taken.</summary>
    public static string? FreeDamagedName(string path)
    {
        for (var n = 1; n <= MaxDamagedCopies; n++)
        {
            var candidate = path + DamagedSuffix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
