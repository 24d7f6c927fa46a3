namespace Satchel.Platform.Ui;

public sealed partial class UiSystem
{
    /// <summary>
    /// The button on the object with this name: one active in the hierarchy if there is one,
    /// otherwise the first hidden one; null when no such button exists.
    /// </summary>
    public UiButton? FindButton(string objectName)
    {
        UiButton? hidden = null;
        foreach (var scene in _engine.AllScenes())
        {
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                var found = FindButton(roots[i], objectName, ref hidden);
                if (found is not null)
                    return found;
            }
        }
        return hidden;
    }

    private static UiButton? FindButton(GameObject go, string name, ref UiButton? hidden)
    {
        if (go.IsDestroyed)
            return null;
        if (go.Name == name && go.GetComponent<UiButton>() is { } button)
        {
            if (go.ActiveInHierarchy)
                return button;
            hidden ??= button;
        }
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = FindButton(t.GetChild(i).GameObject, name, ref hidden);
            if (found is not null)
                return found;
        }
        return null;
    }
}
