namespace Satchel.Platform.Core;

/// <summary>
/// A scene object: a name, a tag, a layer, an active flag, a transform and components.
/// Deactivation is immediate; removal (<see cref="Engine.Destroy"/>) takes effect at the end of the frame.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private string _name;
    private string _tag = Untagged;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    internal GameObject(Engine engine, Scene scene, string name)
    {
        Engine = engine;
        Scene = scene;
        _name = name;
        engine.NotifyLookupChanged();
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
    }

    public Engine Engine { get; }

    /// <summary>The scene that owns the object (the persistent one once kept across loads).</summary>
    public Scene Scene { get; private set; }

    public Transform Transform { get; }

    public override string Name
    {
        get => _name;
        set
        {
            _name = value;
            Engine.NotifyLookupChanged();
        }
    }

    public string Tag
    {
        get => _tag;
        set
        {
            _tag = value;
            Engine.NotifyLookupChanged();
        }
    }

    /// <summary>Layer 0 to 31, tested against ray-cast masks.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    /// <summary>True once removal was asked for in this frame (it takes effect at the frame's end).</summary>
    public bool IsBeingDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Full path of names from the scene root, for messages.</summary>
    public string Path
    {
        get
        {
            var p = Transform.Parent;
            return p is null ? _name : p.GameObject.Path + "/" + _name;
        }
    }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    /// <summary>Adds a component made elsewhere (e.g. with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.OnAttached();
        Engine.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
                return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c is not null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
                into.Add(t);
        }
    }

    /// <summary>First component of the type on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetComponents(into);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].GameObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>First component of the type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null)
                return c;
        }
        return null;
    }

    /// <summary>Activates or deactivates the object; children follow in the hierarchy.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
            return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var should = _activeSelf && !IsDestroyed && (parent is null ? Scene.IsLoaded : parent.GameObject._activeInHierarchy);
        if (should == _activeInHierarchy)
            return;
        _activeInHierarchy = should;
        Engine.NotifyLookupChanged();
        // Parents are told first on activation and children first on deactivation, as scripts expect.
        if (should)
        {
            for (var i = 0; i < _components.Count; i++)
                _components[i].OnHierarchyActiveChanged(true);
            Engine.OnObjectActivated(this);
        }
        // By index: a hook run above may re-parent children while the tree is walked.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].GameObject.RefreshActiveInHierarchy();
        if (!should)
        {
            Engine.OnObjectDeactivated(this);
            for (var i = 0; i < _components.Count; i++)
                _components[i].OnHierarchyActiveChanged(false);
        }
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        Engine.NotifyLookupChanged();
        foreach (var child in Transform.Children)
            child.GameObject.MoveToScene(scene);
    }

    internal void RemoveComponentForDestroy(Component c)
    {
        _components.Remove(c);
        Engine.NotifyLookupChanged();
    }
}
