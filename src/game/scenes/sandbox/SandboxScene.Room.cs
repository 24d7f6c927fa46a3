/*
 * Builds the ground, the furnished room and its door out of primitive boxes, cylinders, spheres
 * and cones. Build calls BuildGround, BuildRoom and BuildDoor in that order; BuildRoom creates one
 * "Room" transform and hands it to Wall, BuildBed, BuildDesk and BuildShelf as the parent of their
 * pieces. The room's inside spans x -5 to 5 and z 0 to 8, and most heights are literals worked out
 * from centre and size, so a changed piece usually means changing what rests on it. The colours
 * declared here are also used by the yard's bench and spade.
 */
using System.Numerics;

namespace Satchel.Scenes.Sandbox;

public static partial class SandboxScene
{
    /// <summary>
    /// The door lintel is placed with literals that end at exactly this height (2.5 + 0.3), so a
    /// new value here needs a new lintel too.
    /// </summary>
    private const float WallHeight = 2.8f;
    private const float WallThickness = 0.2f;
    /// <summary>
    /// Height of the floor's upper face above the ground at y 0. The floor, the rug and the door
    /// are derived from it, while the furniture uses literal heights and does not follow.
    /// </summary>
    private const float FloorTop = 0.03f;

    /// <summary>
    /// These colours depend only on Palette.Hex and not on each other. Keep it so, because C# does
    /// not define the order of static initialisers between the declarations of a partial class.
    /// </summary>
    private static readonly Vector4 s_wall = Palette.Hex(0xFFE3C7);
    private static readonly Vector4 s_floor = Palette.Hex(0xF0C58E);
    private static readonly Vector4 s_wood = Palette.Hex(0xC98B5A);
    private static readonly Vector4 s_white = Palette.Hex(0xFFFDF7);
    private static readonly Vector4 s_blue = Palette.Hex(0x5AA9E6);
    private static readonly Vector4 s_darkWood = Palette.Hex(0x6B4F3A);

    /// <summary>Walls go on a layer of their own, as the follow cameras of the game expect.</summary>
    private const int WallLayer = 8;

    private static void BuildGround(Scene scene)
    {
        // Centred half its thickness below zero, so the upper face is exactly y 0, the level the
        // other props are measured from. It reaches 80 units each way in x and z.
        var ground = SandboxProps.Box(scene, null, "Ground", new Vector3(0, -0.1f, 0), new Vector3(160f, 0.2f, 160f), Palette.Grass, SurfaceTexture.Grass);
        ground.Layer = Layers.Default;
    }

