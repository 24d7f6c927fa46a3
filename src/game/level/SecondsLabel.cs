namespace Satchel.Level;

/// <summary>
/// A label that shows a whole number of seconds. The texts of 0 up to the highest number it will
/// show are made once, with the label, so a change of second only points the label at another
/// string and the frames build none; a number outside that range is formatted when it comes.
/// </summary>
public sealed class SecondsLabel
{
    private readonly Func<int, string> _format;
    private readonly string[] _texts;
    private UiText? _label;
    private int _shown;

    public SecondsLabel(Func<int, string> format, int highest)
    {
        _format = format;
        _texts = new string[Math.Max(0, highest) + 1];
        for (var s = 0; s < _texts.Length; s++)
            _texts[s] = format(s);
    }

    /// <summary>The text shown for <paramref name="whole"/> seconds.</summary>
    public string TextOf(int whole) => whole >= 0 && whole < _texts.Length ? _texts[whole] : _format(whole);

    /// <summary>Shows <paramref name="whole"/> on <paramref name="label"/> unless it already shows it; true when the text changed.</summary>
    public bool Show(UiText? label, int whole)
    {
        if (!label)
            return false;
        if (ReferenceEquals(label, _label) && whole == _shown)
            return false;
        _label = label;
        _shown = whole;
        label!.Text = TextOf(whole);
        return true;
    }
}
