namespace Satchel.Cameras;

/// <summary>
/// One framing of the follow camera: how far back, how high its pivot and how steep. The presets set
/// all three, so a preset looks the same whatever was pressed before it.
/// </summary>
public readonly record struct FollowView(float Distance, float Height, float Angle)
{
    /// <summary>
    /// The view of the kid on foot: high and steep, the room seen from over its walls like a doll's
    /// house (few walls stand between, and the doorways show as gaps in the floor plan), turning
    /// about the kid's middle. Walls in the way are cut away (<see cref="SightCutter"/>).
    /// </summary>
    public static readonly FollowView Standard = new(9f, 0.8f, 50f);

    /// <summary>Close behind the kid, looking over its shoulder.</summary>
    public static readonly FollowView Near = new(2.5f, 1f, 25f);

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
