using System.Numerics;

namespace Satchel.Bench;

/// <summary>Walks its body back and forth across the field so trigger pairs start and end.</summary>
internal sealed class Pacer : Behaviour
{
    public float Speed = 4f;
    public float Span = 30f;
    public int Enters;
    private float _start;
    private float _dir = 1f;

    protected override void Start() => _start = Transform.Position.X;

    protected override void FixedUpdate()
    {
        var p = Transform.Position;
        p.X += _dir * Speed * Time.DeltaTime;
        if (MathF.Abs(p.X - _start) > Span)
            _dir = -_dir;
        Transform.Position = p;
    }

    protected override void OnTriggerEnter(Collider other) => Enters++;
}
