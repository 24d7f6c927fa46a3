namespace Satchel.Platform.Host;

/// <summary>Steps a frame runner, alone or until a condition holds.</summary>
public sealed class FrameLoop(IFrameRunner runner)
{
    public float FrameDelta => runner.FrameDelta;

    public void Step() => runner.Step();

    /// <summary>Runs frames until the predicate holds or the budget runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done())
                return true;
            runner.Step();
        }
        return done();
    }
}
