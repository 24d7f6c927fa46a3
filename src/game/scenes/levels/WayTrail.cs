using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Levels;

/// <summary>
/// A trail of glowing chevrons on the floor along a way, pointing the way to go. The goal arrow
/// over the kid points straight at a goal, through walls and floors; the trail shows the doors
/// and the stairs between, from the follow camera and on the minimap. A trail lies under the goal
/// it leads to (so it goes when the goal is reached) or in the step that opens the way back.
/// </summary>
internal static class WayTrail
{
    /// <summary>Metres between chevrons along a leg.</summary>
    private const float Spacing = 1.6f;

    /// <summary>Clear of the floor's top, so the chevron never flickers into it.</summary>
    private const float Lift = 0.012f;

    private const float ArmLength = 0.6f;
    private const float ArmWidth = 0.16f;
    private const float ArmThickness = 0.01f;

    /// <summary>Half the angle between a chevron's two arms.</summary>
    private const float ArmAngle = 40f;

    /// <summary>Lays chevrons under <paramref name="parent"/> along the stops in order, the first one a step past the first stop.</summary>
    public static GameObject Lay(Scene s, Transform parent, string name, params SchoolWays.Stop[][] ways)
    {
        var trail = s.Create(name, parent);
        var points = ways.SelectMany(w => w).Select(stop => stop.At).ToList();
        var material = new Material(Material.Unlit) { Color = SceneryColors.Beacon };
        var carried = Spacing / 2f;
        var count = 0;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var flat = new Vector3(b.X - a.X, 0f, b.Z - a.Z);
            var length = flat.Length();
            if (length < 0.01f)
                continue;
            var yaw = MathF.Atan2(flat.X, flat.Z) * 180f / MathF.PI;
            var along = carried;
            for (; along < length; along += Spacing)
            {
                var at = a + flat * (along / length);
                at.Y = FloorUnder(at, a.Y, b.Y) + Lift;
                Chevron(s, trail.Transform, material, name + count++, at, yaw);
            }
            carried = along - length;
        }
        return trail;
    }

    /// <summary>Lays chevrons along the stops walked the other way, from the last stop back to the first.</summary>
    public static GameObject LayBack(Scene s, Transform parent, string name, params SchoolWays.Stop[][] ways) =>
        Lay(s, parent, name, ways.SelectMany(w => w).Reverse().ToArray());

    /// <summary>
    /// The floor's top under a point on a leg between heights <paramref name="fromY"/> and <paramref name="toY"/>:
    /// on a level leg that height; on the stairs the top of the step beneath.
    /// </summary>
    private static float FloorUnder(Vector3 at, float fromY, float toY)
    {
        if (MathF.Abs(fromY - toY) < 0.01f)
            return fromY;
        if (at.X < P.StairFootX)
            return MathF.Min(fromY, toY);
        if (at.X >= P.StairTopX)
            return MathF.Max(fromY, toY);
        var step = (int)((at.X - P.StairFootX) / P.StepTread) + 1;
        return SchoolUpstairs.StepTop(step);
    }

    private static void Chevron(Scene s, Transform parent, Material material, string name, Vector3 at, float yaw)
    {
        var chevron = s.Create(name, parent);
        chevron.Transform.Position = at;
        chevron.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        // Two arms meeting at the tip ahead, like a ">" turned to the way.
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = s.Create("Arm", chevron.Transform);
            var half = ArmLength / 2f;
            var rad = ArmAngle * MathF.PI / 180f;
            arm.Transform.LocalPosition = new Vector3(side * half * MathF.Sin(rad), 0f, -half * MathF.Cos(rad));
            arm.Transform.LocalRotation = MathX.Euler(0f, -side * ArmAngle, 0f);
            arm.Transform.LocalScale = new Vector3(ArmWidth, ArmThickness, ArmLength);
            var r = arm.AddComponent<ShapeRenderer>();
            r.Shape = ShapeKind.Box;
            r.Material = material;
        }
    }
}
