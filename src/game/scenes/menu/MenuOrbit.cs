using System.Numerics;

namespace Satchel.Scenes.Menu;

/// <summary>
/// The menu camera: it swings slowly on an arc round a point in front of the house, always looking at
/// the point, so the kid stays in the middle while the house turns behind. It never passes behind the
/// kid, where the house's wall would stand in the way.
/// </summary>
public sealed class MenuOrbit : Behaviour
{
    public Vector3 pivot;

    /// <summary>The way the kid faces; the arc is centred in front of it.</summary>
    public float facing;

    public float radius = 3.5f;
    public float height = 1.3f;
    public float lookHeight = 0.45f;

    /// <summary>Half the arc, in degrees either side of straight in front.</summary>
    public float swing = 40f;

    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 36f;

    private float _age;

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        _age += Time.UnscaledDeltaTime;
        Place();
    }

    private void Place()
    {
        var yaw = facing + swing * MathF.Sin(_age * 2f * MathF.PI / period);
        var dir = new Vector3(MathF.Sin(yaw * MathX.Deg2Rad), 0f, MathF.Cos(yaw * MathX.Deg2Rad));
        Transform.Position = pivot + dir * radius + new Vector3(0f, height, 0f);
        Transform.LookAt(pivot + new Vector3(0f, lookHeight, 0f));
    }
}
