using Satchel.Platform;

namespace Satchel;

/// <summary>A door that swings open the way the kid is going, read from the last passage crossed.</summary>
public sealed class door3 : Behaviour
{
    /// <summary>The door panel's animator.</summary>
    public Animator? anim;
}
