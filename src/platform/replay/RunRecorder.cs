using System.Globalization;

namespace Satchel.Platform.Replay;

/// <summary>
/// Writes a run's input into a record as it reaches the engine, one line a frame that changed
/// something and one line for each stretch of frames that did not. The lines are flushed every
/// few seconds of frames, so a record of a run that crashed or was killed still holds most of it.
/// A record stops taking frames at <see cref="MaxBytes"/>; what it holds then still replays.
/// </summary>
public sealed class RunRecorder : IFrameTap, IDisposable
{
    /// <summary>A record is cut at this size (an hour or more of play in the window), so five kept runs stay small.</summary>
    public const long MaxBytes = 4L << 20;

    private const int FlushEveryFrames = 300;

    private readonly TextWriter _writer;
    private readonly FrameInput _last = new() { Delta = float.NaN };
    private readonly FrameInput _now = new();
    private int _quietFrames;
    private int _sinceFlush;
    private long _written;
    private bool _cut;
    private string? _jump;

    public RunRecorder(TextWriter writer, string build, int seed, IEnumerable<string> launch, IReadOnlyDictionary<string, int> store)
    {
        _writer = writer;
        Line(RunRecord.Magic + " " + RunRecord.FormatVersion.ToString(CultureInfo.InvariantCulture));
        Line("build " + build);
        Line("seed " + seed.ToString(CultureInfo.InvariantCulture));
        Line("launch " + string.Join(' ', launch));
        foreach (var (key, value) in store.OrderBy(p => p.Key, StringComparer.Ordinal))
            Line("store " + key + " " + value.ToString(CultureInfo.InvariantCulture));
        Flush();
    }

    /// <summary>Frames taken so far.</summary>
    public int Frames { get; private set; }

    public float BeforeFrame(Engine engine, float realDelta)
    {
        Frames++;
        if (_cut)
            return realDelta;
        _now.ReadFrom(engine, realDelta);
        _now.Jump = _jump;
        _jump = null;
        var changes = FrameLine.Changes(_last, _now);
        _last.CopyFrom(_now);
        if (changes.Length == 0)
            _quietFrames++;
        else
        {
            EndQuietRun();
            Line(FrameLine.Prefix + changes);
        }
        if (++_sinceFlush >= FlushEveryFrames)
        {
            EndQuietRun();
            Flush();
            _sinceFlush = 0;
        }
        if (_written >= MaxBytes)
        {
            EndQuietRun();
            Line("note cut at " + MaxBytes + " bytes");
            Flush();
            _cut = true;
        }
        return realDelta;
    }

    /// <summary>The scene the coming frame starts with a request for (asked for from outside the game: the monkey's jumps).</summary>
    public void Jump(string scene) => _jump = scene;

    /// <summary>The game starts again (the monkey's relaunch): the next frames belong to a new launch.</summary>
    public void Relaunch()
    {
        EndQuietRun();
        Line("relaunch");
        _last.CopyFrom(new FrameInput { Delta = float.NaN });
    }

    /// <summary>A line of its own for what ended the run early (a failure the monkey found).</summary>
    public void Note(string text)
    {
        EndQuietRun();
        Line("note " + text.ReplaceLineEndings(" "));
        Flush();
    }

    /// <summary>The run ended: its final state digest closes the record.</summary>
    public void End(string digest)
    {
        EndQuietRun();
        Line("end " + digest);
        Flush();
    }

    public void Dispose()
    {
        try
        {
            _writer.Dispose();
        }
        catch (IOException e)
        {
            Problem ??= e.Message;
        }
    }

    private void EndQuietRun()
    {
        if (_quietFrames == 0)
            return;
        Line("r " + _quietFrames.ToString(CultureInfo.InvariantCulture));
        _quietFrames = 0;
    }

    /// <summary>Why the record stopped taking lines, when writing it failed (a full disk); the game itself goes on.</summary>
    public string? Problem { get; private set; }

    private void Line(string text)
    {
        if (_cut)
            return;
        try
        {
            _writer.Write(text);
            _writer.Write('\n');
            _written += text.Length + 1;
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            Stop(e);
        }
    }

    private void Flush()
    {
        try
        {
            _writer.Flush();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            Stop(e);
        }
    }

    private void Stop(Exception e)
    {
        _cut = true;
        Problem ??= e.Message;
    }
}