    private static void BuildRoom(Scene scene)
    {
        var room = scene.Create("Room").Transform;
        // The centre is half the 0.04 thickness below FloorTop, so the slab runs from y -0.01 to
        // 0.03 and its upper face clears the ground instead of sharing its plane.
        SandboxProps.Box(scene, room, "Floor", new Vector3(0, FloorTop - 0.02f, 4f), new Vector3(10f, 0.04f, 8f), s_floor, SurfaceTexture.Wood, solid: false);
        var h = WallHeight / 2f;
        // The walls are 0.2 thick and centred 0.1 outside the floor's edges, so their inner faces
        // meet the floor at x -5, x 5 and z 8.
        Wall(scene, room, "WallNorth", new Vector3(0, h, 8.1f), new Vector3(10.4f, WallHeight, WallThickness));
        Wall(scene, room, "WallWest", new Vector3(-5.1f, h, 4f), new Vector3(WallThickness, WallHeight, 8.4f));
        // The east wall is split to leave the doorway: this piece ends at z 4.8 and the next
        // begins at 6.2, a gap of 1.4 centred on z 5.5, where BuildDoor puts the door.
        Wall(scene, room, "WallEastA", new Vector3(5.1f, h, 2.35f), new Vector3(WallThickness, WallHeight, 4.9f));
        Wall(scene, room, "WallEastB", new Vector3(5.1f, h, 7.15f), new Vector3(WallThickness, WallHeight, 1.9f));
        // Fills the doorway's width from y 2.2 up to the wall top at 2.8.
        Wall(scene, room, "DoorLintel", new Vector3(5.1f, 2.5f, 5.5f), new Vector3(WallThickness, 0.6f, 1.4f));
        // The side facing the camera is only a low wall, so the room reads like a doll's house.
        Wall(scene, room, "LowWallWest", new Vector3(-3.1f, 0.35f, -0.05f), new Vector3(4.2f, 0.7f, WallThickness));
        // The two low walls end at x -1 and x 1, leaving an entrance 2 wide that matches the
        // garden path in BuildYard.
        Wall(scene, room, "LowWallEast", new Vector3(3.1f, 0.35f, -0.05f), new Vector3(4.2f, 0.7f, WallThickness));
        // No hole is cut in the wall. The pane is 0.24 thick against the wall's 0.2, so it shows
        // 0.02 on both sides, and the bar at 0.28 stands out from the pane in the same way.
        SandboxProps.Box(scene, room, "Window", new Vector3(2f, 1.6f, 8.1f), new Vector3(2.2f, 1.2f, 0.24f), Palette.Hex(0xBFE6FF), solid: false);
        SandboxProps.Box(scene, room, "WindowSill", new Vector3(2f, 0.98f, 7.95f), new Vector3(2.4f, 0.08f, 0.3f), s_white, solid: false);
        SandboxProps.Box(scene, room, "WindowBar", new Vector3(2f, 1.6f, 8.1f), new Vector3(0.08f, 1.2f, 0.28f), s_white, solid: false);
        // The pictures' backs reach z 8.005, slightly into the wall, which leaves no gap behind
        // them.
        SandboxProps.Box(scene, room, "Picture1", new Vector3(-1.6f, 1.75f, 7.98f), new Vector3(0.9f, 0.65f, 0.05f), Palette.Accent, solid: false);
        SandboxProps.Box(scene, room, "Picture2", new Vector3(-0.4f, 1.6f, 7.98f), new Vector3(0.5f, 0.7f, 0.05f), Palette.Primary, solid: false);
        BuildBed(scene, room);
        BuildDesk(scene, room);
        BuildShelf(scene, room);
        // Lies on the floor from y 0.03 to 0.05.
        SandboxProps.Box(scene, room, "Rug", new Vector3(0, FloorTop + 0.01f, 4.2f), new Vector3(3.4f, 0.02f, 2.4f), Palette.Hex(0x9AD1F5), SurfaceTexture.Carpet, solid: false);
        SandboxProps.Rounded(scene, room, "ToyBox", new Vector3(1.6f, 0.3f, 7.45f), new Vector3(0.95f, 0.56f, 0.62f), Palette.Primary);
        // Overlaps the box by 0.02 and is a little wider, giving it a rim. BuildPeople places its
        // sparkles over this lid.
        SandboxProps.Rounded(scene, room, "ToyBoxLid", new Vector3(1.6f, 0.6f, 7.45f), new Vector3(1.0f, 0.08f, 0.66f), Palette.Accent, solid: false);
        SandboxProps.Shape(scene, room, "Ball", ShapeKind.Sphere, new Vector3(-1.3f, 0.2f, 3f), new Vector3(0.36f), Palette.Warning);
        SandboxProps.Rounded(scene, room, "BlockA", new Vector3(1.1f, 0.15f, 2.4f), new Vector3(0.26f), Palette.Warning, solid: false);
        SandboxProps.Rounded(scene, room, "BlockB", new Vector3(1.4f, 0.15f, 2.5f), new Vector3(0.26f), s_blue, solid: false, yaw: 20f);
        // Stacked on the other two: they reach y 0.28, where this one begins, and its centre is
        // midway between theirs.
        SandboxProps.Rounded(scene, room, "BlockC", new Vector3(1.25f, 0.41f, 2.45f), new Vector3(0.26f), Palette.Accent, solid: false, yaw: 40f);
        SandboxProps.Shape(scene, room, "PlantPot", ShapeKind.Cylinder, new Vector3(4.4f, 0.22f, 0.6f), new Vector3(0.42f, 0.44f, 0.42f), Palette.Hex(0xD9825B), solid: true);
        SandboxProps.Shape(scene, room, "PlantLeaves", ShapeKind.Sphere, new Vector3(4.4f, 0.78f, 0.6f), new Vector3(0.8f, 0.75f, 0.8f), Palette.Hex(0x4CAF50));
    }

