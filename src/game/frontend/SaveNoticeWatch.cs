namespace Satchel.Frontend;

/// <summary>
/// Kept across scene loads, it puts up the <see cref="SaveNotice"/> card whenever the store has
/// something to tell: damage found at start, and later a save that failed ("not being saved"); and,
/// when none is up, where the F12 picture was saved.
/// </summary>
public sealed class SaveNoticeWatch : Behaviour
{
    private SaveNotice? _card;

    /// <summary>Starts the watch, showing at once what the store found when it opened.</summary>
    public static SaveNoticeWatch Create(Engine engine)
    {
        var go = engine.Create("SaveNoticeWatch");
        var watch = go.AddComponent<SaveNoticeWatch>();
        watch._card = SaveNotice.Create(engine);
        engine.Scenes.DontDestroyOnLoad(go);
        return watch;
    }

    protected override void Update()
    {
        if (_card is not null && !_card.IsDestroyed)
            return;
        _card = SaveNotice.Create(Engine) ?? SaveNotice.CreateForPicture(Engine);
    }
}
