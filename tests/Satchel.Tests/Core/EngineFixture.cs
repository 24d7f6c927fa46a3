/*
 * Builds a quiet engine around a single scene and steps it in fixed frames of 1/60 second, so that
 * tests can measure game time by counting frames.
 */
namespace Satchel.Tests.Core;

internal static class EngineFixture
{
    public const float Frame = 1f / 60f;

    /// <summary>A fresh engine with one scene built by the given code.</summary>
    public static Engine Build(Action<Scene> build)
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Scenes.Registry.Register("Fixture", build);
        engine.Scenes.LoadNow("Fixture");
        return engine;
    }

    public static void Frames(this Engine engine, int count)
    {
        for (var i = 0; i < count; i++)
            engine.Frame(Frame);
    }
}
