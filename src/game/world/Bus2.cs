using System.Collections;
using System.Numerics;

namespace Satchel.World;

/// <summary>
/// The school bus of level 2, disabled until the kid sits down: it then drives straight ahead for
/// five seconds of game time, stops for good and opens the bus-stop tutorial.
/// </summary>
public sealed class Bus2 : Behaviour
{
    public const float Speed = 5f;
    public const float DriveSeconds = 5f;

    private bool stop;

    public GameManager? GM;

    /// <summary>The bus has stopped.</summary>
    public bool Stopped => stop;

    protected override void Start()
    {
        stop = false;
        StartCoroutine(StopBus());
    }

    protected override void Update()
    {
        if (!stop)
            Transform.Translate(new Vector3(0f, 0f, Speed * Time.DeltaTime));
    }

    private IEnumerator StopBus()
    {
        yield return WaitForSeconds.Of(DriveSeconds);
        stop = true;
        if (GM)
            GM!.TutorialTwo();
    }
}
