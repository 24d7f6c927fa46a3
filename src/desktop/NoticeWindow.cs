using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// A small window that shows one sentence and closes: how a launch that cannot run (another copy
/// already uses the data folder) tells a player who started it from a desktop icon, with no
/// terminal to read. It closes by itself, on a click or key, or after a given number of frames.
/// </summary>
public static class NoticeWindow
{
    private const int Width = 640;
    private const int Height = 200;
    private const int FontSize = 24;
    private const int Margin = 32;
    private const int Fps = 60;
    private const float ShowSeconds = 6f;

    /// <summary>Shows <paramref name="text"/>; false when no window could be opened.</summary>
    public static bool Show(string text, int? frames = null)
    {
        if (DisplayCheck.Problem() is not null)
            return false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        DesktopHost.OpenWindow(Width, Height, "Satchel", new Log { Quiet = true });
        if (!Raylib.IsWindowReady())
            return false;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(Fps);
            var limit = frames ?? (int)(ShowSeconds * Fps);
            var lines = Wrap(text, Width - 2 * Margin);
            for (var frame = 0; frame < limit && !Raylib.WindowShouldClose(); frame++)
            {
                if (frame > 0 && (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)))
                    break;
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(250, 244, 228, 255));
                var y = (Height - lines.Count * (FontSize + 8)) / 2;
                foreach (var line in lines)
                {
                    var w = Raylib.MeasureText(line, FontSize);
                    Raylib.DrawText(line, (Width - w) / 2, y, FontSize, new Color(60, 50, 40, 255));
                    y += FontSize + 8;
                }
                Raylib.EndDrawing();
            }
            return true;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var tried = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Raylib.MeasureText(tried, FontSize) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
                line = tried;
        }
        if (line.Length > 0)
            lines.Add(line);
        return lines;
    }
}
