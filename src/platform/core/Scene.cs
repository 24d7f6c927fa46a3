namespace Satchel.Platform.Core;

/// <summary>A loaded scene: its root objects, in a stable order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public Engine Engine { get; }

    public string Name { get; }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal bool IsLoaded { get; set; } = true;

    /// <summary>Makes an object in this scene, at its root or under a parent.</summary>
    public GameObject Create(string name, Transform? parent = null)
    {
        var scene = parent?.GameObject.Scene ?? this;
        var go = new GameObject(Engine, scene, name);
        if (parent is null)
            scene.AddRoot(go);
        else
            go.Transform.SetParent(parent);
        go.RefreshActiveInHierarchy();
        return go;
    }

    internal void AddRoot(GameObject go) => _roots.Add(go);

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal int IndexOfRoot(GameObject go) => _roots.IndexOf(go);

    /// <summary>Visits every object of the scene, parents before children.</summary>
    public void Visit(Action<GameObject> visitor)
    {
        for (var i = 0; i < _roots.Count; i++)
            VisitTree(_roots[i], visitor);
    }

    private static void VisitTree(GameObject go, Action<GameObject> visitor)
    {
        visitor(go);
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            VisitTree(t.GetChild(i).GameObject, visitor);
    }

    /// <summary>First object with the path of names from a root ("House/Kitchen/Chair"), or null.</summary>
    public GameObject? Find(string path)
    {
        var parts = path.Split('/');
        foreach (var root in _roots)
        {
            if (root.Name != parts[0])
                continue;
            var t = root.Transform;
            for (var i = 1; i < parts.Length && t is not null; i++)
                t = t.Find(parts[i]);
            if (t is not null)
                return t.GameObject;
        }
        return null;
    }
}
