using System.Collections;

namespace Satchel.Platform.Core;

/// <summary>A running timed sequence. It ends with its last step, when stopped, or when its object goes away.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Coroutine(Behaviour? owner) => Owner = owner;

    public Behaviour? Owner { get; }

    public bool IsDone { get; internal set; }

    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal Func<bool>? WaitCondition;
    internal Coroutine? WaitFor;
    internal int ReadyFrame;

    internal enum WaitKind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        EndOfFrame,
        Condition,
        Other,
    }
}
