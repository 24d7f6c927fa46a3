/*
 * Checks that input is latched once per frame. Setters such as SetKey and SetPointer record what
 * the device last reported, and running a frame makes that the visible state and derives the down
 * and up edges by comparing it with the frame before. Each test therefore sets input, runs a frame
 * and then reads, and an edge lasts exactly one frame.
 */
using System.Numerics;
using Satchel.Tests.Ui;

namespace Satchel.Tests.Input;

public sealed class InputStateTests
{
    private static Engine Build() => UiFixture.Build(_ => { });

    [Fact]
    public void Key_edges_come_from_the_held_state_of_the_frame_before()
    {
        var engine = Build();
        var input = engine.Input;
        input.SetKey(Key.Space, true);
        // The press is recorded but no frame has run, so readers do not see it yet.
        Assert.False(input.GetKey(Key.Space));
        engine.Frames(1);
        Assert.True(input.GetKey(Key.Space));
        Assert.True(input.GetKeyDown(Key.Space));
        Assert.False(input.GetKeyUp(Key.Space));
        // The key is still held, but it was held the frame before too, so the down edge is gone.
        engine.Frames(1);
        Assert.True(input.GetKey(Key.Space));
        Assert.False(input.GetKeyDown(Key.Space));
        input.SetKey(Key.Space, false);
        engine.Frames(1);
        Assert.False(input.GetKey(Key.Space));
        Assert.True(input.GetKeyUp(Key.Space));
        engine.Frames(1);
        Assert.False(input.GetKeyUp(Key.Space));
        Assert.False(input.GetKey(Key.Enter));
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_lost()
    {
        var engine = Build();
        var input = engine.Input;
        input.SetKey(Key.E, true);
        // Only the last value set before a frame counts, so the frame sees a key that was never
        // down.
        input.SetKey(Key.E, false);
        input.SetPointer(new Vector2(10, 10), true);
        input.SetPointer(new Vector2(10, 10), false);
        engine.Frames(1);
        Assert.False(input.GetKeyDown(Key.E));
        Assert.False(input.PointerDown);
        Assert.False(input.PointerHeld);
    }

    [Fact]
    public void Pointer_edges_position_and_scroll_are_latched_per_frame()
    {
        var engine = Build();
        var input = engine.Input;
        input.SetPointer(new Vector2(100, 200), true);
        input.AddScroll(1f);
        // Scroll steps add up between frames, 1 + 2 = 3, and the total drops to 0 on the next
        // frame without new scrolling.
        input.AddScroll(2f);
        engine.Frames(1);
        Assert.Equal(new Vector2(100, 200), input.PointerPosition);
        Assert.True(input.PointerDown && input.PointerHeld && !input.PointerUp);
        Assert.Equal(3f, input.ScrollDelta);

        input.SetPointer(new Vector2(150, 250), true);
        // Code reading the pointer mid-frame keeps getting the latched position, not the newly set
        // one.
        Assert.Equal(new Vector2(100, 200), input.PointerPosition);
        engine.Frames(1);
        Assert.Equal(new Vector2(150, 250), input.PointerPosition);
        Assert.True(!input.PointerDown && input.PointerHeld);
        Assert.Equal(0f, input.ScrollDelta);

        input.SetPointer(new Vector2(150, 250), false);
        engine.Frames(1);
        Assert.True(input.PointerUp && !input.PointerHeld);
    }

    [Fact]
    public void Release_all_lets_go_of_everything_the_next_frame()
    {
        var engine = Build();
        var input = engine.Input;
        input.SetKey(Key.W, true);
        input.SetPointer(new Vector2(5, 5), true);
        // Each axis is clamped to -1..1 on its own: 2 becomes 1 while -0.5 is left unchanged.
        input.SetGamepadStick(new Vector2(2, -0.5f));
        engine.Frames(1);
        Assert.Equal(new Vector2(1, -0.5f), input.GamepadStick);
        // Releasing goes through the same latch, so held keys and the pointer still produce their
        // up edges on the next frame.
        input.ReleaseAll();
        engine.Frames(1);
        Assert.True(input.GetKeyUp(Key.W));
        Assert.True(input.PointerUp);
        Assert.Equal(Vector2.Zero, input.GamepadStick);
    }
}
