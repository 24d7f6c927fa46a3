using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>
/// The house's hinged doors. The four that open by themselves (`door` at the front, `door1` at the
/// bedroom, `door12` at the kitchen, `door2` at the back) each stand in a trigger volume that spans
/// both sides of the doorway, their behaviour's `anim` set to the panel's animator, and each flag
/// swings the panel into the room the kid is walking into. No panel is solid, so a door whose keys
/// are not set yet never traps the kid. The bathroom and TV-room doors stand open against the wall.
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

    /// <summary>Facing north with the hinge at the west jamb: a positive swing opens the panel to the south, a negative one to the north.</summary>
    private const float FacingNorth = 0f;

    /// <summary>Facing south with the hinge at the east jamb: a positive swing opens the panel to the north, a negative one to the south.</summary>
    private const float FacingSouth = 180f;

    private const float Open = 90f;
    private const float Shut = 0f;

    /// <summary>Hinge turned so a standing-open panel points into the room north of its wall.</summary>
    private const float OpenNorth = -90f;

    /// <summary>Hinge turned so a standing-open panel points into the room south of its wall.</summary>
    private const float OpenSouth = 90f;

    public const string FrontDoorName = "FrontDoor";
    public const string BedroomDoorName = "BedroomDoor";
    public const string KitchenDoorName = "KitchenDoor";
    public const string BackDoorName = "BackDoor";

    private static float HalfGap => WorldKit.DoorWidth / 2f;

    public static void Build(Scene scene, Transform outside, Transform inside)
    {
        // Front door: from the hall ("inside") it opens out onto the garden, from the street or the garden path into the house.
        var front = Swinging(scene, outside, FrontDoorName, HousePlan.FrontDoor, FacingNorth,
            ("inside", Open), ("oposit", -Open), ("outside", -Open), ("close", Shut));
        Trigger<door>(scene, outside, front, HousePlan.FrontDoor).anim = front.GetComponent<Animator>();

        // Bedroom door: the hall's keys ("inside") open it into the hall, the way out of the bedroom at every level's start.
        var bedroom = Swinging(scene, inside, BedroomDoorName, HousePlan.BedroomDoor, FacingNorth, ("inside", Open), ("opositdir", -Open));
        Trigger<door1>(scene, inside, bedroom, HousePlan.BedroomDoor).anim = bedroom.GetComponent<Animator>();

        // Kitchen door: from the hall ("openDoor") into the kitchen; hinged on the east so it clears the chairs.
        var kitchen = Swinging(scene, inside, KitchenDoorName, HousePlan.KitchenDoor, FacingSouth, ("openDoor", -Open), ("outside", Open));
        Trigger<door12>(scene, inside, kitchen, HousePlan.KitchenDoor).anim = kitchen.GetComponent<Animator>();

        // Back door: from the study corner ("inside") out into the back garden, from the garden ("opositdir") into the bedroom.
        var back = Swinging(scene, outside, BackDoorName, HousePlan.BackDoor, FacingNorth, ("inside", -Open), ("opositdir", Open));
        Trigger<door2>(scene, outside, back, HousePlan.BackDoor).anim = back.GetComponent<Animator>();

        StandingOpen(scene, inside, "BathroomDoor", HousePlan.BathroomDoor with { X = HousePlan.BathroomDoor.X + HalfGap }, OpenNorth);
        StandingOpen(scene, inside, "TvRoomDoor", HousePlan.TvDoor with { X = HousePlan.TvDoor.X + HalfGap }, OpenSouth);

        PassageZones(scene, outside, inside);
    }

    /// <summary>The passage zones, each where the kid crosses it before reaching the door volume beside it.</summary>
    private static void PassageZones(Scene scene, Transform outside, Transform inside)
    {
        Zone<doorRoom>(scene, inside, "doorRoom", HousePlan.HallDoorRoom, HousePlan.HallDoorRoomSize);
        Zone<doorRoom>(scene, inside, "doorRoom", HousePlan.BedroomDoorRoom, HousePlan.BedroomDoorRoomSize);
        Zone<doorout>(scene, outside, "doorout", HousePlan.DoorOut, HousePlan.DoorOutSize);
        Zone<outdoorbath>(scene, outside, "outdoorbath", HousePlan.OutdoorBath, HousePlan.OutdoorBathSize);
        Zone<studyin>(scene, inside, "studyin", HousePlan.StudyIn, HousePlan.StudyInSize);
        Zone<outdoorbath2>(scene, outside, "outdoorbath2", HousePlan.OutdoorBath2, HousePlan.OutdoorBath2Size);
    }

    private static T Zone<T>(Scene scene, Transform parent, string name, Vector3 feet, Vector3 size) where T : Behaviour, new() =>
        WorldKit.Volume(scene, parent, name, GameObject.Untagged, feet, size).AddComponent<T>();

    /// <summary>The door behaviour's trigger volume: centred on the doorway, reaching into the rooms on both sides.</summary>
    private static T Trigger<T>(Scene scene, Transform parent, GameObject door, Vector2 gap) where T : Behaviour, new() =>
        WorldKit.Volume(scene, parent, door.Name + "Trigger", GameObject.Untagged, new Vector3(gap.X, 0f, gap.Y), HousePlan.DoorVolumeSize)
            .AddComponent<T>();

    /// <summary>A door that swings by its animator's flags, standing in the doorway, never solid.</summary>
    private static GameObject Swinging(Scene scene, Transform parent, string name, Vector2 gap, float facing, params (string Flag, float Angle)[] flags)
    {
        var door = Figure.Door(scene, parent, name, WorldKit.DoorWidth - 2f * PanelGap, PanelHeight, SceneryColors.Door, flags);
        door.Transform.Position = new Vector3(gap.X, 0f, gap.Y);
        door.Transform.EulerAngles = new Vector3(0f, facing, 0f);
        return door;
    }

    /// <summary>A hinge on the floor at one edge of the gap, the panel standing open along the hinge's own x axis.</summary>
    private static void StandingOpen(Scene scene, Transform parent, string name, Vector2 hinge, float openYaw)
    {
        var go = scene.Create(name, parent);
        go.Transform.Position = new Vector3(hinge.X, 0f, hinge.Y);
        go.Transform.EulerAngles = new Vector3(0f, openYaw, 0f);
        var width = WorldKit.DoorWidth - 2f * PanelGap;
        var panel = scene.Create("Panel", go.Transform);
        panel.Transform.LocalPosition = new Vector3(width / 2f, PanelHeight / 2f, 0f);
        panel.Transform.LocalScale = new Vector3(width, PanelHeight, PanelThickness);
        var r = panel.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.RoundedBox;
        r.Color = SceneryColors.Door;
        // It never moves: scenery, so it bakes with the walls and the camera cuts it away like them.
        r.IsStatic = true;
        var knob = scene.Create("Knob", go.Transform);
        knob.Transform.LocalPosition = new Vector3(width - KnobInset, KnobHeight, KnobOut);
        knob.Transform.LocalScale = new Vector3(KnobSize);
        var k = knob.AddComponent<ShapeRenderer>();
        k.Shape = ShapeKind.Sphere;
        k.Color = Palette.Accent;
        k.IsStatic = true;
    }
}
