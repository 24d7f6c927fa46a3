using Raylib_cs;
using Satchel.Platform;

namespace Satchel.Desktop;

/// <summary>
/// Gamepad layouts for common pads under Linux drivers, on top of those raylib's window library
/// already knows; a "gamecontrollerdb.txt" in the data folder (one mapping a line) adds more.
/// </summary>
public static class GamepadMappings
{
    public const string UserFileName = "gamecontrollerdb.txt";

    /// <summary>Largest mapping file read, so a stray big file is not handed to native code.</summary>
    private const long MaxUserFileBytes = 1 << 20;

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
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return;
            if (info.Length > MaxUserFileBytes)
            {
                log.Warning("gamepad: " + path + " is larger than 1 MB; not read");
                return;
            }
            var lines = File.ReadAllLines(path).Where(IsMapping);
            Raylib.SetGamepadMappings(string.Join('\n', lines) + "\n");
            log.Info("gamepad: mappings read from " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("gamepad: could not read " + path + ": " + e.Message);
        }
    }

    /// <summary>A mapping line: a 32-digit hex id, a name, then fields; comments and blanks are dropped.</summary>
    public static bool IsMapping(string line)
    {
        var comma = line.IndexOf(',');
        return comma == 32 && line.Take(32).All(Uri.IsHexDigit) && line.IndexOf(',', comma + 1) > comma;
    }
}
