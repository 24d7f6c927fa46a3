namespace Satchel.Desktop.Ui;

/// <summary>
/// The layout of each label drawn, kept until the label is gone. Layouts are made up front and
/// a gone label's layout goes back to the spares, so a panel shown for the first time takes its
/// labels' layouts without allocating on a frame of play. A spare may still hold another label's
/// lines: it is laid out again as soon as its new label's text, size or box differs, and kept as
/// it is where they are the same.
/// </summary>
public sealed class LabelLayouts
{
    /// <summary>More labels than a screen of this game shows at once.</summary>
    public const int MadeUpFront = 128;

    /// <summary>Lines each layout has room for before it grows.</summary>
    public const int LinesUpFront = 8;

    private readonly Dictionary<UiText, TextLayout> _byLabel = new(MadeUpFront * 2);
    private readonly Stack<TextLayout> _spare = new(MadeUpFront * 2);
    private readonly List<UiText> _gone = new(MadeUpFront);

    public LabelLayouts()
    {
        for (var i = 0; i < MadeUpFront; i++)
            _spare.Push(new TextLayout(LinesUpFront));
    }

    /// <summary>Layouts kept for labels now.</summary>
    public int Count => _byLabel.Count;

    /// <summary>Layouts ready for labels not drawn yet.</summary>
    public int Spare => _spare.Count;

    public TextLayout For(UiText label)
    {
        if (_byLabel.TryGetValue(label, out var layout))
            return layout;
        layout = _spare.Count > 0 ? _spare.Pop() : new TextLayout(LinesUpFront);
        _byLabel.Add(label, layout);
        return layout;
    }

    /// <summary>Gives the layouts of labels that are gone back to the spares.</summary>
    public void Sweep()
    {
        foreach (var (label, _) in _byLabel)
        {
            if (label.IsDestroyed)
                _gone.Add(label);
        }
        for (var i = 0; i < _gone.Count; i++)
        {
            if (_byLabel.Remove(_gone[i], out var layout))
                _spare.Push(layout);
        }
        _gone.Clear();
    }
}
