using System.Numerics;

namespace Satchel.World;

/// <summary>
/// A bus that rolls in along its own forward axis and slows to a stop by itself: it starts at 9 m/s
/// and loses 1 m/s every second, so it rests about 40.5 m on, 9 s after it starts.
/// </summary>
public sealed class Bus3 : Behaviour
{
    public const float StartSpeed = 9f;

    private float a;

    /// <summary>Present speed in metres per second.</summary>
    public float Speed => a;

    /// <summary>How far a bus rolls before it rests: the distance at uniform slowing from <see cref="StartSpeed"/>.</summary>
    public static float RollDistance => StartSpeed * StartSpeed / 2f;

    protected override void Start() => a = StartSpeed;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Transform.Translate(new Vector3(0f, 0f, a * dt));
        if (a > 0f)
            a = MathF.Max(0f, a - dt);
    }
}
