using Satchel.Platform;

namespace Satchel;

/// <summary>A passage zone: whoever crosses it records which way round the house or the school was passed last.</summary>
public sealed class outdoorbath2 : Behaviour
{
}
