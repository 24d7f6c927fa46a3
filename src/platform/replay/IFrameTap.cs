namespace Satchel.Platform.Replay;

/// <summary>
/// Stands between the host and a frame: called with what the host set for the coming frame (the
/// input, the screen, the focus and the real delta) before any of it is read. A recorder writes it
/// down; a replay puts a recorded frame in its place.
/// </summary>
public interface IFrameTap
{
    /// <summary>Returns the delta the frame runs with.</summary>
    float BeforeFrame(Engine engine, float realDelta);
}
