using Satchel.Tests.Core;

namespace Satchel.Tests.Ads;

/// <summary>An engine with its ad network, and a way to press the overlay's buttons as a player does.</summary>
internal static class AdTestKit
{
    public static AdRequest Request() => new AdRequest.Builder().Build();

    public static (Engine Engine, AdNetwork Ads) Network(int seed = 12345)
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, RandomSeed = seed });
        engine.Scenes.Registry.Register("Fixture", _ => { });
        engine.Scenes.LoadNow("Fixture");
        return (engine, engine.Ads);
    }

    /// <summary>Frames until the condition holds; returns how many ran (fails past the budget).</summary>
    public static int FramesUntil(this Engine engine, Func<bool> done, int maxFrames = 1200)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done())
                return i;
            engine.Frame(EngineFixture.Frame);
        }
        Assert.Fail("condition not reached in " + maxFrames + " frames");
        return maxFrames;
    }

    /// <summary>Presses and releases the pointer on the button, through the UI's own hit test.</summary>
    public static void Click(Engine engine, GameObject buttonObject)
    {
        var button = buttonObject.GetComponent<UiButton>()!;
        Assert.True(engine.Ui.CanClick(button, out var point, out var reason), reason);
        engine.Input.SetPointer(point, true);
        engine.Frame(EngineFixture.Frame);
        engine.Input.SetPointer(point, false);
        engine.Frame(EngineFixture.Frame);
    }
}
