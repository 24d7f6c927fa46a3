namespace Satchel.Platform.Replay;

/// <summary>
/// Plays one launch of a record back: each frame, whatever the host set (a window's real mouse,
/// its measured delta, its size) is replaced by the recorded frame, so the engine sees the very
/// input of the recorded run.
/// </summary>
public sealed class RunReplay(IReadOnlyList<RecordedFrame> frames) : IFrameTap
{
    private readonly FrameInput _state = new();
    private int _index;
    private int _repeatLeft;

    /// <summary>Every recorded frame has been played.</summary>
    public bool Finished => _index >= frames.Count && _repeatLeft == 0;

    /// <summary>Frames played so far.</summary>
    public int Played { get; private set; }

    /// <summary>A line of the record this build cannot read, met while playing.</summary>
    public string? Problem { get; private set; }

    public float BeforeFrame(Engine engine, float realDelta)
    {
        if (_repeatLeft > 0)
        {
            _repeatLeft--;
            _state.Scroll = 0f;
            _state.Jump = null;
        }
        else if (_index < frames.Count)
        {
            var frame = frames[_index++];
            if (frame.Tokens.Length == 0)
            {
                _state.Scroll = 0f;
                _state.Jump = null;
                _repeatLeft = frame.Repeat - 1;
            }
            else if (!FrameLine.TryApply(frame.Tokens, _state, out var problem))
                Problem ??= problem;
        }
        Played++;
        _state.WriteTo(engine);
        return _state.Delta;
    }
}
