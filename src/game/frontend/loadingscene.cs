using System.Collections;

namespace Satchel.Frontend;

/// <summary>A loading screen: loads <see cref="levelName"/> in place of this scene while its bar follows the load.</summary>
public sealed class loadingscene : Behaviour
{
    /// <summary>Past this much progress the bar shows full.</summary>
    public const float FullAbove = 0.8f;

    public const string Placeholder = "Enter Scene Name";

    public GameObject? loadobj;
    public GameObject? loadingBarFiller;
    public string levelName = Placeholder;

    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        var op = Engine.Scenes.LoadSceneAsync(levelName);
        // An unknown name was logged by the scene manager; the screen stays up.
        if (op is null)
            yield break;
        var finished = false;
        void Finish()
        {
            if (finished)
                return;
            finished = true;
            Engine.Log.Info("Loading complete");
            SceneRefs.Hide(loadobj);
        }
        WatchForSwitch(op.SceneName, Finish);
        while (true)
        {
            if (op.IsDone)
            {
                Finish();
                yield break;
            }
            var image = loadingBarFiller ? loadingBarFiller!.GetComponent<UiImage>() : null;
            if (image)
            {
                image!.FillAmount = op.Progress;
                if (image.FillAmount > FullAbove)
                    image.FillAmount = 1f;
            }
            yield return null;
        }
    }

    /// <summary>
    /// The switch to the loaded scene removes this screen, and this sequence with it, before the load
    /// reports done; so the completion is also noted when the next scene to become active is built.
    /// </summary>
    private void WatchForSwitch(string sceneName, Action finish)
    {
        var scenes = Engine.Scenes;
        Action<Scene>? built = null;
        built = scene =>
        {
            if (!ReferenceEquals(scene, scenes.ActiveScene))
                return;
            scenes.SceneBuilt -= built;
            if (scene.Name == sceneName)
                finish();
        };
        scenes.SceneBuilt += built;
    }
}
