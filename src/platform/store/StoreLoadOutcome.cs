namespace Satchel.Platform.Store;

/// <summary>What opening the store found on disk.</summary>
internal enum StoreLoadOutcome
{
    /// <summary>No file yet (or none that could be read): the store starts empty.</summary>
    Empty,

    /// <summary>The file was read whole.</summary>
    Loaded,

    /// <summary>The file was damaged and set aside; the backup was read instead.</summary>
    RestoredFromBackup,

    /// <summary>The file was missing or unreadable and the backup was read instead.</summary>
    LoadedBackup,

    /// <summary>Damage was found and no good copy was left: the store starts empty.</summary>
    DamagedAndReset,

    /// <summary>A copy is there but could not be read: the store holds its saves and leaves both files as they are.</summary>
    Unreadable,
}
