namespace Satchel.Platform.Host;

/// <summary>
/// Finds objects by name, tag and type and buttons by name the way the engine's own searches do, but
/// keeps each answer until the engine's lookup version moves (an object made, renamed, moved, switched
/// on or off, removed, a component added): a bot that asks the same questions every frame then walks
/// the scene only when it changed.
/// </summary>
public sealed class SceneLookups(Engine engine)
{
    private readonly Dictionary<string, GameObject?> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject?> _byTag = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, object?> _byType = new();
    private readonly Dictionary<Type, object> _allOfType = new();
    private readonly List<UiButton> _buttons = new();
    private bool _buttonsFound;
    private int _version = -1;

    /// <summary>As <see cref="Engine.FindByName"/>: the first object, active or not, with the name.</summary>
    public GameObject? ByName(string name)
    {
        Check();
        if (!_byName.TryGetValue(name, out var found))
            _byName[name] = found = engine.FindByName(name);
        return found;
    }

    /// <summary>As <see cref="Engine.FindWithTag"/>: the first active object with the tag.</summary>
    public GameObject? WithTag(string tag)
    {
        Check();
        if (!_byTag.TryGetValue(tag, out var found))
            _byTag[tag] = found = engine.FindWithTag(tag);
        return found;
    }

    /// <summary>As <see cref="Engine.FindObjectOfType{T}"/>: the first component of the type on an active object.</summary>
    public T? OfType<T>() where T : class
    {
        Check();
        if (!_byType.TryGetValue(typeof(T), out var found))
            _byType[typeof(T)] = found = engine.FindObjectOfType<T>();
        return (T?)found;
    }

    /// <summary>As <see cref="Engine.FindObjectsOfType{T}"/>: every component of the type on active objects.</summary>
    public IReadOnlyList<T> AllOfType<T>() where T : class
    {
        Check();
        if (!_allOfType.TryGetValue(typeof(T), out var found))
            _allOfType[typeof(T)] = found = engine.FindObjectsOfType<T>();
        return (List<T>)found;
    }

    /// <summary>As <see cref="Engine.FindAllButtons"/>: every button in the loaded scenes, active or not, in the scenes' order.</summary>
    public IReadOnlyList<UiButton> Buttons
    {
        get
        {
            Check();
            if (!_buttonsFound)
            {
                _buttons.AddRange(engine.FindAllButtons());
                _buttonsFound = true;
            }
            return _buttons;
        }
    }

    private void Check()
    {
        if (engine.LookupVersion == _version)
            return;
        _version = engine.LookupVersion;
        _byName.Clear();
        _byTag.Clear();
        _byType.Clear();
        _allOfType.Clear();
        _buttons.Clear();
        _buttonsFound = false;
    }
}
