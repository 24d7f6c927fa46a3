using System.Runtime.CompilerServices;

namespace Satchel.Platform.Core;

/// <summary>
/// Base of everything that lives in a scene. A removed object compares equal to null, so the
/// game's "is it still there" checks read a removed object as gone, as its rules expect.
/// Note that <c>?.</c> and <c>??</c> look at the reference only; use <c>== null</c> or the bool conversion.
/// </summary>
public abstract class EngineObject
{
    /// <summary>Set when a removal has taken effect at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string Name { get; set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aGone = a is null || a.IsDestroyed;
        var bGone = b is null || b.IsDestroyed;
        if (aGone || bGone)
            return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;
}
