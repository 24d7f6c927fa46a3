using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Frontend;

/// <summary>
/// Tells the player what the store has to say (damaged or unreadable saved progress found at start,
/// or saves that fail) or where the F12 picture went; a small card over every scene for a few
/// seconds. <see cref="SaveNoticeWatch"/> puts it up.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    /// <summary>Real seconds the card stays up: long enough to read about the saves, shorter for a picture.</summary>
    public const float ShowSeconds = 6f;
    public const float PictureSeconds = 3f;

    /// <summary>Above the game's screens, below the ads' full-screen layer.</summary>
    private const int SortOrder = 20000;

    private static readonly Vector2 CardSize = new(760f, 120f);

    public GameObject? card;
    public UiText? text;
    private float _shownAt = -1f;
    private float _seconds = ShowSeconds;
    private Action? _clear;

    /// <summary>Builds the card, kept across scene loads, when the store has something to say; null otherwise.</summary>
    public static SaveNotice? Create(Engine engine)
    {
        if (engine.Store.Notice is null)
            return null;
        return Create(engine, engine.Store.Notice, ShowSeconds, engine.Store.ClearNotice);
    }

    /// <summary>Builds the card for a picture the F12 key took, when the host told of one; null otherwise.</summary>
    public static SaveNotice? CreateForPicture(Engine engine)
    {
        if (engine.App.PictureNotice is null)
            return null;
        return Create(engine, engine.App.PictureNotice, PictureSeconds, engine.App.ClearPictureNotice);
    }

    private static SaveNotice Create(Engine engine, string message, float seconds, Action clear)
    {
        var canvas = UiKit.Canvas(engine.Scenes.ActiveScene, "SaveNotice", SortOrder);
        var notice = canvas.AddComponent<SaveNotice>();
        notice._seconds = seconds;
        notice._clear = clear;
        var card = UiKit.Panel(canvas, "SaveNoticeCard", UiKit.TopMiddle, new Vector2(0f, UiKit.BannerStrip + 20f), CardSize);
        notice.card = card;
        notice.text = UiKit.Text(card, "SaveNoticeText", message, CardSize / 2f, CardSize - new Vector2(40f, 20f));
        engine.Scenes.DontDestroyOnLoad(canvas);
        return notice;
    }

    protected override void Update()
    {
        if (_shownAt < 0f)
            _shownAt = Time.UnscaledTime;
        if (Time.UnscaledTime - _shownAt < _seconds)
            return;
        _clear?.Invoke();
        Engine.Destroy(GameObject);
    }
}
