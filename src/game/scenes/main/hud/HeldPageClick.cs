namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// A tutorial page's next button, which takes every click: one that comes while the page's camera is
/// still moving (before its sequence freezes the game) is kept and turns the page the moment the page
/// freezes. So no click is lost, and the page's late freeze never lands on a later page or after the
/// tutorial, where it would leave the game stuck with nothing to press.
/// </summary>
public sealed class HeldPageClick : Behaviour
{
    /// <summary>What the button does (scene).</summary>
    public Action? Turn;

    private bool _held;

    /// <summary>Whether a click waits for the page to freeze.</summary>
    public bool IsHeld => _held;

    public void Press()
    {
        if (Engine.Time.TimeScale == 0f)
            Turn?.Invoke();
        else
            _held = true;
    }

    protected override void Update()
    {
        if (!_held || Engine.Time.TimeScale != 0f)
            return;
        _held = false;
        Turn?.Invoke();
    }

    protected override void OnDisable() => _held = false;
}
