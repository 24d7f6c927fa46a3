namespace Satchel.Platform;

/// <summary>What a rewarded ad pays out once watched to its end.</summary>
public sealed record Reward(string Type, double Amount);
