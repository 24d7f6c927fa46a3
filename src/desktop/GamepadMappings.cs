using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// Gamepad layouts for common pads under Linux drivers, on top of those raylib's window library
/// already knows; a "gamecontrollerdb.txt" in the data folder (one mapping a line) adds more.
/// </summary>
public static class GamepadMappings
{
    public const string UserFileName = "gamecontrollerdb.txt";

    /// <summary>Largest mapping file read, so a stray big file is not handed to native code.</summary>
    private const int MaxUserFileBytes = 1 << 20;

    private const string Builtin =
        "030000005e0400008e02000010010000,Xbox 360 Controller,a:b0,b:b1,back:b6,dpdown:h0.4,dpleft:h0.8,dpright:h0.2,dpup:h0.1,guide:b8,leftshoulder:b4,leftstick:b9,lefttrigger:a2,leftx:a0,lefty:a1,rightshoulder:b5,rightstick:b10,righttrigger:a5,rightx:a3,righty:a4,start:b7,x:b2,y:b3,platform:Linux,\n"
        + "030000005e040000d102000001010000,Xbox One Controller,a:b0,b:b1,back:b6,dpdown:h0.4,dpleft:h0.8,dpright:h0.2,dpup:h0.1,guide:b8,leftshoulder:b4,leftstick:b9,lefttrigger:a2,leftx:a0,lefty:a1,rightshoulder:b5,rightstick:b10,righttrigger:a5,rightx:a3,righty:a4,start:b7,x:b2,y:b3,platform:Linux,\n"
        + "050000004c050000cc09000000010000,PS4 Controller,a:b0,b:b1,back:b8,dpdown:h0.4,dpleft:h0.8,dpright:h0.2,dpup:h0.1,guide:b10,leftshoulder:b4,leftstick:b11,lefttrigger:a2,leftx:a0,lefty:a1,rightshoulder:b5,rightstick:b12,righttrigger:a5,rightx:a3,righty:a4,start:b9,x:b3,y:b2,platform:Linux,\n"
        + "030000004c050000e60c000011810000,PS5 Controller,a:b0,b:b1,back:b8,dpdown:h0.4,dpleft:h0.8,dpright:h0.2,dpup:h0.1,guide:b10,leftshoulder:b4,leftstick:b11,lefttrigger:a2,leftx:a0,lefty:a1,rightshoulder:b5,rightstick:b12,righttrigger:a5,rightx:a3,righty:a4,start:b9,x:b3,y:b2,platform:Linux,\n";

    public static void Load(string? dataFolder, Log log)
    {
        Raylib.SetGamepadMappings(Builtin);
        if (dataFolder is null)
            return;
        var path = Path.Combine(dataFolder, UserFileName);
        var text = ReadUserFile(path, dataFolder, log);
        if (text is null)
            return;
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r')).Where(IsMapping);
        Raylib.SetGamepadMappings(string.Join('\n', lines) + "\n");
        log.Info("gamepad: mappings read from " + path);
    }

    /// <summary>
    /// The user's mapping file, or null. Only a regular file is opened (a FIFO would block the start,
    /// a device could feed it without end), a link only when it stays inside the data folder, and at
    /// most <see cref="MaxUserFileBytes"/> are read whatever the file says its size is.
    /// </summary>
    internal static string? ReadUserFile(string path, string dataFolder, Log log)
    {
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
            return null;
        if (!FileKinds.IsRegularInside(path, dataFolder))
        {
            log.Warning("gamepad: " + path + " is not a plain file; not read");
            return null;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var buffer = new byte[MaxUserFileBytes + 1];
            var length = 0;
            int read;
            while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
                length += read;
            if (length > MaxUserFileBytes)
            {
                log.Warning("gamepad: " + path + " is larger than 1 MB; not read");
                return null;
            }
            return System.Text.Encoding.UTF8.GetString(buffer, 0, length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("gamepad: could not read " + path + ": " + e.Message);
            return null;
        }
    }

    /// <summary>A mapping line: a 32-digit hex id, a name, then fields; comments and blanks are dropped.</summary>
    public static bool IsMapping(string line)
    {
        var comma = line.IndexOf(',');
        return comma == 32 && line.Take(32).All(Uri.IsHexDigit) && line.IndexOf(',', comma + 1) > comma;
    }
}
