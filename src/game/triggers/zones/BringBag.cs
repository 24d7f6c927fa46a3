using Satchel.Platform;

namespace Satchel;

/// <summary>An activity zone: the kid walking in stops and is offered the activity's button.</summary>
public sealed class BringBag : Behaviour
{
    public GameManager? GM;
}
