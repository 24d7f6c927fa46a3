using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Frontend;

/// <summary>
/// While the window has no focus the game's time stands still, and this says so. In a level being
/// played the focus going opens the pause panel, so the player comes back to it and resumes; anywhere
/// else (the menus, a panel already up) a quiet "Paused" veil lies over the screen until the focus is back.
/// </summary>
public sealed class FocusVeil : Behaviour
{
    public const string Text = "Paused";

    /// <summary>Above the game's screens, below the save notice and the ads' full-screen layer.</summary>
    private const int SortOrder = 19000;

    private const float VeilAlpha = 0.35f;
    private const float TextFont = 56f;
    private static readonly Vector2 CardSize = new(320f, 110f);

    public GameObject? veil;
    private bool _hadFocus = true;

    /// <summary>Builds the veil, kept across scene loads, hidden until the focus goes.</summary>
    public static FocusVeil Create(Engine engine)
    {
        var canvas = UiKit.Canvas(engine.Scenes.ActiveScene, "FocusVeil", SortOrder);
        var watch = canvas.AddComponent<FocusVeil>();
        var veil = UiKit.Backdrop(canvas, "FocusVeilDim", VeilAlpha);
        // It only covers; with the focus back it is gone before any click could reach it.
        veil.GetComponent<UiImage>()!.RaycastTarget = false;
        var card = UiKit.Panel(veil, "FocusVeilCard", UiKit.Middle, Vector2.Zero, CardSize);
        var look = card.GetComponent<UiImage>()!;
        look.RaycastTarget = false;
        // A flat card: a panel would pop in on real time, which stands still while the focus is away.
        look.Sprite = null;
        UiKit.Text(card, "FocusVeilText", Text, CardSize / 2f, CardSize - new Vector2(20f, 10f), TextFont);
        veil.SetActive(false);
        watch.veil = veil;
        engine.Scenes.DontDestroyOnLoad(canvas);
        return watch;
    }

    protected override void Update()
    {
        var focus = Engine.App.HasFocus;
        if (focus == _hadFocus)
            return;
        _hadFocus = focus;
        if (!focus && PauseLevel())
            return;
        SceneRefs.SetActive(veil, !focus);
    }

    /// <summary>A level in play (its pause button up) pauses as its pause button would.</summary>
    private bool PauseLevel()
    {
        var gm = Engine.FindObjectOfType<GameManager>();
        if (gm is null || !gm.pauseButton || !gm.pauseButton!.ActiveInHierarchy)
            return false;
        gm.pauseMenu();
        return true;
    }
}
