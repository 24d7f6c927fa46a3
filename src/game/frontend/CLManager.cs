using Satchel.Scenes;

namespace Satchel.Frontend;

/// <summary>
/// The level-selection grid: child i of <see cref="container"/> is the button of level index i, open
/// while i is at most "SavedQuest" and locked above it. An open level is stored under
/// <see cref="levelKey"/> and played through the loading scene.
/// </summary>
public sealed class CLManager : Behaviour
{
    /// <summary>The last level index the grid draws a lock on: one button per level, indexes from 0.</summary>
    public static int LastLevelIndex => LevelTable.Count - 1;

    public const string PromotedGamePage = StoreLinks.StorePagePrefix + "com.orvenmoor";

    public int level = 1;
    public string levelKey = StoreKeys.Quest;

    /// <summary>The open-level picture of each level index (sprite names).</summary>
    public string?[] levelIcons = [];

    public GameObject? container;
    public string? lockImage;
    public GameObject? Onboard;
    public GameObject? play;
    public AudioClip? sound_touch;

    /// <summary>Whether level index <paramref name="index"/> may be played with this progress.</summary>
    public static bool IsOpen(int index, int savedQuest) => index >= 0 && index <= LastLevelIndex && index <= savedQuest;

    public void setLevel(int selectedLevel)
    {
        ScreenAudio.Click(this, sound_touch);
        // A level outside the table would reach the level run as a level that does not exist.
        if (!IsOpen(selectedLevel, Engine.Store.GetInt(StoreKeys.SavedQuest)))
            return;
        Engine.Store.SetInt(levelKey, selectedLevel);
        Engine.Scenes.LoadScene(SceneNames.Loading);
    }

    public void OnBoardok()
    {
        Engine.Store.SetInt(StoreKeys.OnBoardCr, 1);
        SceneRefs.Hide(Onboard);
        SceneRefs.Show(play);
    }

    public void OpenPromotedGame() => Engine.App.OpenUrl(PromotedGamePage);

    public void Back()
    {
        ScreenAudio.Click(this, sound_touch);
        Engine.Scenes.LoadScene(SceneNames.MainMenu);
    }

    protected override void Start()
    {
        var store = Engine.Store;
        Engine.Time.TimeScale = 1f;
        ScreenAudio.SetMusic(this, !ScreenAudio.MusicOff(Engine));
        if (!store.HasKey(StoreKeys.OnBoardCr))
        {
            SceneRefs.Hide(play);
            SceneRefs.Show(Onboard);
        }
        level = store.GetInt(levelKey);
        var current = SceneRefs.Child(container, level);
        var animator = current ? current!.GetComponent<Animator>() : null;
        if (animator)
            animator!.Enabled = true;
        DrawGrid(store.GetInt(StoreKeys.SavedQuest));
        if (MediationManager.Instance)
            MediationManager.Instance!.ShowTopBanner();
    }

    private void DrawGrid(int savedQuest)
    {
        if (!container)
            return;
        var count = container!.Transform.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var image = container.Transform.GetChild(i).GameObject.GetComponent<UiImage>();
            if (!image)
                continue;
            if (i <= savedQuest && i < levelIcons.Length)
                image!.Sprite = levelIcons[i];
            if (i <= LastLevelIndex && i > savedQuest)
                image!.Sprite = lockImage;
        }
    }
}
