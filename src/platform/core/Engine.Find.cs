namespace Satchel.Platform.Core;

public sealed partial class Engine
{
    /// <summary>First active object with the tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        // By index, not through AllScenes: game code looks for tags on frames of play, and an
        // iterator would allocate each time.
        for (var i = 0; i < SceneCount; i++)
        {
            var found = FindWithTag(SceneAt(i).Roots, tag);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every active object with the tag.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var scene in AllScenes())
        {
            scene.Visit(go =>
            {
                if (go.ActiveInHierarchy && go.CompareTag(tag))
                    list.Add(go);
            });
        }
        return list;
    }

    /// <summary>First component of the type on an active object, or null.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        for (var i = 0; i < SceneCount; i++)
        {
            var roots = SceneAt(i).Roots;
            for (var r = 0; r < roots.Count; r++)
            {
                var c = roots[r].GetComponentInChildren<T>();
                if (c is not null)
                    return c;
            }
        }
        return null;
    }

    /// <summary>Every component of the type on active objects.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var scene in AllScenes())
        {
            // Each call adds to the same list, so results stay grouped by scene and root.
            foreach (var root in scene.Roots)
                root.GetComponentsInChildren(list);
        }
        return list;
    }

    /// <summary>First object (active or not) with this name, or null.</summary>
    public GameObject? FindByName(string name)
    {
        foreach (var scene in AllScenes())
        {
            GameObject? found = null;
            scene.Visit(go =>
            {
                // The callback cannot end the walk, so the null check keeps later matches from
                // replacing the first.
                if (found is null && go.Name == name)
                    found = go;
            });
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>The loaded scenes and the persistent one, for walking them by index.</summary>
    private int SceneCount => Scenes.Loaded.Count + 1;

    /// <summary>The loaded scenes in order, then the persistent one.</summary>
    private Scene SceneAt(int index) => index < Scenes.Loaded.Count ? Scenes.Loaded[index] : Scenes.Persistent;

    /// <summary>The loaded scenes, then the persistent one.</summary>
    public IEnumerable<Scene> AllScenes()
    {
        foreach (var s in Scenes.Loaded)
            yield return s;
        yield return Scenes.Persistent;
    }

    private static GameObject? FindWithTag(IReadOnlyList<GameObject> roots, string tag)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindWithTag(roots[i], tag);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static GameObject? FindWithTag(GameObject go, string tag)
    {
        // Whatever hangs under an inactive object is inactive too, so the whole branch is skipped.
        if (!go.ActiveInHierarchy)
            return null;
        // An object is tested before its children, and its branch before the next sibling: if root
        // A is untagged but has a tagged child, that child wins over a tagged root B.
        if (go.CompareTag(tag))
            return go;
        var t = go.Transform;
        for (var c = 0; c < t.ChildCount; c++)
        {
            var found = FindWithTag(t.GetChild(c).GameObject, tag);
            if (found is not null)
                return found;
        }
        return null;
    }
}
