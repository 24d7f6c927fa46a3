using System.Security;

namespace Satchel.Platform.Store;

/// <summary>The failures of file access that the store reports and survives instead of passing on.</summary>
internal static class StoreErrors
{
    public static bool IsIoFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or SecurityException or ArgumentException;
}
