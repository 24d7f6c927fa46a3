/*
 * Drives the door behaviours through DoorFixture: keys go into the store, a walker steps into the
 * doorway, and the animator flags are read back over game time. The table test covers which key
 * combination raises which flag and for how long; the others cover who may open a door, the swing
 * itself, a second entry, and a game that is paused during or at the moment of entry. Timings are
 * checked within a frame or two, because flags are only sampled between frames.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.Triggers;

public sealed class DoorTests
{
    private const float Frame = EngineFixture.Frame;

    /// <summary>
    /// Columns: door type, stored keys, the flag expected to rise (null for none), the seconds it
    /// stays up, and whether "close" is pulsed afterwards. For example, door with "Inside=1" holds
    /// "inside" for 5 seconds and then pulses "close".
    /// </summary>
    public static TheoryData<string, string, string?, float, bool> Cases => new()
    {
        // door: three directions, every location key exact.
        { "door", "Inside=1", "inside", 5f, true },
        { "door", "OutsideIn=1", "oposit", 6f, false },
        { "door", "Outside=1", "outside", 5f, false },
        { "door", "Inside=2", null, 0f, false },
        { "door", "Inside=1 Outside=1", null, 0f, false },
        { "door", "Inside=1 OutsideIn=1", null, 0f, false },
        { "door", "", null, 0f, false },
        // door1 and door12: two directions; the garden path opens neither.
        { "door1", "Outside=1", "opositdir", 5f, false },
        { "door1", "Inside=1", "inside", 5f, false },
        { "door1", "OutsideIn=1", null, 0f, false },
        { "door1", "Inside=1 Outside=1", null, 0f, false },
        { "door12", "Outside=1", "outside", 5f, false },
        { "door12", "Inside=1", "openDoor", 5f, false },
        { "door12", "Inside=2", null, 0f, false },
        // door2: "in" and "out", six seconds each way.
        { "door2", "out=1", "opositdir", 6f, false },
        { "door2", "in=1", "inside", 6f, false },
        { "door2", "in=1 out=1", null, 0f, false },
        { "door2", "in=2", null, 0f, false },
        { "door2", "Inside=1", null, 0f, false },
        // door3: one key a case, "toschool" first.
        { "door3", "toschool=1", "inside", 5f, true },
        { "door3", "tohome=1", "opositdir", 6f, false },
        { "door3", "toschool=1 tohome=1", "inside", 5f, true },
        { "door3", "toschool=2 tohome=1", "opositdir", 6f, false },
        { "door3", "toschool=2", null, 0f, false },
    };

    /// <summary>
    /// The type name is mapped by hand because Build needs a type argument. A new door type in the
    /// tables needs its own arm here, or the lookup throws.
    /// </summary>
    private static DoorFixture Build(string door, string keys, string tag = "Player")
    {
        // Turns "Inside=1 OutsideIn=1" into two SetInt calls. The fixture runs this before its
        // first frames, so the keys are in place before the walker moves.
        void Keys(KeyValueStore store)
        {
            foreach (var pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = pair.Split('=');
                store.SetInt(parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        return door switch
        {
            "door" => DoorFixture.Build<door>(tag, Keys),
            "door1" => DoorFixture.Build<door1>(tag, Keys),
            "door12" => DoorFixture.Build<door12>(tag, Keys),
            "door2" => DoorFixture.Build<door2>(tag, Keys),
            "door3" => DoorFixture.Build<door3>(tag, Keys),
            _ => throw new ArgumentException(door),
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_case_raises_its_flag_for_its_time_and_only_its_flag(string door, string keys, string? flag, float open, bool pulsesClose)
    {
        var f = Build(door, keys);
        f.WalkIn();
        // Leaving at once shows that the open time runs on without the walker in the doorway.
        f.WalkOut();
        if (flag is null)
        {
            f.RunFor(8f);
            Assert.All(DoorFixture.AllFlags, name => Assert.False(f.Flag(name), name + " raised"));
            Assert.Equal(0f, f.Swing.Angle);
            return;
        }

        Assert.True(f.Flag(flag));
        Assert.All(DoorFixture.AllFlags.Where(n => n != flag), name => Assert.False(f.Flag(name), name + " raised"));
        var closed = f.SecondsUntil(flag, false);
        Assert.NotNull(closed);
        // Counting starts after the WalkOut frame, when a little of the wait has already gone, so
        // the lower bound is two frames short while the upper is one frame over.
        Assert.InRange(closed!.Value, open - 2 * Frame, open + Frame);
        if (pulsesClose)
        {
            // SecondsUntil stops on the first frame with the flag down, so "close" has to be up in
            // that same frame.
            Assert.True(f.Flag("close"));
            Assert.InRange(f.SecondsUntil("close", false)!.Value, 1f - Frame, 1f + Frame);
        }
        else
        {
            Assert.False(f.Flag("close"));
        }
    }

    [Theory]
    [InlineData("door", "Inside=1")]
    [InlineData("door2", "in=1")]
    [InlineData("door3", "toschool=1 tohome=1")]
    public void A_companion_or_a_bus_never_opens_a_door(string door, string keys)
    {
        // The lower-case "player" shows that the tag must match "Player" exactly. A fresh door is
        // built for each tag, so one walker cannot affect the next.
        foreach (var tag in new[] { "Untagged", "OtherPerson", "Bus", "player" })
        {
            var f = Build(door, keys, tag);
            f.WalkIn();
            f.RunFor(1f);
            Assert.All(DoorFixture.AllFlags, name => Assert.False(f.Flag(name), tag + " raised " + name));
        }
    }

    [Fact]
    public void The_door_swings_open_and_shut_again_after_its_delay()
    {
        var f = Build("door", "Inside=1");
        f.WalkIn();
        f.RunFor(2f);
        // "inside" is at index 0 of AllFlags and the fixture gives even indexes 90 degrees, so a
        // finished swing reads exactly 90.
        Assert.Equal(90f, f.Swing.Angle);
        // Seven seconds after entry in total: 5 for the open time, the rest for the panel to swing
        // back.
        f.RunFor(5f);
        Assert.Equal(0f, f.Swing.Angle);
    }

    [Fact]
    public void Walking_in_again_does_not_lengthen_the_open_time()
    {
        var f = Build("door", "Inside=1");
        f.WalkIn();
        var first = f.Time;
        f.WalkOut();
        f.RunFor(2f);
        f.WalkIn();
        var second = f.Time;
        f.WalkOut();
        Assert.True(f.Flag("inside"));
        f.SecondsUntil("inside", false);
        // Measured from the first entry. Had the second one, about 2 seconds later, restarted the
        // wait, this would read about 7 seconds.
        Assert.InRange(f.Time - first, 5f - 2 * Frame, 5f + Frame);
        // The second entry's sequence lowers the flag again later, which changes nothing, and pulses "close" once more.
        f.SecondsUntil("close", false);
        f.SecondsUntil("close", true);
        // The first pulse runs from about 5 to 6 seconds after the first entry, and the second
        // starts at about 7, which is 5 after the second entry.
        Assert.InRange(f.Time - second, 5f - 2 * Frame, 5f + Frame);
        Assert.False(f.Flag("inside"));
        Assert.InRange(f.SecondsUntil("close", false)!.Value, 1f - Frame, 1f + Frame);
    }

    [Fact]
    public void A_pause_keeps_the_door_open_for_its_length_plus_the_rest_of_the_wait()
    {
        var f = Build("door2", "out=1");
        f.WalkIn();
        f.RunFor(2f);
        f.Engine.Time.TimeScale = 0f;
        // Frames are counted directly here, since RunFor ends only when Time moves on.
        f.Engine.Frames(600);
        Assert.True(f.Flag("opositdir"));
        f.Engine.Time.TimeScale = 1f;
        // door2 holds "opositdir" for 6 seconds and 2 were used before the pause, so 4 remain.
        Assert.InRange(f.SecondsUntil("opositdir", false)!.Value, 4f - 2 * Frame, 4f + Frame);
    }

    [Fact]
    public void A_door_entered_as_the_game_freezes_swings_only_when_time_runs_again()
    {
        var f = Build("door", "Outside=1");
        // A panel that freezes the game in the very physics step in which the kid reaches the door.
        var freezer = f.Engine.Create("Freezer").AddComponent<FreezeOnNextStep>();
        f.Engine.Frames(1);
        freezer.Armed = true;
        f.WalkIn();
        // Confirms the setup: the freeze did fall in the same frame as the entry.
        Assert.Equal(0f, f.Engine.Time.TimeScale);
        f.Engine.Frames(120);
        Assert.False(f.Flag("outside"));
        Assert.Equal(0f, f.Swing.Angle);

        f.Engine.Time.TimeScale = 1f;
        f.Engine.Frames(1);
        Assert.True(f.Flag("outside"));
        // The full 5 seconds are still to come, so the 120 frozen frames used up none of the wait.
        Assert.InRange(f.SecondsUntil("outside", false)!.Value, 5f - 2 * Frame, 5f + Frame);
    }

    /// <summary>Sets the time scale to 0 in its first physics step after being armed, before the step's triggers run.</summary>
    private sealed class FreezeOnNextStep : Behaviour
    {
        public bool Armed;

        protected override void FixedUpdate()
        {
            if (!Armed)
                return;
            // Disarmed after one step, so that the test can set the time scale back to 1 without
            // it being zeroed again.
            Armed = false;
            Time.TimeScale = 0f;
        }
    }
}
