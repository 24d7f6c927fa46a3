using System.Numerics;

namespace Satchel.Platform.Nav;

/// <summary>A marker that the minimap draws at its object's place while switched on.</summary>
public sealed class MinimapMarker : Component
{
    public bool Enabled { get; set; } = true;

    public Vector4 Color { get; set; } = new(1, 0, 0, 1);

    /// <summary>Name of the icon drawn ("kid", "teacher", "goal" ...).</summary>
    public string Icon { get; set; } = "dot";

    /// <summary>Whether the minimap draws it: switched on, on an active object.</summary>
    public bool IsLive => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Adds every marker the minimap should draw now (switched on, on active objects) to the list.</summary>
    public static void GetLive(Engine engine, List<MinimapMarker> into)
    {
        var start = into.Count;
        foreach (var scene in engine.AllScenes())
        {
            foreach (var root in scene.Roots)
                root.GetComponentsInChildren(into);
        }
        // Only inactive subtrees were skipped above; markers switched off are dropped here, past what the list held.
        var kept = start;
        for (var i = start; i < into.Count; i++)
        {
            if (into[i].Enabled)
                into[kept++] = into[i];
        }
        into.RemoveRange(kept, into.Count - kept);
    }

    /// <summary>The markers the minimap should draw now.</summary>
    public static List<MinimapMarker> Live(Engine engine)
    {
        var list = new List<MinimapMarker>();
        GetLive(engine, list);
        return list;
    }
}
