/*
 * Drives the two buses and the car door frame by frame and checks where they are and when they
 * change. The level 2 tests share a fixture in which the bus waits, disabled, until SitButton
 * starts it; the others build a bare engine with only the object under test. Time limits allow a
 * frame or two either way, because a change can only be seen at the end of a frame. The class
 * belongs to the ProcessState collection, so it does not run in parallel with other classes of
 * that collection.
 */
using System.Numerics;
using Satchel.Tests.Core;
using Satchel.Tests.Level;

namespace Satchel.Tests.World;

[Collection("ProcessState")]
public sealed class BusTests
{
    private const float Frame = LevelFixture.Frame;

    /// <summary>Level 2 in play with its bus built disabled in the level root, facing east.</summary>
    private static (LevelFixture F, Bus2 Bus) Level2(bool active = true)
    {
        Bus2 bus = null!;
        var f = LevelFixture.Play(2, p =>
        {
            p.MakeAll();
            p.GM.tutorial2 = p.Panel("tutorial2", active: false);
            p.GM.tutorialbtn2 = p.Panel("tutorialbtn2", active: false);
            var go = p.Scene.Create("L2_Bus", p.Root(2).Transform);
            // Turned 90 degrees about y, the bus drives along +x, which is what Travelled reads.
            // It starts at x = 0, so its position is also the distance covered.
            go.Transform.Rotation = MathX.Euler(0f, 90f, 0f);
            bus = go.AddComponent<Bus2>();
            bus.GM = p.GM;
            bus.Enabled = false;
            go.SetActive(active);
            p.GM.L2_Bus = go;
        });
        return (f, bus);
    }

    private static float Travelled(Bus2 bus) => bus.Transform.Position.X;

    [Fact]
    public void The_level_2_bus_drives_five_seconds_to_its_stop_and_opens_the_tutorial_once()
    {
        var (f, bus) = Level2();
        f.RunFor(2f);
        // Two seconds pass before anyone sits down, to show that the bus does not move while it is
        // disabled.
        Assert.Equal(0f, Travelled(bus));

        f.GM.SitButton();
        var stopped = f.SecondsUntil(() => bus.Stopped, 6f);
        Assert.InRange(stopped, 5f - Frame, 5f + 2 * Frame);
        Assert.InRange(Travelled(bus), 25f - 0.1f, 25f + 0.1f);
        Assert.Equal(0f, bus.Transform.Position.Z, 0.001f);
        Assert.True(f.GM.tutorial2!.ActiveSelf);
        // The button follows the panel by two seconds, and by then game time has been stopped.
        Assert.InRange(f.SecondsUntil(() => f.GM.tutorialbtn2!.ActiveSelf, 3f), 2f - Frame, 2f + Frame);
        Assert.Equal(0f, f.Engine.Time.TimeScale);

        f.GM.TutorialTwo_End();
        Assert.True(f.GM.standButton!.ActiveSelf);
        var at = bus.Transform.Position;
        // Sitting down again later switches the bus on again: it stays put and the tutorial stays shut.
        f.GM.stand();
        f.GM.SitButton();
        // Seven seconds is longer than the five-second drive, so a second drive would have time to
        // show.
        f.RunFor(7f);
        Assert.Equal(at, bus.Transform.Position);
        Assert.False(f.GM.tutorial2.ActiveSelf);
    }

    [Fact]
    public void A_pause_halts_the_bus_and_lengthens_its_drive_by_the_pause()
    {
        var (f, bus) = Level2();
        f.GM.SitButton();
        f.RunFor(2f);
        var at = Travelled(bus);
        f.GM.pauseMenu();
        // These frames pass with the game paused, so they must add neither distance nor driving
        // time. Two of the five seconds are used up, which leaves three after resuming.
        f.Frames(300);
        Assert.Equal(at, Travelled(bus));
        Assert.False(bus.Stopped);
        f.GM.resumeGame();
        var rest = f.SecondsUntil(() => bus.Stopped, 4f);
        Assert.InRange(rest, 3f - 2 * Frame, 3f + 2 * Frame);
        Assert.InRange(Travelled(bus), 25f - 0.1f, 25f + 0.1f);
    }

