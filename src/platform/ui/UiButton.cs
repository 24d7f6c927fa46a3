namespace Satchel.Platform.Ui;

/// <summary>A button: the scene binds its click actions; a click needs it visible, uncovered and interactable.</summary>
public sealed class UiButton : Component
{
    private readonly List<Action> _onClick = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Names of the operations bound to it, for messages and the scene checks.</summary>
    public IReadOnlyList<string> ActionNames => _names;

    private readonly List<string> _names = new();

    public int ListenerCount => _onClick.Count;

    /// <summary>True while the pointer is over it (for the host's hover look).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>True while the pointer holds it down (for the host's pressed look).</summary>
    public bool IsPressed { get; internal set; }

    public void AddListener(Action action, string? name = null)
    {
        _onClick.Add(action);
        _names.Add(name ?? action.Method.Name);
    }

    /// <summary>Runs the click actions (the UI system calls this for a real click).</summary>
    internal void Invoke()
    {
        for (var i = 0; i < _onClick.Count; i++)
        {
            try
            {
                _onClick[i]();
            }
            catch (Exception e)
            {
                Engine.Log.Error("click on " + GameObject.Path + " failed: " + e);
            }
        }
    }
}
