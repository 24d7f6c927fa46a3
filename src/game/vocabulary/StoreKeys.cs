namespace Satchel.Vocabulary;

/// <summary>The names of the stored settings, spelled exactly as the saved files hold them.</summary>
public static class StoreKeys
{
    /// <summary>0-based index of the level to play; the run plays level "Quest" + 1.</summary>
    public const string Quest = "Quest";

    /// <summary>Highest unlocked level index; its absence marks a first launch.</summary>
    public const string SavedQuest = "SavedQuest";

    public const string TotalScore = "TotalScore";

    /// <summary>Present means the background music is off, whatever its value.</summary>
    public const string PlayMusic = "PlayMusic";

    public const string RemoveAds = "RemoveAds";
    public const string OnBoardMM = "OnBoardMM";
    public const string OnBoardCr = "OnBoardCr";
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string LevelKey = "LevelKey";
    public const string WatchYes = "WatchYes";
    public const string FreeModeLock = "FreeModeLock";

    public const string Inside = "Inside";
    public const string Outside = "Outside";
    public const string OutsideIn = "OutsideIn";
    public const string In = "in";
    public const string Out = "out";
    public const string ToHome = "tohome";
    public const string ToSchool = "toschool";

    /// <summary>"car1" to "car8": 1 when that vehicle is owned or unlocked.</summary>
    public static string Car(int number) => "car" + number;
}
