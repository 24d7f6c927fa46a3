using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Monkey;

/// <summary>
/// Random hands seldom walk the kid to where a level's own buttons show (sit, stand, pick, race,
/// hit, the car). So now and then, as a level starts, the monkey lets the playtest bot take the
/// first few steps of that level's route, through the same joystick and clicks, every frame
/// recorded and checked, and then takes over again wherever the kid has got to.
/// </summary>
internal sealed class MonkeyGuide(GameRandom chance)
{
    private const int GuidedLevelsPercent = 75;

    private int _switchesSeen = -1;

    /// <summary>Whether a level has just started that the bot should lead into; false for every other frame.</summary>
    public bool Wants(Engine engine)
    {
        var switches = engine.Scenes.SwitchCount;
        if (switches == _switchesSeen)
            return false;
        _switchesSeen = switches;
        return engine.Scenes.ActiveScene.Name == SceneNames.Main && chance.Range(0, 100) < GuidedLevelsPercent;
    }

    /// <summary>Lets the bot play part of the level's route; returns the frames it ran (the budget or a failure ends it early).</summary>
    public int Lead(Engine engine, RunChecks checks, int budget)
    {
        var route = LevelTable.Of(engine.Store.GetInt(StoreKeys.Quest) + 1)?.Route;
        if (route is null || route.Steps.Count == 0)
            return 0;
        // At least half the route, so the level's own buttons further on are reached too.
        var steps = route.Steps.Take(chance.Range((route.Steps.Count + 1) / 2, route.Steps.Count + 1)).ToList();
        var frames = new CheckedFrames(engine, checks, budget);
        var driver = new GameDriver(engine, frames);
        try
        {
            new PlaytestBot(driver).Follow(steps);
            driver.ReleaseTilt();
        }
        catch (CheckedFrames.Spent)
        {
            // The frame budget ran out or a check failed: the monkey's loop ends the run.
        }
        return frames.Played;
    }

    /// <summary>The bot's frames: each one checked, and none past the budget.</summary>
    private sealed class CheckedFrames(Engine engine, RunChecks checks, int budget) : IFrameRunner
    {
        public float FrameDelta => HeadlessHost.DefaultFrameDelta;

        public int Played { get; private set; }

        public void Step()
        {
            if (Played >= budget || checks.Failure is not null)
                throw new Spent();
            engine.Frame(FrameDelta);
            Played++;
            checks.AfterFrame(engine);
        }

        public sealed class Spent : Exception
        {
        }
    }
}
