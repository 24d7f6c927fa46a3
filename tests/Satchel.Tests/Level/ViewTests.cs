/*
 * Checks the GameManager calls that change what the player sees: camera restart and presets,
 * screen fade, minimap, car reset, bag pickup and scenery switches. Each test builds its own level
 * in play, makes the call and then either reads the result at once or lets time run to follow a
 * timed sequence. Where a call should restore or leave something alone, the test first puts that
 * thing in the opposite or an unusual state.
 */
using System.Numerics;

namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class ViewTests
{
    [Fact]
    public void The_camera_restart_switches_the_follow_camera_off_for_two_hundredths_of_a_second_and_keeps_its_target()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        var follow = f.GM.FollowCamera!;
        f.GM.VehicleCameraFix();
        Assert.False(follow.Enabled);
        var off = f.SecondsUntil(() => follow.Enabled, 1f);
        // The wait can only end on a frame, so the upper bound leaves room for the frame after
        // 0.02 seconds.
        Assert.InRange(off, 0.02, 0.04);
        Assert.Same(f.GM.Character, follow.target);
    }

    [Fact]
    public void The_fade_covers_the_screen_holds_a_second_and_hides_again()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        var image = f.GM.f_image!;
        var group = image.GetComponent<CanvasGroup>()!;
        f.GM.ImageFade();
        f.Frames(2);
        Assert.True(image.GameObject.ActiveSelf);
        Assert.True(image.Enabled);
        var cover = f.SecondsUntil(() => group.Alpha >= 1f, 1f);
        Assert.InRange(cover, 0.2, 0.3);
        // The cover is full at this point, and one second later the image must still be up; only
        // then does the fade out get timed.
        f.RunFor(1f);
        Assert.True(image.GameObject.ActiveSelf);
        var gone = f.SecondsUntil(() => !image.GameObject.ActiveSelf, 1f);
        Assert.InRange(gone, 0.2, 0.35);
        Assert.False(image.Enabled);
    }

    /// <summary>
    /// Each row is one sequence of presses, and its last entry names the preset whose view is
    /// expected. The earlier entries are there to leave values behind that the last one has to
    /// overwrite.
    /// </summary>
    public static TheoryData<string[]> PressOrders => new()
    {
        new[] { "NearCam", "farCam" },
        new[] { "NormalCam", "farCam" },
        new[] { "NormalCam", "NearCam", "farCam" },
        new[] { "farCam", "NearCam", "NormalCam" },
        new[] { "NearCam", "NormalCam", "NearCam" },
    };

    [Theory]
    [MemberData(nameof(PressOrders))]
    public void Each_camera_preset_gives_the_same_view_whatever_was_pressed_before(string[] presses)
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        var follow = f.GM.FollowCamera!;
        // Height 5 and angle 40 belong to none of the presets, so a preset that forgot to set
        // either would be caught.
        follow.height = 5f;
        follow.Angle = 40f;
        foreach (var press in presses)
            Press(f.GM, press);

        var expected = presses[^1] switch
        {
            "NearCam" => (2.5f, 1f, 25f),
            "NormalCam" => (10f, 2f, 20f),
            _ => (9f, 0.8f, 50f),
        };
        // Distance, height and angle are compared exactly, since a preset assigns them and does
        // not ease towards them.
        Assert.Equal(expected, (follow.distance, follow.height, follow.Angle));
    }

    private static void Press(GameManager gm, string preset)
    {
        switch (preset)
        {
            case "NearCam":
                gm.NearCam();
                break;
            case "NormalCam":
                gm.NormalCam();
                break;
            // Any other name counts as farCam, as in the expected values above, so a new preset
            // needs a case in both switches.
            default:
                gm.farCam();
                break;
        }
    }

    [Fact]
    public void The_minimap_switch_touches_its_images_and_content_but_not_the_map_object()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        var gm = f.GM;
        var (map, inner, border) = (gm.map!, gm.mapinner!, gm.mapborder!);
        // With the map object off beforehand, mapon would show itself if it switched the object on
        // along with its image.
        map.SetActive(false);
        gm.mapoff();
        Assert.False(map.ActiveSelf);
        Assert.All(new[] { map, inner, border }, go => Assert.False(go.GetComponent<UiImage>()!.Enabled));
        Assert.False(inner.Transform.GetChild(1).GameObject.ActiveSelf);
        gm.mapon();
        Assert.False(map.ActiveSelf);
        Assert.All(new[] { map, inner, border }, go => Assert.True(go.GetComponent<UiImage>()!.Enabled));
        Assert.True(inner.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(inner.Transform.GetChild(1).GameObject.ActiveSelf);
    }

    [Fact]
    public void The_car_reset_puts_the_chosen_car_on_its_point()
    {
        GameObject? car = null;
        var f = LevelFixture.Play(5, p =>
        {
            p.MakeAll();
            p.GM.playerCar.Add(p.Point("car0", Vector3.Zero));
            car = p.Point("car1", new Vector3(30f, 0f, 30f));
            p.GM.playerCar.Add(car);
            p.GM.refresh = p.Point("refresh", new Vector3(-2f, 0f, 8f), 270f);
        });
        // A static, zero-based index into playerCar: 1 picks car1, the second one added, which
        // starts well away from the refresh point.
        gameplay.count = 1;
        f.GM.refreshPos();
        Assert.Equal(new Vector3(-2f, 0f, 8f), car!.Transform.Position);
        Assert.Equal(270f, car.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Taking_the_bag_shows_it_under_the_fade_and_gives_the_controls_back()
    {
        var f = LevelFixture.Play(2, p => p.MakeAll());
        var gm = f.GM;
        // The controls are taken away first, so their return at the end can only come from the
        // pickup.
        gm.GUIOFF();
        gm.SetJoystickInput(false);
        gm.PickBag();
        Assert.False(gm.PickBagbtn!.ActiveSelf);
        var bag = f.SecondsUntil(() => gm.KidBag!.ActiveSelf, 2f);
        Assert.InRange(bag, 0.95, 1.05);
        Assert.True(gm.f_image!.GameObject.ActiveSelf);
        // Timed from the bag's appearance, so the two waits are added: about one second and one
        // more make two.
        var back = bag + f.SecondsUntil(() => gm.JoyStick!.InputEnabled, 2f);
        Assert.InRange(back, 1.95, 2.05);
        Assert.True(gm.pauseButton!.ActiveSelf);
        Assert.True(gm.canJoystick);
    }

    [Fact]
    public void The_scenery_switches_only_set_their_object()
    {
        var f = LevelFixture.Play(5, p =>
        {
            // Only these three objects are made, without MakeAll, so the switches must work with
            // nothing else in place.
            p.GM.house = p.Panel("house");
            p.GM.houseInside = p.Panel("houseInside");
            p.GM.School = p.Panel("School");
        });
        var gm = f.GM;
        gm.HouseOff();
        gm.SchoolOff();
        gm.HouseInsideOff();
        gm.HouseInsideOn();
        Assert.Equal((false, true, false), (gm.house!.ActiveSelf, gm.houseInside!.ActiveSelf, gm.School!.ActiveSelf));
        gm.HouseOn();
        gm.SchoolOn();
        Assert.Equal((true, true, true), (gm.house.ActiveSelf, gm.houseInside.ActiveSelf, gm.School.ActiveSelf));
    }
}