    [Fact]
    public void A_bus_switched_on_while_its_object_is_off_waits_until_the_object_is_on()
    {
        var (f, bus) = Level2(active: false);
        f.GM.SitButton();
        // Six seconds would be enough for the whole drive. The full five seconds measured after
        // activation show that none of the waiting counted.
        f.RunFor(6f);
        Assert.False(bus.Stopped);
        Assert.Equal(0f, Travelled(bus));
        Assert.False(f.GM.tutorial2!.ActiveSelf);

        bus.GameObject.SetActive(true);
        Assert.InRange(f.SecondsUntil(() => bus.Stopped, 6f), 5f - Frame, 5f + 2 * Frame);
        Assert.InRange(Travelled(bus), 24.9f, 25.1f);
    }

    [Fact]
    public void A_bus_without_its_controller_still_stops()
    {
        Bus2 bus = null!;
        // GM is left unset on purpose, and the bus is not turned, so this drive runs along z
        // instead of x.
        var engine = EngineFixture.Build(s => bus = s.Create("Bus").AddComponent<Bus2>());
        engine.Frames(360);
        Assert.True(bus.Stopped);
        Assert.InRange(bus.Transform.Position.Z, 24.9f, 25.1f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_rolling_bus_slows_to_speed_exactly_zero_about_forty_metres_on_and_stays(int fps)
    {
        Bus3 bus = null!;
        var engine = EngineFixture.Build(s =>
        {
            var go = s.Create("Bus");
            go.Transform.Position = new Vector3(5f, 0f, -12f);
            // Turned the other way, the bus rolls towards -x from 5 and should end near 5 - 40.5 =
            // -35.5.
            go.Transform.Rotation = MathX.Euler(0f, -90f, 0f);
            bus = go.AddComponent<Bus3>();
        });
        var frame = 1f / fps;
        // Nine seconds of frames plus two spare ones, so that rounding in the frame time cannot
        // leave the bus just short of its stop.
        for (var i = 0; i < fps * 9 + 2; i++)
            engine.Frame(frame);
        Assert.Equal(0f, bus.Speed);
        var at = bus.Transform.Position;
        // The tolerance widens with the frame length: 0.15 m at 60 frames a second and 0.3 m at
        // 30.
        Assert.InRange(5f - at.X, 40.5f - 9f * frame, 40.5f + 9f * frame);
        Assert.Equal(-12f, at.Z, 0.001f);
        for (var i = 0; i < fps * 5; i++)
            engine.Frame(frame);
        // Compared without tolerance: even a tiny leftover speed would move the bus during these
        // five seconds.
        Assert.Equal(at, bus.Transform.Position);
        Assert.Equal(0f, bus.Speed);
    }

    [Fact]
    public void The_car_door_follows_its_flag_once_a_physics_step()
    {
        CarControl car = null!;
        Animator anim = null!;
        var engine = EngineFixture.Build(s =>
        {
            var go = s.Create("Car");
            anim = go.AddComponent<Animator>();
            anim.AddBool("Open");
            car = go.AddComponent<CarControl>();
        });
        engine.Frames(2);
        car.openDoor = true;
        // At time scale 0 no physics step runs, so the raised flag must not reach the animator
        // until time moves again.
        engine.Time.TimeScale = 0f;
        engine.Frames(5);
        Assert.False(anim.GetBool("Open"));
        engine.Time.TimeScale = 1f;
        engine.Frames(2);
        Assert.True(anim.GetBool("Open"));

        // Switched off and on again between two steps: the animator never sees it.
        var version = anim.Version;
        car.openDoor = false;
        car.openDoor = true;
        engine.Frames(3);
        Assert.Equal(version, anim.Version);
        car.openDoor = false;
        engine.Frames(2);
        Assert.False(anim.GetBool("Open"));
    }
}
