namespace Satchel.Platform.Host;

/// <summary>
/// Lets a driver on its own thread play through a window's frame loop: the driver asks for a frame
/// and waits; the window runs exactly that frame and hands control back. Only one side touches the
/// engine at a time, so the engine stays single-threaded in effect.
/// </summary>
public sealed class LockstepRunner(float frameDelta) : IFrameRunner, IDisposable
{
    private readonly SemaphoreSlim _frameWanted = new(0);
    private readonly SemaphoreSlim _frameDone = new(0);
    private volatile bool _finished;

    public float FrameDelta { get; } = frameDelta;

    /// <summary>Set when the driver is done; the window then runs on by itself.</summary>
    public bool Finished => _finished;

    /// <summary>Driver side: run one frame in the window and wait for it.</summary>
    public void Step()
    {
        _frameWanted.Release();
        _frameDone.Wait();
    }

    /// <summary>Driver side: no more frames will be asked for.</summary>
    public void Finish()
    {
        _finished = true;
        _frameWanted.Release();
    }

    /// <summary>Window side: waits until the driver wants a frame; false once the driver has finished.</summary>
    public bool WaitForFrameRequest()
    {
        if (_finished)
            return false;
        _frameWanted.Wait();
        return !_finished;
    }

    /// <summary>Window side: the asked-for frame has been run.</summary>
    public void FrameDone() => _frameDone.Release();

    public void Dispose()
    {
        _frameWanted.Dispose();
        _frameDone.Dispose();
    }
}
