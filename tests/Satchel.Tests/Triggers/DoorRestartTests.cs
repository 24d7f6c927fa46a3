/*
 * Plays level 2 with one front door in it, opens that door, restarts the level while the close is
 * still waiting, and then watches the door of the new run. The test passes only if the new door's
 * animator version and swing angle stay as they should for a door nobody has entered.
 */
using System.Numerics;
using Satchel.Tests.Level;

namespace Satchel.Tests.Triggers;

[Collection("ProcessState")]
public sealed class DoorRestartTests
{
    private static readonly Vector3 DoorAt = new(40f, 0f, 40f);

    [Fact]
    public void A_close_still_waiting_when_the_level_restarts_never_moves_a_door_of_the_next_run()
    {
        var f = LevelFixture.Play(2, p =>
        {
            p.MakeAll();
            p.Kid!.AddComponent<KinematicBody>();
            var root = Figure.Door(p.Scene, null, "FrontDoor", 1f, 2.2f, Vector4.One,
                ("inside", 90f), ("oposit", -90f), ("outside", -90f), ("close", 0f));
            root.Transform.Position = DoorAt;
            var volume = root.AddComponent<Collider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(1.2f, 2.2f, 2.4f);
            root.AddComponent<door>().anim = root.GetComponent<Animator>();
        }, store => store.SetInt("Inside", 1));
        var oldDoor = f.Engine.FindObjectOfType<door>()!;
        f.GM.Character!.Transform.Position = DoorAt;
        f.Frames(1);
        Assert.True(oldDoor.anim!.GetBool("inside"));
        // The "inside" case holds its flag for 5 seconds, so about 2 of them are left when the
        // restart comes.
        f.RunFor(3f);

        f.GM.Pause_restart();
        f.SecondsUntil(() => f.Engine.FindObjectOfType<door>() is { } d && d != oldDoor, 2f);
        var newDoor = f.Engine.FindObjectOfType<door>()!;
        var anim = newDoor.anim!;
        var version = anim.Version;
        // Past the old run's close and its "close" pulse, in game time of the new run (its panels answered as they come).
        for (var waited = 0f; waited < 8f; waited += LevelFixture.Frame)
        {
            // The old wait is meant to run out during this loop, so a panel that stops time is
            // answered before the next frame.
            if (f.Engine.Time.TimeScale == 0f)
                f.GM.startOk();
            f.Frames(1);
        }
        Assert.Equal(version, anim.Version);
        Assert.Equal(0f, newDoor.GetComponent<DoorSwing>()!.Angle);
    }
}
