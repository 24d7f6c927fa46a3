using Satchel.Platform;

namespace Satchel;

/// <summary>A bus that rolls in along its own forward axis and slows to a stop by itself.</summary>
public sealed class Bus3 : Behaviour
{
}
