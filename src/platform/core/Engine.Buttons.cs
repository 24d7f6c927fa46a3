namespace Satchel.Platform.Core;

public sealed partial class Engine
{
    /// <summary>Every button in the loaded scenes, active or not.</summary>
    public List<UiButton> FindAllButtons()
    {
        var list = new List<UiButton>();
        foreach (var scene in AllScenes())
        {
            foreach (var root in scene.Roots)
                root.GetComponentsInChildren(list, includeInactive: true);
        }
        return list;
    }
}
