/*
 * Starts an additive load of levelName as soon as the object starts, then hides loadobj once one
 * more scene of that name is loaded.
 */
using System.Collections;

namespace Satchel.Frontend;

/// <summary>A loading screen that adds <see cref="levelName"/> to the scenes already loaded.</summary>
public sealed class loadingscene2 : Behaviour
{
    public GameObject? loadobj;
    public string levelName = loadingscene.Placeholder;

    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        GameManager.D_light = false;
        var scenes = Engine.Scenes;
        var name = levelName;
        // Counted before the load because a scene of this name may already be there: with one
        // loaded, the wait ends at two.
        var before = LoadedNamed(scenes, name);
        if (!scenes.LoadSceneAdditive(name))
            yield break;
        yield return new WaitUntil(() => LoadedNamed(scenes, name) > before);
        Log.Info("Loading complete");
        SceneRefs.Hide(loadobj);
    }

    private static int LoadedNamed(SceneManager scenes, string name) => scenes.Loaded.Count(s => s.Name == name);
}
