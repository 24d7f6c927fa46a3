using System.Numerics;
using Satchel.Platform;

namespace Satchel;

/// <summary>
/// Takes over the main camera when a level run ends: it rises and backs away after a fail or in the
/// levels whose end pose is indoors, and otherwise sweeps sideways around the player.
/// </summary>
public sealed class SuccessCamera : Behaviour
{
    private const float RiseSpeed = 1f / 6f;
    private const float BackSpeed = 0.5f;
    private const float SweepSpeed = 3f;

    public GameObject? Player;
    public GameManager? GM;

    protected override void Start()
    {
        if (GM == null)
            return;
        Player = GM.Charactercam;
    }

    protected override void Update()
    {
        if (GM == null)
            return;
        var dt = Time.DeltaTime;
        if (RisesAway(GM))
        {
            Transform.Translate(new Vector3(0f, dt * RiseSpeed, 0f));
            Transform.Translate(new Vector3(0f, 0f, -dt * BackSpeed));
            return;
        }
        Transform.Translate(new Vector3(dt * SweepSpeed, 0f, 0f));
        if (Player != null)
            Transform.LookAt(Player.Transform);
    }

    private static bool RisesAway(GameManager gm) =>
        gm.failcam || gm.Level is 3 or 4 or 5 or 6 or 12;
}
