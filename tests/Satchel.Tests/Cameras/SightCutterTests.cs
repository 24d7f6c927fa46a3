/*
 * Checks that SightCutter hides scenery standing between the camera and the kid and gives it back
 * afterwards. Build sets up a fixed camera, the kid and one box, and nothing here moves the
 * camera, so the tests change the view by moving the kid. The effect is read from the renderer's
 * Enabled flag, and the timing tests count frames from SightCutter.CutHold.
 */
using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Cameras;

public sealed class SightCutterTests
{
    /// <summary>The kid at the origin, the camera 6 behind and 4 up, and one static box of scenery at the given place and size.</summary>
    private static (Engine Engine, GameObject Kid, ShapeRenderer Thing, SightCutter Cutter) Build(Vector3 at, Vector3 size)
    {
        GameObject? kid = null;
        ShapeRenderer? thing = null;
        SightCutter? cutter = null;
        var engine = EngineFixture.Build(scene =>
        {
            kid = scene.Create("Kid");
            var camera = scene.Create("MainCamera");
            camera.AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0f, 4f, -6f);
            cutter = camera.AddComponent<SightCutter>();
            cutter.target = kid;
            var box = scene.Create("Thing");
            box.Transform.Position = at;
            box.Transform.LocalScale = size;
            thing = box.AddComponent<ShapeRenderer>();
            // The box counts as static scenery. The door leaf in the room test is not marked
            // static and is expected to be cut as well, under its DoorSwing parent.
            thing.IsStatic = true;
        });
        return (engine, kid!, thing!, cutter!);
    }

    /// <summary>
    /// The line from the camera at (0, 4, -6) to the kid's feet is 2 high at z = -3, inside the
    /// first wall, which spans 0 to 3. It also clips the low table (at z = -0.5 the line is 0.33
    /// high, the table top 0.6), yet the table must stay, so touching the line to the feet is not
    /// enough to be cut.
    /// </summary>
    [Theory]
    // where the thing stands, its size, whether it is cut away
    [InlineData(0f, 1.5f, -3f, 6f, 3f, 0.2f, true)] // a wall between the camera and the kid
    [InlineData(0f, 0.3f, -1f, 1.5f, 0.6f, 1f, false)] // a low table before the kid's knees
    [InlineData(0f, 1.5f, 3f, 6f, 3f, 0.2f, false)] // a wall behind the kid
    [InlineData(0.4f, 1.5f, -2f, 0.4f, 3f, 0.4f, true)] // a jamb beside the line, on the kid's flank
    [InlineData(0f, 1.5f, -3f, 0.1f, 0.1f, 0.1f, false)] // a knob never hides a child
    public void Only_tall_things_between_the_camera_and_the_kid_are_cut(float x, float y, float z, float w, float h, float d, bool cut)
    {
        var rig = Build(new Vector3(x, y, z), new Vector3(w, h, d));
        rig.Engine.Frames(2);

        Assert.Equal(!cut, rig.Thing.Enabled);
        Assert.Equal(cut, rig.Cutter.Cut.Contains(rig.Thing));
    }

    [Fact]
    public void A_cut_wall_comes_back_a_moment_after_the_kid_walks_clear_and_not_before()
    {
        var rig = Build(new Vector3(0f, 1.5f, -3f), new Vector3(6f, 3f, 0.2f));
        rig.Engine.Frames(2);
        Assert.False(rig.Thing.Enabled);

        // The camera stays at z = -6, so the kid at -10 is now on its other side and the wall at
        // -3 no longer lies between them.
        rig.Kid.Transform.Position = new Vector3(0f, 0f, -10f);
        // Dividing the hold time by the frame time gives the hold in frames. The wall must still
        // be hidden three frames before that and be back three frames after it, which leaves room
        // for rounding.
        rig.Engine.Frames((int)(SightCutter.CutHold / EngineFixture.Frame) - 3);
        Assert.False(rig.Thing.Enabled);
        rig.Engine.Frames(6);
        Assert.True(rig.Thing.Enabled);
    }

    [Fact]
    public void A_door_panel_in_a_room_that_wakes_later_is_cut_and_a_window_goes_with_its_wall()
    {
        var rig = Build(new Vector3(0f, 1.5f, -3f), new Vector3(6f, 3f, 0.2f));
        ShapeRenderer? window = null, leaf = null, hiddenByTheGame = null;
        var room = rig.Engine.Create("Room");
        room.SetActive(false);
        var pane = rig.Engine.Create("Window", room.Transform);
        // Spans x from 1.5 to 2.5, well off the sight line at x = 0, but is set into the wall, so
        // it can only go because the wall does.
        pane.Transform.Position = new Vector3(2f, 1.5f, -3f);
        pane.Transform.LocalScale = new Vector3(1f, 1f, 0.3f);
        window = pane.AddComponent<ShapeRenderer>();
        window.IsStatic = true;
        var door = rig.Engine.Create("Door", room.Transform);
        door.AddComponent<DoorSwing>();
        var panel = rig.Engine.Create("Leaf", door.Transform);
        panel.Transform.Position = new Vector3(0f, 1f, -1.5f);
        panel.Transform.LocalScale = new Vector3(1f, 2f, 0.07f);
        leaf = panel.AddComponent<ShapeRenderer>();
        var trim = rig.Engine.Create("Trim", room.Transform);
        trim.Transform.Position = new Vector3(-2f, 2.9f, -3f);
        trim.Transform.LocalScale = new Vector3(1f, 0.1f, 0.3f);
        hiddenByTheGame = trim.AddComponent<ShapeRenderer>();
        hiddenByTheGame.IsStatic = true;
        hiddenByTheGame.Enabled = false;
        // Runs while the room is still inactive, so the cutter has to take in sleeping renderers
        // too, and after the trim was disabled, so that one is already hidden when it is
        // collected.
        rig.Cutter.Collect();
        room.SetActive(true);
        rig.Engine.Frames(2);

        Assert.False(leaf.Enabled, "the door panel between the camera and the kid is cut");
        Assert.False(rig.Thing.Enabled);
        Assert.False(window.Enabled, "the window goes with its wall");

        rig.Kid.Transform.Position = new Vector3(0f, 0f, -10f);
        rig.Engine.Frames((int)(SightCutter.CutHold / EngineFixture.Frame) + 3);
        Assert.True(rig.Thing.Enabled && window.Enabled && leaf.Enabled, "all back once the kid is clear");
        Assert.False(hiddenByTheGame.Enabled, "what the game hid itself stays hidden");
    }

    [Fact]
    public void Switching_the_cutter_off_brings_back_everything_it_cut()
    {
        var rig = Build(new Vector3(0f, 1.5f, -3f), new Vector3(6f, 3f, 0.2f));
        rig.Engine.Frames(2);
        // No frame runs between this and the assert, so the renderers must come back as part of
        // switching off, not at a later update.
        rig.Cutter.Enabled = false;
        Assert.True(rig.Thing.Enabled);
    }
}
