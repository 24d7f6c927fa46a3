using Satchel.Platform;

namespace Satchel;

/// <summary>The school bus of level 2; sitting down switches it on.</summary>
public sealed class Bus2 : Behaviour
{
    public GameManager? GM;
}
