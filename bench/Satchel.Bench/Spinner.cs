using System.Numerics;

namespace Satchel.Bench;

/// <summary>A behaviour with an ordinary amount of per-frame work: it turns its object a little.</summary>
internal sealed class Spinner : Behaviour
{
    public float Speed = 30f;

    protected override void Update() => Transform.Rotate(new Vector3(0, Speed * Time.DeltaTime, 0));
}
