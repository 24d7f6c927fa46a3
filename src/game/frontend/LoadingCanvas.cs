namespace Satchel.Frontend;

/// <summary>
/// A loading bar counted in frames (200 of them) that holds back <see cref="MainCanvas"/> the first
/// time its screen opens in a process; later openings show the main canvas at once.
/// </summary>
public sealed class LoadingCanvas : Behaviour
{
    /// <summary>The bar's step each frame, whatever the frame's length.</summary>
    public const float StepPerFrame = 0.005f;

    /// <summary>Whether the bar still has to run in this process.</summary>
    public static bool firsttime = true;

    public GameObject? MainCanvas;
    public GameObject? ThisCanvas;
    public UiImage? fill;

    private float _amount;

    /// <summary>How full the bar is, 0 to 1.</summary>
    public float Amount => _amount;

    protected override void Start()
    {
        if (firsttime)
        {
            Engine.Time.TimeScale = 1f;
            SetAmount(0f);
            return;
        }
        GameObject.SetActive(false);
        SceneRefs.Show(MainCanvas);
    }

    protected override void Update()
    {
        if (_amount < 1f)
        {
            var next = _amount + StepPerFrame;
            // Float steps of 0.005 never add up to exactly 1: the last one lands on it, so the bar ends on frame 200.
            SetAmount(next > 1f - StepPerFrame / 2f ? 1f : next);
        }
        if (_amount < 1f)
            return;
        firsttime = false;
        SceneRefs.Hide(ThisCanvas);
        SceneRefs.Show(MainCanvas);
    }

    private void SetAmount(float amount)
    {
        _amount = amount;
        if (fill)
            fill!.FillAmount = amount;
    }
}
