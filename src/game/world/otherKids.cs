using Satchel.Platform;

namespace Satchel;

/// <summary>A crowd child: a racer, or the bully of level 8.</summary>
public sealed class otherKids : Behaviour
{
    public GameManager? GM;
    public Animator? anim;
}
