using Satchel.Scenes;

namespace Satchel.Services;

/// <summary>
/// Every analytics event name the game sends. Level events exist only for the levels whose
/// definition sends them (<see cref="LevelDefinition.SendsLevelEvents"/>): their builders return
/// null for any other level, and a null name is never sent.
/// </summary>
public static class AnalyticsEvents
{
    public const string GamePlay = "Game_Play";
    public const string GameExit = "Game_Exit";
    public const string GameReset = "Game_Reset";
    public const string RateUs = "Rate_Us";

    /// <summary>The player confirmed the level's instruction panel.</summary>
    public static string? LevelStart(int level) => ForLevel("Level_Start_", level);

    /// <summary>The level-complete panel was shown.</summary>
    public static string? LevelSuccess(int level) => ForLevel("Level_Success_", level);

    /// <summary>The level run detected a failure.</summary>
    public static string? LevelFail(int level) => ForLevel("Level_Fail_", level);

    public static string? RestartSuccess(int level) => ForLevel("Restart_Success_Level_", level);

    public static string? SuccessHome(int level) => ForLevel("Success_Home_Level_", level);

    public static string? FailRestart(int level) => ForLevel("Fail_Restart_Level_", level);

    public static string? FailHome(int level) => ForLevel("Fail_Home_Level_", level);

    public static string? PauseRestart(int level) => ForLevel("Pause_Restart_Level_", level);

    public static string? PauseHome(int level) => ForLevel("Pause_Home_Level_", level);

    private static string? ForLevel(string prefix, int level) =>
        LevelTable.Of(level)?.SendsLevelEvents == true
            ? prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : null;
}
