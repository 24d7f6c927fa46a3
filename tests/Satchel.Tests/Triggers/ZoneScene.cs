using System.Numerics;
using Satchel.Tests.Level;

namespace Satchel.Tests.Triggers;

/// <summary>
/// A level in play with every reference wired, a kid that moves as a body, the level root's slots 1
/// to 5 placed at points of their own, and one zone behaviour on a trigger volume away from the kid's
/// start. The kid walks in and out by its body, so the zone is entered the way the kid's walk enters it.
/// </summary>
internal sealed class ZoneScene
{
    public static readonly Vector3 ZoneAt = new(30f, 0f, 30f);
    private static readonly Vector3 Away = new(30f, 0f, 20f);

    private ZoneScene(LevelFixture fixture, GameObject zone)
    {
        F = fixture;
        Zone = zone;
    }

    public LevelFixture F { get; }

    public GameManager GM => F.GM;

    /// <summary>The zone's object (null once removed).</summary>
    public GameObject Zone { get; }

    public GameObject Kid => GM.Character!;

    public Animator KidAnim => F.Parts.KidAnimator!;

    /// <summary>Where slot <paramref name="index"/> of level <paramref name="level"/> stands.</summary>
    public static Vector3 SlotAt(int level, int index) => new(level * 3f, 0.1f * index, index * 2f);

    public static float SlotYaw(int index) => 30f * index;

    public static ZoneScene Play<T>(int level, Action<LevelParts>? wire = null, string zoneTag = "Untagged") where T : Behaviour, new()
    {
        GameObject zone = null!;
        var f = LevelFixture.Play(level, p =>
        {
            p.MakeAll();
            p.Kid!.AddComponent<KinematicBody>();
            p.GM.cameraAction!.SetActive(false);
            p.GM.tutorial2 = p.Panel("tutorial2", active: false);
            p.GM.tutorialbtn2 = p.Panel("tutorialbtn2", active: false);
            for (var l = 1; l <= LevelParts.LevelCount; l++)
            {
                for (var i = 1; i <= 5; i++)
                {
                    var slot = p.Slot(l, i).Transform;
                    slot.Position = SlotAt(l, i);
                    slot.Rotation = MathX.Euler(0f, SlotYaw(i), 0f);
                }
            }
            zone = p.Volume(zoneTag, ZoneAt, p.Root(level).Transform);
            zone.GetComponent<Collider>()!.Size = new Vector3(2f, 2f, 2f);
            var behaviour = zone.AddComponent<T>();
            if (behaviour is ActivityZone activity)
                activity.GM = p.GM;
            wire?.Invoke(p);
        });
        var scene = new ZoneScene(f, zone);
        scene.Kid.Transform.Position = Away;
        f.Frames(2);
        return scene;
    }

    /// <summary>The kid steps into the zone; one frame runs its physics step.</summary>
    public void WalkIn(GameObject? walker = null)
    {
        (walker ?? Kid).Transform.Position = ZoneAt;
        F.Frames(1);
    }

    public void WalkOut(GameObject? walker = null)
    {
        (walker ?? Kid).Transform.Position = Away;
        F.Frames(1);
    }

    /// <summary>A companion: a body with a volume that is not the player.</summary>
    public GameObject Companion(string tag = "Untagged")
    {
        var go = F.Engine.Create("Companion");
        go.Tag = tag;
        go.Transform.Position = Away;
        go.AddComponent<Collider>().IsTrigger = true;
        go.AddComponent<KinematicBody>();
        F.Frames(1);
        return go;
    }

    public static void AssertAt(GameObject? obj, int level, int slot)
    {
        Assert.NotNull(obj);
        Assert.Equal(SlotAt(level, slot), obj!.Transform.Position);
        Assert.Equal(SlotYaw(slot), obj.Transform.EulerAngles.Y, 0.01f);
    }
}
