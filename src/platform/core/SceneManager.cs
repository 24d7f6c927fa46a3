namespace Satchel.Platform.Core;

/// <summary>
/// Loads scenes by name. A plain load replaces the scene at the end of the frame; an asynchronous
/// one reports progress over a few frames first; an additive one adds objects to what is loaded.
/// Objects kept across loads live in a persistent scene. An unknown name is logged and changes nothing.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load takes to reach 0.9 before it switches scenes.</summary>
    public const int AsyncLoadFrames = 10;

    private const float AsyncReadyProgress = 0.9f;

    private readonly Engine _engine;
    private readonly List<Scene> _loaded = new();
    private string? _pendingPlain;
    private SceneLoadOperation? _pendingAsync;
    private readonly List<string> _pendingAdditive = new();

    internal SceneManager(Engine engine)
    {
        _engine = engine;
        Persistent = new Scene(engine, "KeptAcrossLoads");
        ActiveScene = new Scene(engine, "Empty");
        _loaded.Add(ActiveScene);
    }

    public SceneRegistry Registry { get; } = new();

    public Scene ActiveScene { get; private set; }

    public Scene Persistent { get; }

    /// <summary>The scenes whose objects are alive now, the persistent one excluded.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>How many scene switches have taken effect (for hosts that rebuild per scene).</summary>
    public int SwitchCount { get; private set; }

    /// <summary>Raised after a new scene was built and woken.</summary>
    public event Action<Scene>? SceneBuilt;

    public bool LoadScene(string name)
    {
        if (!Known(name))
            return false;
        _pendingPlain = name;
        _pendingAsync = null;
        return true;
    }

    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!Known(name))
            return null;
        _pendingPlain = null;
        _pendingAsync = new SceneLoadOperation(name);
        return _pendingAsync;
    }

    public bool LoadSceneAdditive(string name)
    {
        if (!Known(name))
            return false;
        _pendingAdditive.Add(name);
        return true;
    }

    /// <summary>Moves a root object (and its children) into the persistent scene.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent is not null)
            root = root.Parent;
        var obj = root.GameObject;
        if (ReferenceEquals(obj.Scene, Persistent))
            return;
        obj.Scene.RemoveRoot(obj);
        obj.MoveToScene(Persistent);
        Persistent.AddRoot(obj);
    }

    /// <summary>Replaces the loaded scenes with the named one now (hosts and tests at start-up).</summary>
    public Scene LoadNow(string name)
    {
        if (!Registry.TryGet(name, out var builder))
            throw new ArgumentException("unknown scene " + name, nameof(name));
        return Switch(name, builder);
    }

    internal void ProcessEndOfFrame()
    {
        if (_pendingAdditive.Count > 0)
        {
            foreach (var name in _pendingAdditive)
            {
                if (Registry.TryGet(name, out var b))
                    BuildInto(new Scene(_engine, name), b, additive: true);
            }
            _pendingAdditive.Clear();
        }
        if (_pendingPlain is not null)
        {
            var name = _pendingPlain;
            _pendingPlain = null;
            if (Registry.TryGet(name, out var b))
                Switch(name, b);
            return;
        }
        if (_pendingAsync is { } op)
        {
            if (op.Progress < AsyncReadyProgress)
            {
                op.Progress = Math.Min(AsyncReadyProgress, op.Progress + AsyncReadyProgress / AsyncLoadFrames);
                return;
            }
            _pendingAsync = null;
            if (Registry.TryGet(op.SceneName, out var b))
                Switch(op.SceneName, b);
            op.Progress = 1f;
            op.IsDone = true;
        }
    }

    private bool Known(string name)
    {
        if (Registry.Contains(name))
            return true;
        _engine.Log.Error("Scene '" + name + "' couldn't be loaded because it is not in the scene registry");
        return false;
    }

    private Scene Switch(string name, Action<Scene> builder)
    {
        foreach (var scene in _loaded)
        {
            scene.IsLoaded = false;
            _engine.DestroySceneNow(scene);
        }
        _loaded.Clear();
        var next = new Scene(_engine, name);
        ActiveScene = next;
        SwitchCount++;
        BuildInto(next, builder, additive: false);
        return next;
    }

    private void BuildInto(Scene scene, Action<Scene> builder, bool additive)
    {
        if (additive)
            _loaded.Add(scene);
        else
            _loaded.Insert(0, scene);
        _engine.BeginBuild();
        try
        {
            builder(scene);
        }
        finally
        {
            _engine.EndBuild();
        }
        SceneBuilt?.Invoke(scene);
    }
}
