using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// The house's hinged door panels. They are never solid, so a door whose passage keys are not set
/// yet never traps the kid. Nothing swings them yet, so they are built standing open against the
/// wall, out of the doorway; each named door carries the animator with its flags for the door
/// behaviour that will drive it.
/// </summary>
internal static class HouseDoors
{
    private const float PanelHeight = 2.2f;
    private const float PanelThickness = 0.06f;
    private const float PanelGap = 0.05f;
    private const float KnobInset = 0.12f;
    private const float KnobHeight = 1.0f;
    private const float KnobOut = 0.06f;
    private const float KnobSize = 0.08f;

    /// <summary>Hinge turned so the panel points into the room north of its wall.</summary>
    private const float OpenNorth = -90f;

    /// <summary>Hinge turned so the panel points into the room south of its wall.</summary>
    private const float OpenSouth = 90f;

    private static readonly string[] FrontDoorFlags = { "inside", "oposit", "outside", "close" };
    private static readonly string[] BedroomDoorFlags = { "opositdir", "inside" };
    private static readonly string[] KitchenDoorFlags = { "outside", "openDoor" };

    private static float HalfGap => WorldKit.DoorWidth / 2f;

    public static void Build(Scene scene, Transform outside, Transform inside)
    {
        Door(scene, outside, "FrontDoor", HousePlan.FrontDoor with { X = HousePlan.FrontDoor.X - HalfGap }, OpenNorth, FrontDoorFlags);
        Door(scene, inside, "BedroomDoor", HousePlan.BedroomDoor with { X = HousePlan.BedroomDoor.X + HalfGap }, OpenNorth, BedroomDoorFlags);
        Door(scene, inside, "BathroomDoor", HousePlan.BathroomDoor with { X = HousePlan.BathroomDoor.X + HalfGap }, OpenNorth, null);
        Door(scene, inside, "KitchenDoor", HousePlan.KitchenDoor with { X = HousePlan.KitchenDoor.X - HalfGap }, OpenSouth, KitchenDoorFlags);
        Door(scene, inside, "TvRoomDoor", HousePlan.TvDoor with { X = HousePlan.TvDoor.X + HalfGap }, OpenSouth, null);
    }

    /// <summary>A hinge on the floor at one edge of the gap, the panel reaching along the hinge's own x axis.</summary>
    private static void Door(Scene scene, Transform parent, string name, Vector2 hinge, float openYaw, string[]? flags)
    {
        var go = scene.Create(name, parent);
        go.Transform.Position = new Vector3(hinge.X, 0f, hinge.Y);
        go.Transform.EulerAngles = new Vector3(0f, openYaw, 0f);
        if (flags is not null)
        {
            var anim = go.AddComponent<Animator>();
            foreach (var f in flags)
                anim.AddBool(f);
        }
        var width = WorldKit.DoorWidth - 2f * PanelGap;
        var panel = scene.Create("Panel", go.Transform);
        // The hinge's turn points its +x into the room, so the panel stands square to the wall, out of the doorway.
        panel.Transform.LocalPosition = new Vector3(width / 2f, PanelHeight / 2f, 0f);
        panel.Transform.LocalScale = new Vector3(width, PanelHeight, PanelThickness);
        var r = panel.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.RoundedBox;
        r.Color = SceneryColors.Door;
        var knob = scene.Create("Knob", go.Transform);
        knob.Transform.LocalPosition = new Vector3(width - KnobInset, KnobHeight, KnobOut);
        knob.Transform.LocalScale = new Vector3(KnobSize);
        var k = knob.AddComponent<ShapeRenderer>();
        k.Shape = ShapeKind.Sphere;
        k.Color = Palette.Accent;
    }
}
