namespace Satchel.Frontend;

/// <summary>
/// A loading bar on game time that holds back <see cref="MainCanvas"/> the first time its screen opens
/// in a process; later openings show the main canvas at once.
/// </summary>
public sealed class LoadingOnMainMenu : Behaviour
{
    /// <summary>Whether the bar still has to run in this process.</summary>
    public static bool firsttime = true;

    public UiSlider? loadingBarFiller;
    public GameObject? MainCanvas;

    /// <summary>Slider units per second of game time.</summary>
    public float Speed = 0.2f;

    protected override void Start()
    {
        Engine.Time.TimeScale = 1f;
        if (firsttime)
        {
            if (loadingBarFiller)
                loadingBarFiller!.Value = 0f;
            return;
        }
        GameObject.SetActive(false);
        SceneRefs.Show(MainCanvas);
    }

    protected override void Update()
    {
        // Without a bar there is nothing to wait for; the screen must not stay behind it.
        if (loadingBarFiller)
        {
            var bar = loadingBarFiller!;
            bar.Value = Math.Min(bar.MaxValue, bar.Value + Speed * Time.DeltaTime);
            if (bar.Value < bar.MaxValue)
                return;
        }
        SceneRefs.Show(MainCanvas);
        firsttime = false;
        GameObject.SetActive(false);
    }
}
