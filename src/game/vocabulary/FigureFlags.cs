namespace Satchel.Vocabulary;

/// <summary>The animator flags a person figure's rig reads, and the legacy clip of its dizzy fall.</summary>
public static class FigureFlags
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Sit = "sit";
    public const string Pick = "pick";
    public const string DownPick = "downPick";
    public const string Wash = "wash";
    public const string Eat = "eat";
    public const string Study = "study";
    public const string Hit = "hit";
    public const string Cry = "cry";
    public const string Celebrate = "celebrate";
    public const string Hurt = "hurt";

    /// <summary>The legacy clip that plays the dizzy fall.</summary>
    public const string StandDieClip = "Stand Die";

    /// <summary>Seconds the dizzy fall lasts: a wobble, then the fall; the figure then stays down.</summary>
    public const float StandDieLength = 2.2f;

    /// <summary>Every flag, in the order the rig gives them way: an earlier one wins when several are on.</summary>
    public static readonly (string Flag, FigureState State)[] ByPriority =
    {
        (Hurt, FigureState.Hurt),
        (Cry, FigureState.Cry),
        (Celebrate, FigureState.Celebrate),
        (Hit, FigureState.Hit),
        (DownPick, FigureState.DownPick),
        (Pick, FigureState.Pick),
        (Wash, FigureState.Wash),
        (Eat, FigureState.Eat),
        (Study, FigureState.Study),
        (Sit, FigureState.Sit),
        (Run, FigureState.Run),
        (Walk, FigureState.Walk),
        (Idle, FigureState.Idle),
    };
}
