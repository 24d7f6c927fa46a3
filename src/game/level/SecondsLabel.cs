namespace Satchel.Level;

/// <summary>
/// A label that shows a whole number of seconds: its text is built only when that number (or the
/// label itself) changes, so the frames in between build no string.
/// </summary>
public sealed class SecondsLabel(Func<int, string> format)
{
    private UiText? _label;
    private int _shown;

    /// <summary>Shows <paramref name="whole"/> on <paramref name="label"/> unless it already shows it; true when the text changed.</summary>
    public bool Show(UiText? label, int whole)
    {
        if (!label)
            return false;
        if (ReferenceEquals(label, _label) && whole == _shown)
            return false;
        _label = label;
        _shown = whole;
        label!.Text = format(whole);
        return true;
    }
}
