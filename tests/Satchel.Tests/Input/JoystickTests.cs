/*
 * Checks the on-screen joystick, which merges a pointer drag, the keyboard and a gamepad stick
 * into one value no longer than 1, with up positive. Build puts it on a canvas with fixed
 * settings, optionally beside a button that competes for presses. Tests feed input, let a frame
 * run and then read Value, Source and the knob position. Hiding the stick or switching its input
 * off takes effect at once, without a frame.
 */
using System.Numerics;
using Satchel.Tests.Ui;

namespace Satchel.Tests.Input;

public sealed class JoystickTests
{
    // The small-screen settings the level setup gives the joystick.
    private static readonly Vector2 Offset = new(150, 120);
    /// <summary>
    /// Distance in pixels from the base at which the tilt reaches 1; longer drags are clamped to
    /// it.
    /// </summary>
    private const float Zone = 90f;
    /// <summary>
    /// Widens the area where a press can grab the stick, to 90 + 40 = 130 pixels from the base.
    /// </summary>
    private const float Touch = 40f;
    /// <summary>
    /// A drag shorter than this gives zero. Beyond it the tilt is still distance / Zone, so 45
    /// pixels give 0.5.
    /// </summary>
    private const float Dead = 30f;

    /// <summary>
    /// Screen y grows downwards while the offset is measured from the lower left corner, hence 720
    /// - 120 = 600 on a 720-pixel-high screen.
    /// </summary>
    private static readonly Vector2 Base = new(150, 720 - 120);

