namespace Satchel.Scenes.Main;

/// <summary>
/// The level roots, one per entry of the level table, all built inactive (the level start switches on the current one). Children
/// 0 to 5 always exist so the indexes the code reads stay put: child 0 "Markers" holds a
/// placeholder nothing removes and the step marker (inactive), children 1 to 5 are the level's
/// slots. Everything else a level uses is added from index 6 on by the level's own file.
/// </summary>
internal static class LevelRoots
{
    public const int SlotCount = 5;
    public const string MarkersName = "Markers";
    public const string StepMarkerName = "StepMarker";

    public static void Build(MainSceneBuild b)
    {
        var levels = b.Group("Levels");
        b.GM.levels.Clear();
        foreach (var level in LevelTable.All)
            b.GM.levels.Add(Root(b.Scene, levels.Transform, level.Number));
        foreach (var level in LevelTable.All)
            level.BuildRoot(b, b.GM.levels[level.Number - 1]);
        foreach (var root in b.GM.levels)
            root.SetActive(false);
    }

    private static GameObject Root(Scene scene, Transform parent, int level)
    {
        var root = scene.Create("Level" + level, parent);
        var markers = scene.Create(MarkersName, root.Transform);
        scene.Create("Placeholder", markers.Transform);
        var step = scene.Create(StepMarkerName, markers.Transform);
        step.SetActive(false);
        for (var slot = 1; slot <= SlotCount; slot++)
            scene.Create("Slot" + slot, root.Transform);
        return root;
    }

    /// <summary>The step marker of a root built here.</summary>
    public static GameObject StepMarker(GameObject root) => root.Transform.GetChild(0).GetChild(1).GameObject;

    /// <summary>Slot <paramref name="index"/> (1 to 5) of a root built here.</summary>
    public static GameObject Slot(GameObject root, int index) => root.Transform.GetChild(index).GameObject;
}
