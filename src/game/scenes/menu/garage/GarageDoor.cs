namespace Satchel.Scenes.Menu.Garage;

/// <summary>
/// The main menu's way into the garage and out of it. The garage's objects, the shop controller among
/// them, are switched on only when the garage opens, so the shop starts then. Leaving reloads the
/// menu, as the Escape key does, so the next visit starts the shop afresh. It sits on the menu
/// controller's object and clicks through the menu's audio source.
/// </summary>
public sealed class GarageDoor : Behaviour
{
    public GameObject? garage;
    public GameObject? menuCanvas;
    public AudioSource? shopAudio;
    public AudioClip? sound_touch;

    public void Open()
    {
        ScreenAudio.Click(this, sound_touch);
        // The shop clicks through its own source; with the music off the menu's screens stay silent.
        if (shopAudio)
            shopAudio!.Enabled = !ScreenAudio.MusicOff(Engine);
        SceneRefs.Hide(menuCanvas);
        SceneRefs.Show(garage);
    }

    public void Home()
    {
        ScreenAudio.Click(this, sound_touch);
        Engine.Scenes.LoadScene(SceneNames.MainMenu);
    }
}
