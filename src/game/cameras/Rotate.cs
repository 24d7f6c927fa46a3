namespace Satchel.Cameras;

/// <summary>Spins a goal beacon about the vertical at a steady pace, keeping its own tilt.</summary>
public sealed class Rotate : Behaviour
{
    private const float SpinSpeed = 100f;

    private float _x;
    private float _y;
    private float _z;

    protected override void Start()
    {
        var angles = Transform.EulerAngles;
        _x = angles.X;
        _y = angles.Y;
        _z = angles.Z;
    }

    protected override void Update()
    {
        _y = MathX.Wrap360(_y + SpinSpeed * Time.DeltaTime);
        Transform.EulerAngles = new(_x, _y, _z);
    }
}
