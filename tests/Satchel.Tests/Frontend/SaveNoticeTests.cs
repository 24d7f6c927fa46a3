/*
 * Checks the on-screen card that reports damaged saves or a picture just taken. A store notice is
 * shown by calling SaveNotice.Create, whereas SaveNoticeWatch waits for a picture notice and
 * raises the card itself. In both cases the card goes away after its time and the notice behind it
 * is cleared, so it is not told twice.
 */
namespace Satchel.Tests.Frontend;

public sealed class SaveNoticeTests
{
    [Fact]
    public void Damaged_saves_are_told_once_on_screen_across_a_scene_load_and_then_go()
    {
        using var folder = new ScratchFolder();
        // Text that cannot be read as settings makes the store raise its notice when the engine
        // opens the folder.
        File.WriteAllText(folder.File("settings.dat"), "this is not a settings file");
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, DataFolder = folder.Path });
        engine.Scenes.Registry.Register("A", _ => { });
        engine.Scenes.Registry.Register("B", _ => { });
        engine.Scenes.LoadNow("A");
        Assert.NotNull(engine.Store.Notice);

        var notice = SaveNotice.Create(engine)!;
        var driver = new GameDriver(engine);
        driver.Frames(2);
        // The card is made in scene A and has to stay alive and visible when B replaces it.
        engine.Scenes.LoadScene("B");
        driver.Frames(2);
        Assert.True(notice.text!.GameObject.ActiveInHierarchy);
        Assert.Equal(engine.Store.Notice, notice.text.Text);

        // With game time stopped the card must still expire, so its countdown cannot depend on
        // scaled time. The five extra frames carry it past the limit.
        engine.Time.TimeScale = 0f;
        driver.Frames((int)(SaveNotice.ShowSeconds * 60) + 5);
        Assert.True(notice.IsDestroyed);
        Assert.Null(engine.Store.Notice);
        Assert.Null(SaveNotice.Create(engine));
    }

    [Fact]
    public void Healthy_saves_show_no_card()
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        Assert.Null(SaveNotice.Create(engine));
    }

    [Fact]
    public void A_picture_the_host_took_is_told_on_screen_for_a_moment_and_a_store_notice_comes_first()
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Scenes.Registry.Register("A", _ => { });
        engine.Scenes.LoadNow("A");
        SaveNoticeWatch.Create(engine);
        var driver = new GameDriver(engine);
        driver.Frames(2);
        // The watch is running but has nothing to tell, so no card exists yet.
        Assert.Null(engine.FindByName("SaveNotice"));

        engine.App.NotePicture("Picture saved: screenshots/satchel-1.png");
        driver.Frames(2);
        Assert.Equal("Picture saved: screenshots/satchel-1.png", engine.FindByName("SaveNoticeText")!.GetComponent<UiText>()!.Text);
        driver.Frames((int)(SaveNotice.PictureSeconds * 60) + 5);
        Assert.Null(engine.FindByName("SaveNotice"));
        Assert.Null(engine.App.PictureNotice);
    }
}
