using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Triggers;

/// <summary>
/// One door of the house at the origin, built as the level scene builds it (a hinged panel with
/// its animator and swing, a trigger volume across the doorway and the door behaviour), and a
/// moving body that walks in and out of it: the kid, or a companion, or a bus.
/// </summary>
internal sealed class DoorFixture
{
    private static readonly Vector3 Away = new(20f, 0f, 0f);

    private DoorFixture(Engine engine, SwingingDoor door, GameObject walker)
    {
        Engine = engine;
        Door = door;
        Walker = walker;
    }

    public Engine Engine { get; }

    public SwingingDoor Door { get; }

    public GameObject Walker { get; }

    public Animator Anim => Door.anim!;

    public DoorSwing Swing => Door.GetComponent<DoorSwing>()!;

    public static readonly string[] AllFlags = ["inside", "oposit", "outside", "close", "opositdir", "openDoor"];

    public static DoorFixture Build<T>(string tag = "Player", Action<KeyValueStore>? keys = null) where T : SwingingDoor, new()
    {
        SwingingDoor door = null!;
        GameObject walker = null!;
        var engine = EngineFixture.Build(s =>
        {
            var flags = AllFlags.Select((f, i) => (f, i % 2 == 0 ? 90f : -90f)).ToArray();
            var root = Figure.Door(s, null, "Door", 1f, 2.2f, Vector4.One, flags);
            var volume = root.AddComponent<Collider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(1.2f, 2.2f, 2.4f);
            door = root.AddComponent<T>();
            door.anim = root.GetComponent<Animator>();

            walker = s.Create("Walker");
            walker.Tag = tag;
            walker.Transform.Position = Away;
            walker.AddComponent<Collider>().Size = new Vector3(0.5f, 1.3f, 0.5f);
            walker.AddComponent<KinematicBody>();
        });
        keys?.Invoke(engine.Store);
        engine.Frames(2);
        return new DoorFixture(engine, door, walker);
    }

    /// <summary>Steps into the doorway and lets one frame (with its physics step) run.</summary>
    public void WalkIn()
    {
        Walker.Transform.Position = Vector3.Zero;
        Engine.Frames(1);
    }

    public void WalkOut()
    {
        Walker.Transform.Position = Away;
        Engine.Frames(1);
    }

    public double Time => Engine.Time.TimePrecise;

    public bool Flag(string flag) => Anim.GetBool(flag);

    /// <summary>Game seconds from now until the flag reads <paramref name="value"/>, or null within <paramref name="max"/>.</summary>
    public double? SecondsUntil(string flag, bool value, float max = 10f)
    {
        var start = Time;
        while (Flag(flag) != value)
        {
            if (Time - start > max)
                return null;
            Engine.Frames(1);
        }
        return Time - start;
    }

    public void RunFor(float seconds)
    {
        var until = Time + seconds - 1e-6;
        while (Time < until)
            Engine.Frames(1);
    }
}
