namespace Satchel;

/// <summary>
/// One framing of the follow camera: how far back, how high its pivot and how steep. The presets set
/// all three, so a preset looks the same whatever was pressed before it.
/// </summary>
public readonly record struct FollowView(float Distance, float Height, float Angle)
{
    /// <summary>
    /// The view of the kid on foot: high and three-quarter, the room seen from over its walls like a
    /// doll's house, turning about the kid's middle. Walls in the way are cut away (<see cref="SightCutter"/>).
    /// </summary>
    public static readonly FollowView Standard = new(8f, 0.8f, 35f);

    /// <summary>Close behind the kid, as steep as the standard view.</summary>
    public static readonly FollowView Near = new(1.11f, Standard.Height, Standard.Angle);

    /// <summary>Low and far, the horizon in view.</summary>
    public static readonly FollowView Normal = new(10f, 2f, 20f);

    /// <summary>The far preset is the standard view.</summary>
    public static readonly FollowView Far = Standard;

    public void ApplyTo(VehicleCamera follow)
    {
        follow.distance = Distance;
        follow.height = Height;
        follow.Angle = Angle;
    }
}
