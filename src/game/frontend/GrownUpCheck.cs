using System.Globalization;

namespace Satchel.Frontend;

/// <summary>
/// A grown-up's check in front of what leaves the game or wipes it (store page, mail, other games,
/// the reset, the privacy accept): a sum written out in words ("What is seven plus eight?") and three
/// numbers to choose from. The right number closes the check and runs the operation that asked,
/// unchanged; a wrong one or "Back" closes it and runs nothing. Each ask draws a new sum, so a
/// remembered tap position does not pass it.
/// </summary>
public sealed class GrownUpCheck : Behaviour
{
    /// <summary>The smallest and largest number added: sums from 8 to 18, past the fingers of two hands mostly.</summary>
    public const int SmallestTerm = 4;
    public const int LargestTerm = 9;

    /// <summary>The wrong choices lie this close to the sum at most, so none can be ruled out by its size.</summary>
    public const int WrongChoiceSpread = 3;

    public const string Question = "What is {0} plus {1}?";

    /// <summary>How many times the check was asked, over all launches.</summary>
    public const string AsksKey = "GrownUpAsks";

    private const int SkipCycle = 101;

    private static readonly string[] s_words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The panel shown while the check waits for an answer.</summary>
    public GameObject? screen;

    public UiText? question;

    /// <summary>The choice buttons' captions, left to right.</summary>
    public UiText?[] choices = [];

    public AudioClip? sound_touch;

    private readonly int[] _values = new int[3];
    private int _sum;
    private Action? _then;

    public bool Asking => screen is not null && screen && screen.ActiveInHierarchy;

    /// <summary>Wraps an operation so that a press asks first: the scene wires its link and reset buttons to this.</summary>
    public Action Guard(Action operation) => () => Ask(operation);

    /// <summary>Shows a new sum; <paramref name="then"/> runs once it is answered right.</summary>
    public void Ask(Action then)
    {
        ScreenAudio.Click(this, sound_touch);
        SkipPastEarlierAsks();
        var a = Engine.Random.Range(SmallestTerm, LargestTerm + 1);
        var b = Engine.Random.Range(SmallestTerm, LargestTerm + 1);
        _sum = a + b;
        _then = then;
        SceneRefs.SetText(question, string.Format(CultureInfo.InvariantCulture, Question, s_words[a], s_words[b]));
        DrawChoices();
        SceneRefs.Show(screen);
    }

    /// <summary>A choice button, by its place from the left.</summary>
    public void Answer(int choice)
    {
        var right = choice >= 0 && choice < _values.Length && _values[choice] == _sum;
        var then = _then;
        Close();
        // The operation plays its own click.
        if (right)
            then?.Invoke();
        else
            ScreenAudio.Click(this, sound_touch);
    }

    /// <summary>Closes the check; what asked for it does not run.</summary>
    public void Back()
    {
        ScreenAudio.Click(this, sound_touch);
        Close();
    }

    private void Close()
    {
        _then = null;
        SceneRefs.Hide(screen);
    }

    // Every launch starts the game's random numbers alike; the stored count of asks moves each ask to
    // another place in them, so the first sum of a launch is not the same one every time.
    private void SkipPastEarlierAsks()
    {
        var asks = Engine.Store.GetInt(AsksKey);
        Engine.Store.SetInt(AsksKey, asks + 1);
        for (var i = 0; i < asks % SkipCycle; i++)
            _ = Engine.Random.Value;
    }

    // The sum and two near numbers, in an order drawn each time.
    private void DrawChoices()
    {
        var below = _sum - Engine.Random.Range(1, WrongChoiceSpread + 1);
        var above = _sum + Engine.Random.Range(1, WrongChoiceSpread + 1);
        var at = Engine.Random.Range(0, _values.Length);
        var others = new Queue<int>(Engine.Random.Range(0, 2) == 0 ? [below, above] : [above, below]);
        for (var i = 0; i < _values.Length; i++)
            _values[i] = i == at ? _sum : others.Dequeue();
        for (var i = 0; i < choices.Length && i < _values.Length; i++)
            SceneRefs.SetText(choices[i], NumberFormat.Whole(_values[i]));
    }
}
