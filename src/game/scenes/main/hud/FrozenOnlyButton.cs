using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// Lets a tutorial page's next button take a click only once the page has frozen the game. A page's
/// own sequence freezes the game a moment after the page shows; a click before that would let the
/// freeze land on a later page, or after the tutorial, and leave the game stuck with nothing to press.
/// </summary>
public sealed class FrozenOnlyButton : Behaviour
{
    private UiButton? _button;

    protected override void Awake() => _button = GetComponent<UiButton>();

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (_button is not null)
            _button.Interactable = Engine.Time.TimeScale == 0f;
    }
}