    private static (Engine Engine, OnScreenJoystick Joystick) Build(List<string>? clicks = null)
    {
        OnScreenJoystick? joy = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            joy = s.Create("JoyStick", canvas.Transform).AddComponent<OnScreenJoystick>();
            joy.PositionOffset = Offset;
            joy.ZoneRadius = Zone;
            joy.TouchSize = Touch;
            joy.DeadZone = Dead;
            if (clicks is not null)
            {
                // A button that reaches into the joystick's grab ring, right of the base.
                var go = s.Create("Jump", canvas.Transform);
                UiFixture.Rect(go, Vector2.Zero, new Vector2(Base.X + 60, Base.Y - 20), new Vector2(60, 40));
                go.AddComponent<UiImage>();
                go.AddComponent<UiButton>().AddListener(() => clicks.Add("Jump"), "count");
            }
        });
        return (engine, joy!);
    }

    [Fact]
    public void The_base_sits_at_the_offset_from_the_lower_left_corner_in_screen_pixels()
    {
        var (engine, joy) = Build();
        Assert.Equal(Base, joy.BaseCenter);
        Assert.Equal(Base, joy.KnobCenter);
        // The offset stays in pixels at the new size: y becomes 900 - 120 = 780 and x remains 150.
        engine.Screen.Resize(1440, 900);
        Assert.Equal(new Vector2(150, 780), joy.BaseCenter);
    }

    /// <summary>
    /// Screen y is flipped, so 72 pixels down give -72 / 90 = -0.8. A drag of (-120, -120) is about
    /// 170 long and is cut to length 1, leaving 0.7071 on each axis. The dead zone goes by length,
    /// so (20, -20), about 28.3 long, yields nothing.
    /// </summary>
    [Theory]
    [InlineData(45f, 0f, 0.5f, 0f)]
    [InlineData(-45f, 0f, -0.5f, 0f)]
    [InlineData(0f, -90f, 0f, 1f)]
    [InlineData(0f, 72f, 0f, -0.8f)]
    [InlineData(300f, 0f, 1f, 0f)]
    [InlineData(-120f, -120f, -0.70710678f, 0.70710678f)]
    [InlineData(20f, -20f, 0f, 0f)]
    [InlineData(0f, 29f, 0f, 0f)]
    public void A_pointer_drag_tilts_the_stick_clamped_to_the_zone_and_dead_near_the_centre(float dx, float dy, float x, float y)
    {
        var (engine, joy) = Build();
        // The stick has to be grabbed near its base first; the second call moves the held pointer
        // to the tested place.
        engine.Pointer(Base + new Vector2(5, 5), true);
        Assert.True(joy.IsDragging);
        engine.Pointer(Base + new Vector2(dx, dy), true);
        Assert.Equal(x, joy.Horizontal, 4);
        Assert.Equal(y, joy.Vertical, 4);
        // The small allowance absorbs rounding when the knob sits right on the rim.
        Assert.True(Vector2.Distance(joy.KnobCenter, joy.BaseCenter) <= Zone + 1e-3f);
        Assert.Equal(JoystickSource.Pointer, joy.Source);

        engine.Pointer(Base + new Vector2(dx, dy), false);
        Assert.Equal(Vector2.Zero, joy.Value);
        Assert.False(joy.IsDragging);
        Assert.Equal(Base, joy.KnobCenter);
    }

    [Fact]
    public void A_press_grabs_only_within_zone_plus_touch_size_and_the_drag_keeps_following_beyond_it()
    {
        var (engine, joy) = Build();
        // The press lands 132 pixels away, outside the 130 limit. Sliding inwards afterwards does
        // not grab, because only the press itself can start a drag.
        engine.Pointer(Base + new Vector2(0, -(Zone + Touch + 2)), true);
        engine.Pointer(Base + new Vector2(0, -60), true);
        Assert.False(joy.IsDragging);
        Assert.Equal(Vector2.Zero, joy.Value);
        // The pointer must be let go before the next call can count as a new press.
        engine.Pointer(Base, false);

        // 128 pixels is inside the grab limit but beyond the zone, so the stick is at full tilt
        // from the start.
        engine.Pointer(Base + new Vector2(0, -(Zone + Touch - 2)), true);
        Assert.True(joy.IsDragging);
        Assert.Equal(1f, joy.Vertical, 4);
        engine.Pointer(Base + new Vector2(600, 0), true);
        Assert.Equal(1f, joy.Horizontal, 4);
        Assert.Equal(0f, joy.Vertical, 4);
    }

    [Fact]
    public void A_press_on_a_button_inside_the_grab_ring_clicks_the_button_and_leaves_the_stick()
    {
        var clicks = new List<string>();
        var (engine, joy) = Build(clicks);
        // This point is 70 pixels from the base, well within the grab distance, so only the
        // button's claim on the press keeps the stick still.
        var onButton = Base + new Vector2(70, 0);
        engine.Pointer(onButton, true);
        Assert.False(joy.IsDragging);
        engine.Pointer(onButton + new Vector2(5, 0), true);
        Assert.Equal(Vector2.Zero, joy.Value);
        engine.Pointer(onButton, false);
        Assert.Equal(new[] { "Jump" }, clicks);
    }

    /// <summary>
    /// Each direction counts once, so W with Up gives 1 and not 2, and opposite keys cancel. Two
    /// perpendicular keys have length 1.414 and are scaled back to 1, or 0.7071 per axis.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Up }, 0f, 1f)]
    [InlineData(new[] { Key.S }, 0f, -1f)]
    [InlineData(new[] { Key.Down }, 0f, -1f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.70710678f, 0.70710678f)]
    [InlineData(new[] { Key.Down, Key.Left }, -0.70710678f, -0.70710678f)]
    [InlineData(new[] { Key.W, Key.S }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.Up }, 0f, 1f)]
    public void Keys_push_the_stick_full_tilt_with_diagonals_normalised(Key[] keys, float x, float y)
    {
        var (engine, joy) = Build();
        foreach (var k in keys)
            engine.Input.SetKey(k, true);
        engine.Frames(1);
        Assert.Equal(x, joy.Horizontal, 4);
        Assert.Equal(y, joy.Vertical, 4);
        // Keys that cancel out leave no source, even though they are held.
        Assert.Equal(x == 0 && y == 0 ? JoystickSource.None : JoystickSource.Keys, joy.Source);
        foreach (var k in keys)
            engine.Input.SetKey(k, false);
        engine.Frames(1);
        Assert.Equal(Vector2.Zero, joy.Value);
    }

    /// <summary>
    /// Pad values are already up-positive and keep their sign. (0.05, 0.1) is only about 0.11 long
    /// and is dropped, while (1, 1) is shortened to length 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.3f, 0.5f, -0.3f)]
    [InlineData(0.05f, 0.1f, 0f, 0f)]
    [InlineData(1f, 1f, 0.70710678f, 0.70710678f)]
    public void The_gamepad_stick_passes_through_past_a_small_dead_zone(float sx, float sy, float x, float y)
    {
        var (engine, joy) = Build();
        engine.Input.SetGamepadStick(new Vector2(sx, sy));
        engine.Frames(1);
        Assert.Equal(x, joy.Horizontal, 4);
        Assert.Equal(y, joy.Vertical, 4);
    }

    [Fact]
    public void Drag_keys_and_pad_combine_by_taking_the_strongest()
    {
        var (engine, joy) = Build();
        engine.Pointer(Base, true);
        engine.Input.SetGamepadStick(new Vector2(0.4f, 0));
        // The drag gives 45 / 90 = 0.5, which beats the pad's 0.4. The winner is taken whole, so
        // the pad's horizontal part does not leak into the result.
        engine.Pointer(Base + new Vector2(0, -45), true);
        Assert.Equal(new Vector2(0, 0.5f), joy.Value);
        Assert.Equal(JoystickSource.Pointer, joy.Source);

        // A key always pushes with strength 1 and so overrides the half-tilted drag, which
        // nevertheless stays in progress.
        engine.Input.SetKey(Key.A, true);
        engine.Frames(1);
        Assert.Equal(new Vector2(-1, 0), joy.Value);
        Assert.Equal(JoystickSource.Keys, joy.Source);
        Assert.True(joy.IsDragging);
        // The knob follows the winning value and not the finger.
        Assert.Equal(Base + new Vector2(-Zone, 0), joy.KnobCenter);

        // With key and drag both gone, the pad that was held all along takes over.
        engine.Input.SetKey(Key.A, false);
        engine.Pointer(Base, false);
        Assert.Equal(new Vector2(0.4f, 0), joy.Value);
        Assert.Equal(JoystickSource.Gamepad, joy.Source);
    }

    [Fact]
    public void Hidden_or_switched_off_it_yields_nothing_and_hiding_mid_drag_lets_go()
    {
        var (engine, joy) = Build();
        engine.Pointer(Base, true);
        engine.Pointer(Base + new Vector2(90, 0), true);
        Assert.Equal(1f, joy.Horizontal, 4);

        joy.Hide();
        Assert.Equal(Vector2.Zero, joy.Value);
        // The pointer stays down while the stick is hidden and shown again, but the old drag is
        // not resumed; a fresh press is needed.
        engine.Pointer(Base + new Vector2(90, 0), true);
        joy.Show();
        engine.Pointer(Base + new Vector2(90, 0), true);
        Assert.False(joy.IsDragging);
        Assert.Equal(Vector2.Zero, joy.Value);
        engine.Pointer(Base, false);

        engine.Input.SetKey(Key.W, true);
        engine.Frames(1);
        Assert.Equal(1f, joy.Vertical, 4);
        // W is still held here, so the zero comes from the switch alone.
        joy.InputEnabled = false;
        Assert.Equal(Vector2.Zero, joy.Value);
        engine.Input.SetGamepadStick(Vector2.One);
        engine.Pointer(Base, true);
        Assert.Equal(Vector2.Zero, joy.Value);
        Assert.Equal(JoystickSource.None, joy.Source);
        Assert.False(joy.IsDragging);

        // Centring the pad leaves W as the only active input for the rest of the test. Enabling
        // input is not enough while the stick is hidden; once it is shown, the held key counts
        // again.
        engine.Input.SetGamepadStick(Vector2.Zero);
        joy.Hide();
        joy.InputEnabled = true;
        engine.Frames(1);
        Assert.Equal(Vector2.Zero, joy.Value);
        joy.Show();
        engine.Frames(1);
        Assert.Equal(1f, joy.Vertical, 4);
    }

    [Fact]
    public void Shown_on_a_canvas_it_is_in_the_draw_list_and_hidden_it_is_not()
    {
        var (engine, joy) = Build();
        var items = new List<UiDrawItem>();
        engine.Ui.CollectDrawList(items);
        var item = Assert.Single(items);
        Assert.Equal(UiDrawKind.Joystick, item.Kind);
        Assert.Same(joy, item.Joystick);
        // The item covers the full zone around the base: corner at (60, 510), 180 pixels on each
        // side.
        Assert.Equal(new ScreenRect(Base.X - Zone, Base.Y - Zone, 2 * Zone, 2 * Zone), item.Rect);
        joy.Hide();
        // The same list is passed again and comes back empty, so collecting must clear old items
        // first.
        engine.Ui.CollectDrawList(items);
        Assert.Empty(items);
    }
}
