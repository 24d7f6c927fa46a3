using Satchel.Platform;
using Satchel.Scenes;

namespace Satchel;

/// <summary>The two outcomes of the rewarded-video offer of a level; it sits on the level run's controller object.</summary>
public sealed class watchvideo : Behaviour
{
    public void ifVideoWatched()
    {
        var gm = GetComponent<GameManager>();
        if (gm)
            gm!.nextLevel();
        Engine.Scenes.LoadScene(SceneNames.Loading);
    }

    // Spelled with a capital L, unlike the level selection's own name, as the offer's button has it.
    public void ifVideoNotWatched() => Engine.Scenes.LoadScene("CrazyLevelScene");

    public void watchVideo()
    {
    }
}
