namespace Satchel.Platform.Core;

/// <summary>A part of a scene object: a behaviour, a collider, a camera, a renderer...</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    /// <summary>The object this component is on.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    public Engine Engine => GameObject.Engine;

    public override string Name
    {
        get => _gameObject?.Name ?? GetType().Name;
        set => GameObject.Name = value;
    }

    public string Tag => GameObject.Tag;

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Called once when the component is added, before any hook.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the owner's active-in-hierarchy state changes.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active)
    {
    }

    internal virtual void OnRemoved()
    {
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Default text form: the object's name and the class name.</summary>
    public override string ToString() => (_gameObject?.Name ?? "?") + " (" + GetType().Name + ")";
}
