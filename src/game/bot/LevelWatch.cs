namespace Satchel.Bot;

/// <summary>What the bot sees of the level, as a player sees it on screen: the result panels and the clock.</summary>
public sealed class LevelWatch(SceneLookups lookups)
{
    /// <summary>Names of the panels that say the level was won: level 3's win asks for a rating first.</summary>
    public static readonly string[] WinPanels = { "winGameImage", "winImageLast", RatePopup };

    public const string RatePopup = "rateUsPopup";

    private static readonly string[] RatePanels = { RatePopup };

    /// <summary>The rate-us popup is up (after level 3's win).</summary>
    public bool IsRateAsked => AnyShown(RatePanels);

    /// <summary>Names of the panels that say the level was lost: from the second failure in a row, the skip offer comes instead of the fail panel.</summary>
    public static readonly string[] FailPanels = { "timesupBackground", "carDamageBackground", "SkipLevel", "skipLevel2" };

    public bool IsWon => AnyShown(WinPanels);

    public bool IsFailed => AnyShown(FailPanels);

    /// <summary>Seconds left on the level clock, as its label shows them, or 0 without one.</summary>
    public float ClockLeft
    {
        get
        {
            var gm = lookups.OfType<GameManager>();
            return gm is null ? 0f : MathF.Max(0f, gm.timer);
        }
    }

    private bool AnyShown(string[] names)
    {
        foreach (var n in names)
        {
            var go = lookups.ByName(n);
            if (go is not null && go.ActiveInHierarchy)
                return true;
        }
        return false;
    }
}
