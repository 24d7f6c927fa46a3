using System.Globalization;
using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// Saves what is on screen: read back from the frame being drawn (before it is shown) and exported
/// to an absolute path, never to a path raylib works out on its own.
/// </summary>
public static class Screenshots
{
    public const string FolderName = "screenshots";

    /// <summary>Writes the current frame as a PNG; logs and returns false on failure, never throws.</summary>
    public static bool Save(string path, Log log)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir))
                Directory.CreateDirectory(dir);
            // Everything queued for the frame is drawn first, so the picture is the whole frame.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (ok)
                log.Info("screenshot: saved " + full);
            else
                log.Warning("screenshot: could not write " + full);
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Warning("screenshot: could not save " + path + ": " + e.Message);
            return false;
        }
    }

    /// <summary>A new file name in the data folder's screenshot folder, by local time, never one that exists.</summary>
    public static string NextPath(string dataFolder, DateTime now)
    {
        var dir = Path.Combine(Path.GetFullPath(dataFolder), FolderName);
        var stem = "satchel-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(dir, stem + ".png");
        for (var i = 2; File.Exists(path); i++)
            path = Path.Combine(dir, stem + "-" + i.ToString(CultureInfo.InvariantCulture) + ".png");
        return path;
    }
}
