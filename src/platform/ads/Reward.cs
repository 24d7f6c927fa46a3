namespace Satchel.Platform.Ads;

/// <summary>What a rewarded ad pays out once watched to its end.</summary>
public sealed record Reward(string Type, double Amount);
