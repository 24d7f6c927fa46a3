namespace Satchel.Vocabulary;

/// <summary>The player character's animator flags: the ones its rig declares and reads.</summary>
public static class AnimatorFlags
{
    public const string Idle = FigureFlags.Idle;
    public const string Walk = FigureFlags.Walk;
    public const string Run = FigureFlags.Run;
    public const string Sit = FigureFlags.Sit;
    public const string Celebrate = FigureFlags.Celebrate;
    public const string Pick = FigureFlags.Pick;
    public const string DownPick = FigureFlags.DownPick;
    public const string Wash = FigureFlags.Wash;
    public const string Eat = FigureFlags.Eat;
    public const string Study = FigureFlags.Study;
    public const string Hit = FigureFlags.Hit;
    public const string Cry = FigureFlags.Cry;

    /// <summary>On the bully's animator.</summary>
    public const string Hurt = FigureFlags.Hurt;
}