    /// <summary>
    /// Walls go through here rather than straight to SandboxProps.Box, so that none misses
    /// WallLayer.
    /// </summary>
    private static void Wall(Scene scene, Transform room, string name, Vector3 center, Vector3 size)
    {
        var wall = SandboxProps.Box(scene, room, name, center, size, s_wall);
        wall.Layer = WallLayer;
    }

    /// <summary>
    /// The layers overlap slightly from the frame upward, so no gaps show: the frame ends at y
    /// 0.42, the mattress spans 0.4 to 0.6, and the blanket starts at 0.54. The headboard closes
    /// the end nearest the north wall.
    /// </summary>
    private static void BuildBed(Scene scene, Transform room)
    {
        SandboxProps.Rounded(scene, room, "BedFrame", new Vector3(-4.05f, 0.22f, 6.6f), new Vector3(1.45f, 0.4f, 2.2f), s_wood);
        SandboxProps.Rounded(scene, room, "Mattress", new Vector3(-4.05f, 0.5f, 6.6f), new Vector3(1.32f, 0.2f, 2.05f), s_white, solid: false);
        SandboxProps.Rounded(scene, room, "Blanket", new Vector3(-4.05f, 0.6f, 6.15f), new Vector3(1.36f, 0.12f, 1.35f), s_blue, solid: false);
        SandboxProps.Rounded(scene, room, "Pillow", new Vector3(-4.05f, 0.66f, 7.3f), new Vector3(0.9f, 0.16f, 0.45f), s_white, solid: false);
        SandboxProps.Rounded(scene, room, "Headboard", new Vector3(-4.05f, 0.65f, 7.75f), new Vector3(1.55f, 1.05f, 0.14f), s_wood);
    }

