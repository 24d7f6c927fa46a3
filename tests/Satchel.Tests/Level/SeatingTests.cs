/*
 * Times what the sit button sets going: a meal, a study or a short wait in levels 11 and 12, and a
 * two-second wait for the stand button in other levels, except level 2, which gets none. Seated
 * builds a level in play with the table props, and the tests then treat the stand button's
 * appearance as the end of the sequence. GM.Level11Count picks the sequence in both seated levels:
 * 0 plays the meal, which moves it on, and later sittings leave it alone.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class SeatingTests
{
    private static LevelFixture Seated(int level, int count = 0)
    {
        var f = LevelFixture.Play(level, p =>
        {
            p.MakeAll();
            p.GM.Glass = p.Panel("Glass", active: false);
            p.GM.GlassOnTable = p.Panel("GlassOnTable");
            p.GM.bookOnTable = p.Panel("bookOnTable");
            p.GM.eatpos = p.Point("eatpos", new System.Numerics.Vector3(4f, 2f, 4f), 200f);
            p.GM.sitchair = p.Volume("Untagged");
            p.GM.Level11Count = count;
        });
        // The button must start hidden, or a wait for it would end at once.
        f.GM.standButton!.SetActive(false);
        return f;
    }

    /// <summary>Presses sit, then returns the game seconds until the stand button shows, pressing stand after it.</summary>
    private static double SitAndStand(LevelFixture f)
    {
        f.GM.SitButton();
        var wait = f.SecondsUntil(() => f.GM.standButton!.ActiveSelf, 8f);
        f.GM.stand();
        f.RunFor(0.1f);
        return wait;
    }

    [Fact]
    public void Level_11_plays_the_meal_first_and_the_study_every_time_after()
    {
        var f = Seated(11);
        var kid = f.Parts.KidAnimator!;
        f.GM.SitButton();
        Assert.False(f.GM.sitchair!.GetComponent<Collider>()!.Enabled);
        Assert.True(kid.GetBool("sit"));
        Assert.True(f.Engine.Log.Contains("Sit Here"));
        f.RunFor(1.1f);
        Assert.True(kid.GetBool("eat"));
        Assert.True(f.GM.Glass!.ActiveSelf);
        Assert.False(f.GM.GlassOnTable!.ActiveSelf);
        // The 1.1 seconds already run count too, so a 4.5-second meal leaves about 3.4 seconds to
        // wait here.
        var meal = 1.1 + f.SecondsUntil(() => f.GM.standButton!.ActiveSelf, 5f);
        Assert.InRange(meal, 4.45, 4.55);
        Assert.False(kid.GetBool("eat"));
        Assert.False(f.GM.Glass.ActiveSelf);
        Assert.Equal(1, f.GM.Level11Count);
        f.GM.stand();
        Assert.True(f.GM.sitchair.GetComponent<Collider>()!.Enabled);

        // The count is now 1, so both sittings play the five-second study; the second shows that a
        // study does not move the count on.
        Assert.InRange(SitAndStand(f), 4.95, 5.05);
        Assert.InRange(SitAndStand(f), 4.95, 5.05);
        Assert.Equal(1, f.GM.Level11Count);
    }

    [Fact]
    public void Level_12_plays_the_meal_first_and_a_short_wait_every_time_after()
    {
        var f = Seated(12);
        Assert.InRange(SitAndStand(f), 4.45, 4.55);
        // The meal here moves the count from 0 to 2, not to 1 as in level 11, and at 2 the wait is
        // three seconds.
        Assert.Equal(2, f.GM.Level11Count);
        Assert.InRange(SitAndStand(f), 2.95, 3.05);
        Assert.Equal(2, f.GM.Level11Count);
    }

    [Fact]
    public void The_study_shows_the_book_in_hand_while_it_lasts()
    {
        var f = Seated(11, count: 1);
        f.GM.SitButton();
        f.RunFor(1.1f);
        Assert.True(f.Parts.KidAnimator!.GetBool("study"));
        Assert.True(f.GM.ChildBook!.ActiveSelf);
        Assert.False(f.GM.bookOnTable!.ActiveSelf);
        // At 4.1 seconds the book is already back on the table, ahead of the stand button at about
        // five.
        f.RunFor(3f);
        Assert.False(f.GM.ChildBook.ActiveSelf);
        Assert.True(f.GM.bookOnTable.ActiveSelf);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void An_unknown_seated_scene_number_plays_nothing_and_never_offers_to_stand(int level)
    {
        var f = Seated(level, count: 7);
        f.GM.SitButton();
        f.RunFor(8f);
        Assert.False(f.GM.standButton!.ActiveSelf);
        Assert.Equal(7, f.GM.Level11Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    [InlineData(13, true)]
    public void Sitting_elsewhere_offers_to_stand_two_seconds_later_except_in_level_2(int level, bool offered)
    {
        var f = Seated(level);
        f.GM.SitButton();
        f.RunFor(1.9f);
        Assert.False(f.GM.standButton!.ActiveSelf);
        // The two runs bracket the two-second mark: nothing at 1.9 seconds, the answer at 2.1.
        f.RunFor(0.2f);
        Assert.Equal(offered, f.GM.standButton.ActiveSelf);
    }

    [Fact]
    public void The_eating_view_puts_the_camera_at_the_table()
    {
        var f = Seated(12);
        // The follow camera stays enabled through the eating view, so it is left without a target
        // to pull the main camera off the eating point.
        f.GM.SetFollowTarget(null);
        f.GM.SitButton();
        f.Frames(3);
        Assert.Equal(f.GM.eatpos!.Transform.Position, f.GM.MainCamera!.Transform.Position);
        Assert.True(f.GM.FollowCamera!.Enabled);
    }

    [Fact]
    public void Sitting_switches_the_level_2_bus_on()
    {
        Bus2? bus = null;
        var f = LevelFixture.Play(2, p =>
        {
            p.MakeAll();
            var go = p.Scene.Create("L2_Bus", p.Slot(2, 3).Transform);
            bus = go.AddComponent<Bus2>();
            // Starts switched off, so the final check can only pass if sitting enabled it.
            bus.Enabled = false;
            p.GM.L2_Bus = go;
        });
        f.GM.SitButton();
        Assert.True(bus!.Enabled);
    }
}
