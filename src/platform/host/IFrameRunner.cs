namespace Satchel.Platform.Host;

/// <summary>Something that runs the engine's frames one at a time for a driver: headless, or a window in lockstep.</summary>
public interface IFrameRunner
{
    float FrameDelta { get; }

    /// <summary>Runs one whole frame.</summary>
    void Step();
}
