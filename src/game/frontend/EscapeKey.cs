namespace Satchel.Frontend;

/// <summary>
/// The Escape key of one screen. The scene lists what the key does while each of its panels shows,
/// the top-most first; a press does the first that applies and nothing else. It reads the press edge,
/// so a held key acts once, and it runs while the game is frozen, as a paused level needs.
/// </summary>
public sealed class EscapeKey : Behaviour
{
    private readonly List<(Func<bool> Applies, Action? Act)> _entries = new();

    /// <summary>While <paramref name="shown"/> shows, Escape does <paramref name="act"/>; a null act makes the key do nothing there.</summary>
    public EscapeKey While(GameObject? shown, Action? act) => When(() => shown is not null && shown && shown.ActiveInHierarchy, act);

    /// <summary>While the condition holds, Escape does <paramref name="act"/> (nothing when null).</summary>
    public EscapeKey When(Func<bool> applies, Action? act)
    {
        _entries.Add((applies, act));
        return this;
    }

    protected override void Update()
    {
        if (!Engine.Input.GetKeyDown(Key.Escape))
            return;
        foreach (var (applies, act) in _entries)
        {
            if (!applies())
                continue;
            act?.Invoke();
            return;
        }
    }
}
