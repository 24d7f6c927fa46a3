namespace Satchel.Platform.Host;

/// <summary>
/// Runs an engine without a window: frames at a fixed delta, as fast as the machine allows,
/// nothing drawn and nothing heard. Tests, the playtest bot and benchmarks use it.
/// </summary>
public sealed class HeadlessHost : IFrameRunner
{
    /// <summary>The frame delta of headless runs: a steady 60 frames a second.</summary>
    public const float DefaultFrameDelta = 1f / 60f;

    public HeadlessHost(Engine engine, float frameDelta = DefaultFrameDelta)
    {
        Engine = engine;
        FrameDelta = frameDelta;
    }

    public Engine Engine { get; }

    public float FrameDelta { get; }

    /// <summary>Runs one frame.</summary>
    public void Step() => Engine.Frame(FrameDelta);
}
