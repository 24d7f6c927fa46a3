namespace Satchel.Platform.Animation;

/// <summary>The poses a person figure can be in; the rig blends between them.</summary>
public enum FigureState
{
    Idle,
    Walk,
    Run,
    Sit,
    Pick,
    DownPick,
    Wash,
    Eat,
    Study,
    Hit,
    Cry,
    Celebrate,
    Hurt,

    /// <summary>The dizzy fall of the "Stand Die" clip: a wobble, then down on the back, with stars.</summary>
    Fall,
}
