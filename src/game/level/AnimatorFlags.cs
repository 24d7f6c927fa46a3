namespace Satchel;

/// <summary>The player character's animator flags, spelled as its rig declares them.</summary>
public static class AnimatorFlags
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Sit = "sit";
    public const string Celebrate = "celebrate";
    public const string Pick = "pick";
    public const string DownPick = "downPick";
    public const string Wash = "wash";
    public const string Eat = "eat";
    public const string Study = "study";
    public const string Hit = "hit";
    public const string Cry = "cry";

    /// <summary>On the bully's animator.</summary>
    public const string Hurt = "hurt";
}
