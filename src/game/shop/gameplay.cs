using Satchel.Platform;

namespace Satchel;

/// <summary>The vehicle shop's controller.</summary>
public sealed class gameplay : Behaviour
{
    /// <summary>The vehicle on show in the shop, which the level run drives.</summary>
    public static int count;
}
