using System.Collections;
using System.Reflection;
using Satchel.Bot;

namespace Satchel.Tests.Scenes;

/// <summary>
/// Checks a level scene as it is built, before any behaviour wakes, and names the object of each
/// problem: references the behaviours need that were left empty, level roots whose slots the code
/// could not read, removable objects that would shift those slots, mission volumes left in the world,
/// buttons wired to nothing, and bot routes that name a point or button the scene lacks.
/// </summary>
internal static class SceneLint
{
    /// <summary>Tags of the volumes that the code removes from the scene when the kid reaches them.</summary>
    public static readonly string[] RemovableTags = { "bath", "CheckPoint", "remove", "race", "pointsPicked", "book", "park" };

    /// <summary>Behaviours of zones that the code removes (the seats).</summary>
    public static readonly string[] RemovableBehaviours = { "sit" };

    /// <summary>The panels the bot reads by name, which must therefore be the only objects so named.</summary>
    public static readonly string[] WatchedNames = LevelWatch.WinPanels.Concat(LevelWatch.FailPanels).ToArray();

    /// <summary>Fields that may be empty in any level scene, and why.</summary>
    public static readonly IReadOnlyDictionary<string, string> MayBeEmpty = new Dictionary<string, string>
    {
        ["GameManager.OP"] = "the level start finds the friend itself; only level 7 has one",
        ["GameManager.menuscript"] = "the level start looks for a menu on its own object; the level scene has none",
        ["GameManager.T1_2"] = "no operation uses it",
        ["GameManager.bus"] = "no operation uses it",
        ["GameManager.CarPositions"] = "no operation uses it",
        ["GameManager.Fire"] = "no operation uses it",
        ["GameManager.explosion"] = "no operation uses it",
        ["GameManager.AddObj"] = "no operation uses it",
        ["GameManager.resumeCounter"] = "no operation uses it",
        ["GameManager.speed"] = "no operation uses it",
        ["GameManager.quitbutton"] = "no operation uses it",
        ["Person.temp"] = "set when the kid reaches something to pick up",
        ["FriendDino.Enemy"] = "the dino finds its first prey when it starts",
        ["VehicleCamera.cameraSwitchView"] = "the fixed viewpoints are optional",
    };

    public static List<string> Check(Scene scene, IEnumerable<LevelRoute> routes, IReadOnlyDictionary<string, string>? alsoMayBeEmpty = null)
    {
        var problems = new List<string>();
        var all = new List<GameObject>();
        scene.Visit(all.Add);
        var gm = all.Select(go => go.GetComponent<GameManager>()).FirstOrDefault(c => c is not null);
        if (gm is null)
        {
            problems.Add(scene.Name + ": no GameManager");
            return problems;
        }
        var mayBeEmpty = new HashSet<string>(MayBeEmpty.Keys.Concat(alsoMayBeEmpty?.Keys ?? Enumerable.Empty<string>()));
        foreach (var go in all)
        {
            foreach (var c in go.Components)
                CheckReferences(c, mayBeEmpty, problems);
        }
        var roots = gm.levels.Where(r => r).Select(r => r!).ToList();
        foreach (var root in roots)
            CheckRoot(root, problems);
        CheckVolumesInRoots(all, roots, gm.Character, problems);
        CheckButtons(all, problems);
        CheckUnique(all, WatchedNames, "panel", problems);
        foreach (var route in routes)
            CheckRoute(route, all, roots, problems);
        WorldLint.Check(all, routes, problems);
        return problems;
    }