    private static void BuildDesk(Scene scene, Transform room)
    {
        // The legs take x and z from this point, but the lamp and the books use their own literals
        // and must be moved by hand.
        var top = new Vector3(3.6f, 0.72f, 7.3f);
        SandboxProps.Rounded(scene, room, "DeskTop", top, new Vector3(1.6f, 0.08f, 0.8f), Palette.Hex(0xE0B07A));
        for (var i = 0; i < 4; i++)
        {
            // The lowest bit of i picks the x side and i < 2 picks the z side, so 0 to 3 visit all
            // four corners: (-, -), (+, -), (-, +), (+, +).
            var x = i % 2 == 0 ? -0.72f : 0.72f;
            var z = i < 2 ? -0.32f : 0.32f;
            // Legs reach y 0.70 while the top's underside is at 0.68, so they sink into it by
            // 0.02.
            SandboxProps.Box(scene, room, "DeskLeg" + i, new Vector3(top.X + x, 0.36f, top.Z + z), new Vector3(0.07f, 0.68f, 0.07f), s_wood, solid: false);
        }
        var seat = new Vector3(3.6f, 0.4f, 6.45f);
        SandboxProps.Rounded(scene, room, "ChairSeat", seat, new Vector3(0.5f, 0.07f, 0.5f), Palette.Warning);
        // Set toward smaller z, the side away from the desk, so the chair faces it.
        SandboxProps.Rounded(scene, room, "ChairBack", new Vector3(seat.X, 0.72f, seat.Z - 0.23f), new Vector3(0.5f, 0.56f, 0.07f), Palette.Warning, solid: false);
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.2f : 0.2f;
            var z = i < 2 ? -0.2f : 0.2f;
            SandboxProps.Box(scene, room, "ChairLeg" + i, new Vector3(seat.X + x, 0.19f, seat.Z + z), new Vector3(0.05f, 0.38f, 0.05f), s_darkWood, solid: false);
        }
        SandboxProps.Shape(scene, room, "LampBase", ShapeKind.Cylinder, new Vector3(4.15f, 0.78f, 7.45f), new Vector3(0.18f, 0.04f, 0.18f), Palette.Text);
        SandboxProps.Shape(scene, room, "LampStem", ShapeKind.Cylinder, new Vector3(4.15f, 0.95f, 7.45f), new Vector3(0.03f, 0.34f, 0.03f), Palette.Text);
        SandboxProps.Shape(scene, room, "LampShade", ShapeKind.Cone, new Vector3(4.15f, 1.17f, 7.45f), new Vector3(0.3f, 0.22f, 0.3f), Palette.Accent);
        Vector4[] books = { Palette.Warning, Palette.Primary, s_blue };
        // Each book is 0.05 thick and is raised by 0.05 per step, so they stack without gaps from
        // just above the desk top at 0.76, turned by 0, 12 and 24 degrees.
        for (var i = 0; i < books.Length; i++)
            SandboxProps.Rounded(scene, room, "DeskBook" + i, new Vector3(3.1f, 0.79f + i * 0.05f, 7.3f), new Vector3(0.34f, 0.05f, 0.26f), books[i], solid: false, yaw: i * 12f);
    }

    private static void BuildShelf(Scene scene, Transform room)
    {
        // Centre of the 0.38 deep shelf; its sides reach x -4.97, just clear of the west wall's
        // inner face at -5.
        const float x = -4.78f;
        const float z = 3.2f;
        SandboxProps.Box(scene, room, "ShelfBack", new Vector3(x - 0.16f, 0.9f, z), new Vector3(0.06f, 1.8f, 1.6f), s_wood);
        SandboxProps.Box(scene, room, "ShelfSideA", new Vector3(x, 0.9f, z - 0.78f), new Vector3(0.38f, 1.8f, 0.05f), s_wood, solid: false);
        SandboxProps.Box(scene, room, "ShelfSideB", new Vector3(x, 0.9f, z + 0.78f), new Vector3(0.38f, 1.8f, 0.05f), s_wood, solid: false);
        Vector4[] colors = { Palette.Warning, Palette.Accent, Palette.Primary, s_blue, Palette.Hex(0x8338EC), Palette.Hex(0xFF8FAB) };
        for (var level = 0; level < 3; level++)
        {
            // Boards at y 0.05, 0.65 and 1.25, which leaves 0.56 clear between them for books of
            // at most 0.4.
            var y = 0.05f + level * 0.6f;
            SandboxProps.Box(scene, room, "Shelf" + level, new Vector3(x, y, z), new Vector3(0.38f, 0.04f, 1.55f), s_wood, solid: false);
            for (var b = 0; b < 5; b++)
            {
                // The remainder is taken before the multiplication, so heights cycle through 0.30,
                // 0.35 and 0.40; adding level starts each board at a different height.
                var height = 0.3f + (b + level) % 3 * 0.05f;
                // The y is the board's upper face plus half the book's height, so tall and short
                // books all stand on the board. The name joins digits rather than adding them:
                // level 1, b 2 gives "Book12". The colour index moves on by two per board, so
                // level 1 starts at colors[2].
                SandboxProps.Box(scene, room, "Book" + level + b, new Vector3(x + 0.02f, y + 0.02f + height / 2f, z - 0.55f + b * 0.2f + level * 0.05f),
                    new Vector3(0.26f, height, 0.14f), colors[(b + level * 2) % colors.Length], solid: false);
            }
        }
    }

    /// <summary>
    /// Returns the opener with its Player not yet set: Build assigns that once the kid exists, and
    /// BuildUi later wires the Door button to the same opener.
    /// </summary>
    private static SandboxDoorOpener BuildDoor(Scene scene)
    {
        // The 1.3 by 2.15 door fits the 1.4 by 2.2 opening; standing on FloorTop it ends at y
        // 2.18, just under the lintel.
        var door = Figure.Door(scene, null, "RoomDoor", 1.3f, 2.15f, Palette.Hex(0x7FB7E6), (SandboxDoorOpener.OpenFlag, -100f));
        door.Transform.Position = new Vector3(5.1f, FloorTop, 5.5f);
        // Turns the door a quarter so that it lies along the east wall, which runs in z.
        door.Transform.EulerAngles = new Vector3(0, 90f, 0);
        var opener = door.AddComponent<SandboxDoorOpener>();
        opener.Door = door.GetComponent<Animator>();
        return opener;
    }
}
