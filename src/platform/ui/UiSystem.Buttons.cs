namespace Satchel.Platform.Ui;

public sealed partial class UiSystem
{
    private UiButton? _hoverShown;
    private UiButton? _pressShown;

    /// <summary>
    /// A click is a press and a release over the same button: the press picks the button under the
    /// pointer, the release clicks it if the pointer is still over it and it can take clicks then.
    /// Returns the button clicked this frame, if any.
    /// </summary>
    private UiButton? HandleButtons(InputState input, UiButton? over)
    {
        if (PressedButton is not null && !PressedButton.GameObject.ActiveInHierarchy)
            PressedButton = null;
        if (input.PointerDown)
            PressedButton = over;
        UiButton? clicked = null;
        if (input.PointerUp || !input.PointerHeld)
        {
            if (input.PointerUp && PressedButton is not null && ReferenceEquals(over, PressedButton) && IsClickable(PressedButton))
                clicked = PressedButton;
            PressedButton = null;
        }
        HoveredButton = over is not null && IsClickable(over) ? over : null;
        ShowLooks(HoveredButton, PressedButton is not null && ReferenceEquals(HoveredButton, PressedButton) ? PressedButton : null);
        return clicked;
    }

    private void ShowLooks(UiButton? hovered, UiButton? pressed)
    {
        if (!ReferenceEquals(_hoverShown, hovered))
        {
            if (_hoverShown is not null)
                _hoverShown.IsHovered = false;
            _hoverShown = hovered;
        }
        if (hovered is not null)
            hovered.IsHovered = true;
        if (!ReferenceEquals(_pressShown, pressed))
        {
            if (_pressShown is not null)
                _pressShown.IsPressed = false;
            _pressShown = pressed;
        }
        if (pressed is not null)
            pressed.IsPressed = true;
    }

    private void Click(UiButton button)
    {
        try
        {
            ButtonClicked?.Invoke(button);
        }
        catch (Exception e)
        {
            _engine.Log.Error("click listener for " + button.GameObject.Path + " failed: " + e);
        }
        button.Invoke();
    }

    /// <summary>Alive, shown, interactable, and under no canvas group that is switched off.</summary>
    private static bool IsClickable(UiButton button) =>
        !button.IsDestroyed && button.GameObject.ActiveInHierarchy && button.Interactable && FirstBlockingGroup(button.GameObject) is null;

    /// <summary>The nearest canvas group on or above the object whose interactable switch is off.</summary>
    private static CanvasGroup? FirstBlockingGroup(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is CanvasGroup { Interactable: false } g)
                    return g;
            }
        }
        return null;
    }

    /// <summary>The button a hit on this graphic belongs to: the nearest one on it or above it.</summary>
    private static UiButton? NearestButton(UiGraphic? hit) => hit?.GameObject.GetComponentInParent<UiButton>();
}