    /// <summary>Every public field of a game behaviour that holds a scene reference, a clip or a list of them must be filled.</summary>
    private static void CheckReferences(Component c, HashSet<string> mayBeEmpty, List<string> problems)
    {
        var type = c.GetType();
        if (type.Assembly != typeof(GameManager).Assembly)
            return;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var key = type.Name + "." + field.Name;
            if (mayBeEmpty.Contains(key))
                continue;
            var value = field.GetValue(c);
            var what = c.GameObject.Path + ": " + key;
            if (IsReference(field.FieldType))
            {
                if (IsEmpty(value))
                    problems.Add(what + " is empty");
            }
            else if (ElementType(field.FieldType) is { } element && IsReference(element))
            {
                if (value is not IList list || list.Count == 0)
                {
                    problems.Add(what + " has no entries");
                    continue;
                }
                for (var i = 0; i < list.Count; i++)
                {
                    if (IsEmpty(list[i]))
                        problems.Add(what + "[" + i + "] is empty");
                }
            }
        }
    }

    private static bool IsReference(Type t) => typeof(EngineObject).IsAssignableFrom(t) || t == typeof(AudioClip);

    private static Type? ElementType(Type t) =>
        t.IsArray ? t.GetElementType()
        : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0]
        : null;

    private static bool IsEmpty(object? value) => value switch
    {
        null => true,
        EngineObject o => !o,
        _ => false,
    };

    /// <summary>Children 0 to 5 exist; child 0 holds the placeholder and the inactive step marker; nothing the code removes sits where it would shift them.</summary>
    private static void CheckRoot(GameObject root, List<string> problems)
    {
        var t = root.Transform;
        if (root.ActiveSelf)
            problems.Add(root.Path + ": the level root is built active");
        if (t.ChildCount < 6)
        {
            problems.Add(root.Path + ": the level root has " + t.ChildCount + " children, fewer than the six slots 0 to 5");
            return;
        }
        var markers = t.GetChild(0);
        if (markers.ChildCount < 2)
            problems.Add(markers.GameObject.Path + ": child 0 holds " + markers.ChildCount + " children, not the placeholder and the step marker");
        else if (markers.GetChild(1).GameObject.ActiveSelf)
            problems.Add(markers.GetChild(1).GameObject.Path + ": the step marker is built active");
        for (var i = 0; i < 6; i++)
        {
            var slot = t.GetChild(i).GameObject;
            if (IsRemovable(slot))
                problems.Add(slot.Path + ": the code removes it, but it is child " + i + " of its level root, so the slots after it would shift");
        }
        for (var i = 0; i < markers.ChildCount; i++)
        {
            var m = markers.GetChild(i).GameObject;
            if (IsRemovable(m))
                problems.Add(m.Path + ": the code removes it, but it is a direct child of " + markers.GameObject.Name);
        }
    }

    private static bool IsRemovable(GameObject go) =>
        RemovableTags.Contains(go.Tag) || go.Components.Any(c => RemovableBehaviours.Contains(c.GetType().Name));

    /// <summary>A tagged trigger left in the world would fire in every level.</summary>
    private static void CheckVolumesInRoots(List<GameObject> all, List<GameObject> roots, GameObject? kid, List<string> problems)
    {
        foreach (var go in all)
        {
            if (go.CompareTag(GameObject.Untagged) || go == kid || go.GetComponent<Collider>() is not { IsTrigger: true })
                continue;
            if (!roots.Any(r => go.Transform == r.Transform || go.Transform.IsChildOf(r.Transform)))
                problems.Add(go.Path + ": a \"" + go.Tag + "\" volume outside every level root");
        }
    }

    private static void CheckButtons(List<GameObject> all, List<string> problems)
    {
        foreach (var go in all)
        {
            if (go.GetComponent<UiButton>() is { ListenerCount: 0 })
                problems.Add(go.Path + ": a button wired to nothing");
        }
    }

    private static void CheckUnique(List<GameObject> all, IEnumerable<string> names, string what, List<string> problems)
    {
        foreach (var name in names)
        {
            var found = all.Where(go => go.Name == name).ToList();
            if (found.Count > 1)
                problems.Add(string.Join(", ", found.Select(go => go.Path)) + ": " + found.Count + " objects named '" + name + "', the " + what + " is found by name");
        }
    }

    /// <summary>The bot finds points and buttons by name: each must exist once, the points inside the route's own level root.</summary>
    private static void CheckRoute(LevelRoute route, List<GameObject> all, List<GameObject> roots, List<string> problems)
    {
        var label = "route of level " + route.Level;
        var root = route.Level >= 1 && route.Level <= roots.Count ? roots[route.Level - 1] : null;
        foreach (var name in route.PointNames.Distinct())
        {
            var found = all.Where(go => go.Name == name).ToList();
            if (found.Count == 0)
                problems.Add(label + ": no point named '" + name + "'");
            else if (found.Count > 1)
                problems.Add(label + ": " + found.Count + " objects named '" + name + "' (" + string.Join(", ", found.Select(go => go.Path)) + ")");
            else if (root is null || !found[0].Transform.IsChildOf(root.Transform))
                problems.Add(found[0].Path + ": point of the " + label + " outside its level root");
        }
        foreach (var name in route.ButtonNames.Distinct())
        {
            var found = all.Where(go => go.Name == name && go.GetComponent<UiButton>() is not null).ToList();
            if (found.Count == 0)
                problems.Add(label + ": no button named '" + name + "'");
            else if (found.Count > 1)
                problems.Add(label + ": " + found.Count + " buttons named '" + name + "' (" + string.Join(", ", found.Select(go => go.Path)) + ")");
        }
    }
}
