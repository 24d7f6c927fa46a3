using Satchel.Scenes;

namespace Satchel.Replay;

/// <summary>
/// What must hold after every frame of any run, the monkey's or a replay's: no error line, the
/// progress keys never backwards (but at the player's own reset) nor out of range, the points never negative, and never longer than
/// <see cref="StuckSeconds"/> with no way on (no button a player could click, no joystick, no scene
/// on its way). The first failure is kept, with the frame it came at.
/// </summary>
public sealed class RunChecks
{
    /// <summary>Longest stretch with nothing a player could do; the boot splash's wait is shorter.</summary>
    public const double StuckSeconds = 12;

    private readonly Func<Engine, string?>? _planted;
    private readonly Dictionary<string, int> _highest = new(StringComparer.Ordinal);
    private int _errorsSeen;
    private int _resetsSeen;
    private double _stuckFor;
    private double _sinceLook;
    private int _switches = -1;

    /// <param name="planted">A check of the caller's own (a test plants a failure this way).</param>
    public RunChecks(Func<Engine, string?>? planted = null)
    {
        _planted = planted;
    }

    /// <summary>Frames checked over every launch.</summary>
    public int Frame { get; private set; }

    /// <summary>The first failure, as "frame N: what", or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>A new launch: its log and its scene switches start from nothing; what the store holds carries on.</summary>
    public void NewLaunch()
    {
        _errorsSeen = 0;
        _resetsSeen = 0;
        _stuckFor = 0;
        _sinceLook = 0;
        _switches = -1;
    }

    /// <summary>Checks the frame just run; returns false once anything has failed.</summary>
    public bool AfterFrame(Engine engine)
    {
        if (Failure is not null)
            return false;
        Frame++;
        var problem = Look(engine);
        if (problem is null)
            return true;
        Failure = "frame " + Frame + ": " + problem;
        return false;
    }

    private string? Look(Engine engine)
    {
        if (engine.Log.ErrorCount > _errorsSeen)
            return "error line: " + engine.Log.LastError;
        var store = engine.Store;
        var points = store.GetInt(StoreKeys.TotalScore);
        if (points < 0)
            return StoreKeys.TotalScore + " is " + points;
        if (store.HasKey(StoreKeys.SavedQuest) && store.GetInt(StoreKeys.SavedQuest) is var saved && (saved < 0 || saved > LevelTable.Count))
            return StoreKeys.SavedQuest + " is " + saved + ", outside 0.." + LevelTable.Count;
        if (store.GetInt(StoreKeys.Quest) is var quest && (quest < 0 || quest >= LevelTable.Count))
            return StoreKeys.Quest + " is " + quest + ", outside 0.." + (LevelTable.Count - 1);
        var back = Backwards(store, StoreKeys.SavedQuest);
        for (var car = 1; car <= ShopCars && back is null; car++)
            back ??= Backwards(store, StoreKeys.Car(car));
        if (back is not null)
        {
            // The player's own reset (behind the grown-up's check) is the one way progress may go back.
            if (!ResetSince(engine))
                return back;
            _highest.Clear();
        }
        if (Stuck(engine) is { } stuck)
            return stuck;
        return _planted?.Invoke(engine);
    }

    private const int ShopCars = 8;

    private bool ResetSince(Engine engine)
    {
        var resets = engine.Analytics.Events.Count(e => e == AnalyticsEvents.GameReset);
        var had = _resetsSeen;
        _resetsSeen = resets;
        return resets > had;
    }

    private string? Backwards(KeyValueStore store, string key)
    {
        if (!store.HasKey(key))
            return _highest.TryGetValue(key, out var had) ? key + " went from " + had + " to nothing" : null;
        var now = store.GetInt(key);
        if (_highest.TryGetValue(key, out var before) && now < before)
            return key + " went back from " + before + " to " + now;
        _highest[key] = now;
        return null;
    }

    private string? Stuck(Engine engine)
    {
        if (engine.Scenes.SwitchCount != _switches)
        {
            _switches = engine.Scenes.SwitchCount;
            _stuckFor = 0;
            _sinceLook = 0;
            return null;
        }
        // Looking over every button is the dearest check, and a stretch of seconds needs no finer look.
        _sinceLook += engine.Time.UnscaledDeltaTime;
        if (_sinceLook < LookEverySeconds)
            return null;
        var spent = _sinceLook;
        _sinceLook = 0;
        if (HasWayOn(engine))
        {
            _stuckFor = 0;
            return null;
        }
        _stuckFor += spent;
        return _stuckFor > StuckSeconds
            ? "no way on for " + StuckSeconds + " s in " + engine.Scenes.ActiveScene.Name + " (no button to click, no joystick)"
            : null;
    }

    private const double LookEverySeconds = 0.25;

    private static bool HasWayOn(Engine engine)
    {
        var joystick = engine.FindObjectOfType<OnScreenJoystick>();
        if (joystick is not null && joystick.InputEnabled && joystick.GameObject.ActiveInHierarchy)
            return true;
        foreach (var button in engine.FindAllButtons())
        {
            if (button.GameObject.ActiveInHierarchy && engine.Ui.CanClick(button, out _, out _))
                return true;
        }
        return false;
    }
}
