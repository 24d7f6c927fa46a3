namespace Satchel.Platform.Animation;

/// <summary>A clip that a <see cref="LegacyAnimation"/> knows by name: whether it loops and how long one pass lasts.</summary>
public sealed record AnimationClipInfo(string Name, bool Loop, float Length);
