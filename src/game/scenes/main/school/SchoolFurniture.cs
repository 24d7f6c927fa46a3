using System.Numerics;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The school's pieces of furniture, each built at its feet and turned to face one of the four
/// compass ways (yaw 0 north, 90 east, 180 south, -90 west): pupils' desks with their chairs,
/// boards, book shelves, lockers and windows. Desks, shelves and lockers are solid; chairs are not,
/// so a kid is never caught between them.
/// </summary>
internal static class SchoolFurniture
{
    public static readonly Vector3 DeskSize = new(1.1f, 0.7f, 0.6f);

    /// <summary>A chair stands this far behind its desk, on the side its pupil faces from.</summary>
    public const float ChairSetback = 0.7f;

    private const float TopThickness = 0.06f;
    private const float SeatHeight = 0.42f;

    /// <summary>A pupil's desk facing <paramref name="yaw"/>, its chair behind it; returns the chair's place.</summary>
    public static Vector3 DeskWithChair(Scene s, Transform p, string name, Vector3 feet, float yaw, Vector4 chairColor)
    {
        var forward = Facing(yaw);
        var size = Turned(DeskSize, yaw);
        WorldKit.Box(s, p, name, feet + new Vector3(0f, DeskSize.Y / 2f, 0f), size with { Y = DeskSize.Y }, SchoolColors.DeskLeg,
            shape: ShapeKind.Box);
        Props.Deco(s, p, name + " top", feet + new Vector3(0f, DeskSize.Y + TopThickness / 2f, 0f), size with { Y = TopThickness } + new Vector3(0.06f, 0f, 0.06f),
            SchoolColors.DeskTop);
        var chair = feet - forward * ChairSetback;
        Chair(s, p, name + " chair", chair, yaw, chairColor);
        return chair;
    }

    /// <summary>A chair facing <paramref name="yaw"/>: a seat and a back, drawn only.</summary>
    public static void Chair(Scene s, Transform p, string name, Vector3 feet, float yaw, Vector4 color)
    {
        var forward = Facing(yaw);
        Props.Deco(s, p, name, feet + new Vector3(0f, SeatHeight / 2f, 0f), new Vector3(0.42f, SeatHeight, 0.42f), color);
        Props.Deco(s, p, name + " back", feet - forward * 0.19f + new Vector3(0f, SeatHeight + 0.25f, 0f), Turned(new Vector3(0.42f, 0.5f, 0.06f), yaw), color);
    }

    /// <summary>A chalk board on a wall, its face toward <paramref name="yaw"/>, with a few chalk sums on it.</summary>
    public static void Board(Scene s, Transform p, string name, Vector3 center, float yaw, float width = 3.2f)
    {
        var forward = Facing(yaw);
        Props.Deco(s, p, name + " frame", center, Turned(new Vector3(width + 0.16f, 1.36f, 0.05f), yaw), SchoolColors.BoardFrame);
        Props.Deco(s, p, name, center + forward * 0.02f, Turned(new Vector3(width, 1.2f, 0.05f), yaw), SchoolColors.Board, ShapeKind.Box);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        for (var i = 0; i < 3; i++)
        {
            var line = center + forward * 0.05f + right * (-width * 0.25f + i * 0.3f) + new Vector3(0f, 0.3f - i * 0.28f, 0f);
            Props.Deco(s, p, name + " chalk", line, Turned(new Vector3(width * 0.35f, 0.06f, 0.01f), yaw), SchoolColors.Chalk, ShapeKind.Box);
        }
        Props.Deco(s, p, name + " ledge", center + forward * 0.08f - new Vector3(0f, 0.66f, 0f), Turned(new Vector3(width, 0.05f, 0.12f), yaw),
            SchoolColors.BoardFrame, ShapeKind.Box);
    }

    /// <summary>A book shelf against a wall, its open side toward <paramref name="yaw"/>, filled with coloured spines.</summary>
    public static void Shelf(Scene s, Transform p, string name, Vector3 feet, float yaw, float width = 2f, float height = 1.8f, int rows = 4)
    {
        var forward = Facing(yaw);
        const float depth = 0.4f;
        WorldKit.Box(s, p, name, feet + new Vector3(0f, height / 2f, 0f), Turned(new Vector3(width, height, depth), yaw), SchoolColors.Shelf,
            shape: ShapeKind.Box);
        var rowHeight = height / rows;
        for (var r = 0; r < rows; r++)
        {
            var y = r * rowHeight + rowHeight * 0.45f;
            var color = SchoolColors.Books[(r + (int)(feet.X + feet.Z)) % SchoolColors.Books.Length];
            Props.Deco(s, p, name + " books", feet + forward * (depth / 2f) + new Vector3(0f, y, 0f), Turned(new Vector3(width - 0.16f, rowHeight * 0.7f, 0.04f), yaw),
                color, ShapeKind.Box);
        }
    }

    /// <summary>A row of lockers along a wall, doors toward <paramref name="yaw"/>.</summary>
    public static void Lockers(Scene s, Transform p, string name, Vector3 feet, float yaw, int count)
    {
        var forward = Facing(yaw);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        const float width = 0.5f;
        const float height = 1.7f;
        const float depth = 0.45f;
        var total = count * width;
        WorldKit.Box(s, p, name, feet + new Vector3(0f, height / 2f, 0f), Turned(new Vector3(total, height, depth), yaw), SchoolColors.Locker,
            shape: ShapeKind.Box);
        for (var i = 0; i < count; i++)
        {
            var at = feet + right * (-total / 2f + (i + 0.5f) * width) + forward * (depth / 2f);
            Props.Deco(s, p, name + " vent", at + new Vector3(0f, 1.45f, 0f), Turned(new Vector3(0.3f, 0.08f, 0.02f), yaw), Palette.White, ShapeKind.Box);
            Props.Deco(s, p, name + " handle", at + right * 0.15f + new Vector3(0f, 0.95f, 0f), Turned(new Vector3(0.04f, 0.16f, 0.03f), yaw), SchoolColors.Gold,
                ShapeKind.Box);
        }
    }

    /// <summary>A window in an outer wall, drawn over the wall on both sides: frame, pane and a bar.</summary>
    public static void Window(Scene s, Transform p, string name, Vector3 center, bool alongX, float width = 1.8f)
    {
        var depth = WorldKit.WallThickness + 0.06f;
        Vector3 Size(float along, float up, float d) => alongX ? new(along, up, d) : new(d, up, along);
        Props.Deco(s, p, name, center, Size(width + 0.2f, 1.3f, depth), SceneryColors.Fence, ShapeKind.Box);
        Props.Deco(s, p, name + " pane", center, Size(width, 1.1f, depth + 0.02f), SceneryColors.Glass, ShapeKind.Box);
        Props.Deco(s, p, name + " bar", center, Size(0.06f, 1.1f, depth + 0.03f), SceneryColors.Fence, ShapeKind.Box);
    }

    /// <summary>The unit vector of a compass yaw.</summary>
    public static Vector3 Facing(float yaw)
    {
        var r = yaw * MathF.PI / 180f;
        return new Vector3(MathF.Round(MathF.Sin(r), 4), 0f, MathF.Round(MathF.Cos(r), 4));
    }

    /// <summary>A size given facing north (x across, z deep), turned to face <paramref name="yaw"/>.</summary>
    public static Vector3 Turned(Vector3 size, float yaw) =>
        MathF.Abs(MathF.Sin(yaw * MathF.PI / 180f)) > 0.5f ? new Vector3(size.Z, size.Y, size.X) : size;
}
