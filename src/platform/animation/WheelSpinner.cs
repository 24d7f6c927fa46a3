namespace Satchel.Platform.Animation;

/// <summary>Rolls a vehicle's wheels by how far the vehicle moved along its forward axis since the last frame.</summary>
public sealed class WheelSpinner : Behaviour
{
    private readonly List<Transform> _wheels = new();
    private readonly List<float> _radii = new();
    private System.Numerics.Vector3 _last;
    private bool _placed;
    private float _angle;

    public int WheelCount => _wheels.Count;

    /// <summary>Degrees the wheels have turned (of the first wheel's radius).</summary>
    public float Angle => _angle;

    public void AddWheel(Transform spin, float radius)
    {
        _wheels.Add(spin);
        _radii.Add(radius);
    }

    protected override void LateUpdate()
    {
        var p = Transform.Position;
        if (!_placed)
        {
            _last = p;
            _placed = true;
            return;
        }
        var moved = System.Numerics.Vector3.Dot(p - _last, Transform.Forward);
        _last = p;
        if (moved == 0f || _wheels.Count == 0)
            return;
        _angle = MathX.Wrap360(_angle + moved / _radii[0] * MathX.Rad2Deg);
        for (var i = 0; i < _wheels.Count; i++)
        {
            var a = i == 0 ? _angle : _angle * _radii[0] / _radii[i];
            _wheels[i].LocalRotation = MathX.Euler(a, 0, 0);
        }
    }
}
