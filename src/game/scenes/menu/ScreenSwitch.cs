namespace Satchel.Scenes.Menu;

/// <summary>A screen of the menu that only opens and closes (the star popup): its buttons call these.</summary>
public sealed class ScreenSwitch : Behaviour
{
    public GameObject? screen;
    public AudioClip? sound_touch;

    public void Open()
    {
        ScreenAudio.Click(this, sound_touch);
        SceneRefs.Show(screen);
    }

    public void Close()
    {
        ScreenAudio.Click(this, sound_touch);
        SceneRefs.Hide(screen);
    }
}
