using System.Globalization;
using System.Numerics;
using System.Text;

namespace Satchel.Platform.Replay;

/// <summary>
/// One frame of a run record as a line: only what changed since the frame before, as space-separated
/// tokens after "f": "d" the delta, "+Key" / "-Key" a key going down or up, "p" the pointer's x,y,
/// "b1" / "b0" its button, "s" the stick's x,y, "w" wheel steps, "z" the screen's WxH, "o1" / "o0"
/// the focus, "j" a scene asked for by name. Numbers are written so they read back to the same bits.
/// </summary>
public static class FrameLine
{
    public const string Prefix = "f";

    /// <summary>The tokens that turn <paramref name="before"/> into <paramref name="now"/>; empty when nothing changed.</summary>
    public static string Changes(FrameInput before, FrameInput now)
    {
        var line = new StringBuilder();
        if (BitConverter.SingleToInt32Bits(now.Delta) != BitConverter.SingleToInt32Bits(before.Delta))
            Token(line, "d", Number(now.Delta));
        foreach (var key in FrameInput.AllKeys)
        {
            var held = now.Held.Contains(key);
            if (held != before.Held.Contains(key))
                Token(line, held ? "+" : "-", key.ToString());
        }
        if (!Same(now.Pointer, before.Pointer))
            Token(line, "p", Pair(now.Pointer));
        if (now.Pressed != before.Pressed)
            Token(line, "b", now.Pressed ? "1" : "0");
        if (!Same(now.Stick, before.Stick))
            Token(line, "s", Pair(now.Stick));
        if (now.Scroll != 0f)
            Token(line, "w", Number(now.Scroll));
        if (now.Width != before.Width || now.Height != before.Height)
            Token(line, "z", now.Width.ToString(CultureInfo.InvariantCulture) + "x" + now.Height.ToString(CultureInfo.InvariantCulture));
        if (now.Focused != before.Focused)
            Token(line, "o", now.Focused ? "1" : "0");
        if (now.Jump is not null)
            Token(line, "j", now.Jump);
        return line.ToString();
    }

    /// <summary>Applies a frame line's tokens (without the prefix) to <paramref name="state"/>; false with the reason when a token is not understood.</summary>
    public static bool TryApply(string tokens, FrameInput state, out string problem)
    {
        problem = "";
        state.Scroll = 0f;
        state.Jump = null;
        foreach (var token in tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var value = token[1..];
            var ok = token[0] switch
            {
                'd' => TryNumber(value, out var d) && Set(() => state.Delta = d),
                '+' => Enum.TryParse<Key>(value, out var down) && down != Key.None && Set(() => state.Held.Add(down)),
                '-' => Enum.TryParse<Key>(value, out var up) && up != Key.None && Set(() => state.Held.Remove(up)),
                'p' => TryPair(value, out var p) && Set(() => state.Pointer = p),
                'b' => TryFlag(value, out var b) && Set(() => state.Pressed = b),
                's' => TryPair(value, out var s) && Set(() => state.Stick = s),
                'w' => TryNumber(value, out var w) && Set(() => state.Scroll = w),
                'z' => TrySize(value, out var wide, out var high) && Set(() => (state.Width, state.Height) = (wide, high)),
                'o' => TryFlag(value, out var o) && Set(() => state.Focused = o),
                'j' => value.Length > 0 && Set(() => state.Jump = value),
                _ => false,
            };
            if (!ok)
            {
                problem = "cannot read '" + token + "'";
                return false;
            }
        }
        return true;
    }

    public static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static bool Set(Action set)
    {
        set();
        return true;
    }

    private static void Token(StringBuilder line, string tag, string value)
    {
        line.Append(' ').Append(tag).Append(value);
    }

    private static bool Same(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);

    private static string Pair(Vector2 v) => Number(v.X) + "," + Number(v.Y);

    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static bool TryPair(string text, out Vector2 value)
    {
        value = default;
        var parts = text.Split(',');
        if (parts.Length != 2 || !TryNumber(parts[0], out var x) || !TryNumber(parts[1], out var y))
            return false;
        value = new Vector2(x, y);
        return true;
    }

    private static bool TryFlag(string text, out bool value)
    {
        value = text == "1";
        return text is "0" or "1";
    }

    private static bool TrySize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width > 0 && height > 0;
    }
}
