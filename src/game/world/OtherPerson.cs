using Satchel.Platform;

namespace Satchel;

/// <summary>The companion who runs after the player character.</summary>
public sealed class OtherPerson : Behaviour
{
    public GameManager? GM;
    public Animator? anim;
}
