using System.Collections.Concurrent;

namespace Satchel.Platform.Core;

/// <summary>
/// Waits of one kind kept by their length. A wait holds nothing but its length, so one object
/// serves every sequence that waits as long, in every engine (tests run several at once, hence
/// the concurrent map). Past a few hundred lengths new ones are made and not kept, so lengths
/// computed at run time cannot grow the map without end.
/// </summary>
internal sealed class KeptWaits<T>(Func<float, T> make)
    where T : YieldInstruction
{
    private const int MaxKept = 256;

    private readonly ConcurrentDictionary<float, T> _kept = new();

    public T Of(float seconds)
    {
        if (_kept.TryGetValue(seconds, out var wait))
            return wait;
        wait = make(seconds);
        if (_kept.Count < MaxKept)
            _kept.TryAdd(seconds, wait);
        return wait;
    }
}
