namespace Satchel.Platform.Ads;

/// <summary>An ad event waiting in the queue: due at an unscaled time, not before a frame, in the order asked.</summary>
internal readonly record struct AdEventQueueItem(double Time, int Frame, long Sequence, Action Action);
