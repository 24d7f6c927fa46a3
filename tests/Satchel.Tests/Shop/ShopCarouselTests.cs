using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Shop;

[Collection("ProcessState")]
public sealed class ShopCarouselTests
{
    [Fact]
    public void On_empty_storage_the_shop_starts_on_the_free_vehicle_and_puts_the_shown_vehicle_back_to_zero()
    {
        var f = ShopFixture.Open();
        // Left on vehicle one and frozen, then the garage opens again.
        gameplay.count = 1;
        f.Engine.Time.TimeScale = 0f;
        f.Driver.Load(ShopFixture.Garage);
        f.Driver.Frames(1);
        // Read after the reload, because building the garage again replaces the fixture's shop.
        var s = f.Shop;

        Assert.Equal(0, gameplay.count);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        Assert.Equal("FREE", s.carprice!.Text);
        Assert.Equal("0", s.score!.Text);
        // The fixture builds the audio source at 0.3, so a volume of 1 shows that the shop set it.
        Assert.Equal(1f, s.GetComponent<AudioSource>()!.Volume);
        Assert.False(f.Shown(s.prices) || f.Shown(s.buy) || f.Shown(s.back) || f.Shown(s.unlockpanel));
        Assert.False(f.Shown(s.buycar) || f.Shown(s.notEnoughscr) || f.Shown(s.popup));
        Assert.True(f.Shown(s.next) && f.Shown(s.play));
        Assert.Equal(new[] { true, false, false }, s.bikes.Select(b => b!.ActiveSelf));
    }

    [Theory]
    [InlineData(0, "1,500", true)]
    [InlineData(1, "Free", false)]
    public void Next_shows_vehicle_one_priced_until_it_is_owned(int car1, string price, bool priced)
    {
        var f = ShopFixture.Open(st => st.SetInt(StoreKeys.Car(1), car1));
        var s = f.Shop;
        f.Click("next");

        Assert.Equal(1, gameplay.count);
        Assert.Equal(1, s.p);
        Assert.Equal(price, s.carprice!.Text);
        Assert.Equal(priced, f.Shown(s.prices));
        Assert.Equal(priced, f.Shown(s.buy));
        Assert.Equal(!priced, f.Shown(s.play));
        Assert.False(f.Shown(s.next));
        Assert.True(f.Shown(s.back));
        if (priced)
            Assert.Equal("This ride unlocks by itself after level 3.", s.unlocktext!.Text);
        Assert.Equal(priced ? 0 : 1, f.Engine.Log.Count("Desert"));
        Assert.Equal(new[] { false, true, false }, s.bikes.Select(b => b!.ActiveSelf));
    }

    [Fact]
    public void The_carousel_moves_only_between_the_first_two_vehicles_and_every_press_clicks()
    {
        var f = ShopFixture.Open();
        var s = f.Shop;
        // Called at the first vehicle, where the back button is hidden, so the operation is
        // invoked directly. The position stays at 0 but the click still sounds.
        s.backteam();
        Assert.Equal(0, s.p);
        Assert.Equal(1, f.Clicks);

        f.Click("next");
        // Vehicle one is the last stop, so a second step forward leaves p and the choice at 1.
        s.nextteam();
        Assert.Equal(1, s.p);
        Assert.Equal(1, gameplay.count);
        Assert.Equal(1, f.Engine.Log.Count("Green"));

        f.Click("back");
        // After going back, p is the vehicle now shown and q still holds 1.
        Assert.Equal((0, 1, 0), (s.p, s.q, gameplay.count));
        Assert.Equal("Free", s.carprice!.Text);
        Assert.False(f.Shown(s.prices) || f.Shown(s.back) || f.Shown(s.buy));
        Assert.True(f.Shown(s.play) && f.Shown(s.next));
        Assert.Equal(new[] { true, false, false }, s.bikes.Select(b => b!.ActiveSelf));
        // Two direct calls and two button presses make four, including the two that moved nothing.
        Assert.Equal(4, f.Clicks);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Escape_goes_back_to_the_menu_and_only_an_owned_vehicle_on_show_stays_chosen(int car1, int chosen)
    {
        var f = ShopFixture.Open(st => st.SetInt(StoreKeys.Car(1), car1));
        f.Click("next");
        f.Driver.TapKey(Key.Escape);
        Assert.Equal(SceneNames.MainMenu, f.ActiveScene);
        Assert.Equal(chosen, gameplay.count);
    }

    [Fact]
    public void Switching_the_garage_off_on_an_unpaid_vehicle_leaves_the_free_one_chosen()
    {
        var f = ShopFixture.Open();
        f.Click("next");
        Assert.Equal(1, gameplay.count);
        // No button is pressed: switching the object off is enough to drop the unpaid choice.
        f.Shop.GameObject.SetActive(false);
        Assert.Equal(0, gameplay.count);
    }

    [Fact]
    public void Play_opens_level_selection_at_full_speed()
    {
        var f = ShopFixture.Open();
        f.Click("play");
        Assert.Equal(SceneNames.LevelSelection, f.ActiveScene);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_camera_glides_to_a_vehicle_early_on_and_jumps_to_it_once_the_glide_time_is_over()
    {
        var f = ShopFixture.Open();
        var s = f.Shop;
        var cam = s.cam!;
        // The glide is timed from the shop's startTime and not from the press, so the limits below
        // are measured from here.
        var start = s.startTime;
        f.Click("next");
        var early = cam.Position.X;
        // Just after the press the camera has left 0 but is still short of its target at 10.
        Assert.InRange(early, 0.01f, 9.5f);
        f.Driver.Until("arrived", () => cam.Position.X > 9.99f, 600);
        // journeyLength / speed = 10 / 2 = 5 s of game time.
        Assert.InRange(f.Engine.Time.Time - start, 1f, 5.1f);

        // Another 5 s puts the clock past the glide time, so going back must land on 0 at once.
        f.Driver.Seconds(5f);
        f.Click("back");
        Assert.Equal(0f, cam.Position.X, 3);
        // The target itself must not have moved; otherwise the camera could match it in the wrong
        // place.
        Assert.Equal(new Vector3(0f, 2f, -6f), s.pos1!.Position);
    }
}
