using System.Numerics;

namespace Satchel.Cameras;

/// <summary>
/// Takes over the main camera when a level run ends: it rises and backs away after a fail or in the
/// levels whose end pose is indoors, and otherwise sweeps sideways around the player, closing in to
/// a distance at which the kid at its goal fills a good part of the screen.
/// </summary>
public sealed class SuccessCamera : Behaviour
{
    private const float RiseSpeed = 1f / 6f;
    private const float BackSpeed = 0.5f;
    private const float SweepSpeed = 3f;

    /// <summary>How far in front of a wall the camera stops when the wall would come between it and the player.</summary>
    private const float WallMargin = 0.25f;

    /// <summary>The fastest a wall pulls the camera in, in units per second: quicker than the sweep, never a jump.</summary>
    public const float GlideSpeed = 4f;

    /// <summary>While sweeping, the camera closes in to this distance from the player.</summary>
    public const float FramingDistance = 4.5f;

    /// <summary>How fast the sweep closes in, in units per second: there in about a second of the slowed win, before the panel.</summary>
    public const float ApproachSpeed = 5f;

    public GameObject? Player;
    public GameManager? GM;

    /// <summary>Layers (the walls) that may not come between the camera and the player; 0 lets it pass through them.</summary>
    public int lineOfSightMask;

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
        if (Player == null)
            return;
        Transform.LookAt(Player.Transform);
        var away = Vector3.Distance(Transform.Position, Player.Transform.Position);
        if (away > FramingDistance)
            Transform.Translate(new Vector3(0f, 0f, MathF.Min(away - FramingDistance, ApproachSpeed * dt)));
    }

    /// <summary>
    /// Indoors the sweep and the rise would carry the camera through a wall, leaving the child looking
    /// at the wall's back; it stops on the player's side of the wall instead. The wall is seen a margin
    /// ahead, so the camera comes to rest in front of it rather than being set back once it is through,
    /// and a wall that turns up nearer (a corner on the sweep) pulls it in at a glide.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Player == null || lineOfSightMask == 0)
            return;
        var from = Player.Transform.Position;
        var to = Transform.Position - from;
        var distance = to.Length();
        if (distance < 1e-3f)
            return;
        var dir = to / distance;
        if (!Engine.Physics.Raycast(from, dir, distance + WallMargin, lineOfSightMask, out var hit))
            return;
        var allowed = MathF.Max(0f, hit.Distance - WallMargin);
        if (distance > allowed)
            Transform.Position = from + dir * MathF.Max(allowed, distance - GlideSpeed * Time.DeltaTime);
    }

    private static bool RisesAway(GameManager gm) =>
        gm.failcam || gm.Level is 3 or 4 or 5 or 6 or 12;
}
