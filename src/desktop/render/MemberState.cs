namespace Satchel.Desktop.Render;

/// <summary>What a baked shape looked like when it was baked: shown or not, where, and in which look.</summary>
public readonly record struct MemberState(bool Live, int Placement, int Look)
{
    public static MemberState Of(ShapeRenderer r) => new(r.IsLive, r.IsDestroyed ? 0 : r.Transform.ChangeStamp, r.LookStamp);

    public bool Matches(ShapeRenderer r) =>
        !r.IsDestroyed && r.IsLive == Live && r.LookStamp == Look && r.Transform.ChangeStamp == Placement && r.IsStatic;
}
