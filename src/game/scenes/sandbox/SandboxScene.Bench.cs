/*
 * Fills the sandbox with a repeatable load: scattered boxes, then animated figures on looping
 * paths. Positions, sizes and angles of the boxes come from the engine's random source, while the
 * figures are placed by arithmetic on their index. The boxes keep out of a central rectangle, and
 * the figures' paths lie inside it.
 */
using System.Numerics;

namespace Satchel.Scenes.Sandbox;

public static partial class SandboxScene
{
    /// <summary>The field of boxes fills this square around the room, keeping clear of the room and the yard.</summary>
    private const float FieldHalf = 60f;
    private const float ClearHalfX = 15f;
    private const float ClearMinZ = -15f;
    private const float ClearMaxZ = 12f;

    private static readonly Vector4[] s_fieldColors =
    {
        Palette.School, Palette.House, Palette.Accent, Palette.Primary, Palette.Sky, Palette.Hex(0xB8A1E3), Palette.Hex(0xF7B2BD),
    };

    /// <summary>2,000 static boxes around the room and 10 figures walking loops among them (seeded, so every run is the same).</summary>
    private static void BuildBenchField(Scene scene)
    {
        // Adding, removing or reordering draws changes every box that follows.
        var random = scene.Engine.Random;
        var field = scene.Create("BenchField").Transform;
        var placed = 0;
        while (placed < BenchBoxes)
        {
            var x = random.Range(-FieldHalf, FieldHalf);
            var z = random.Range(-FieldHalf, FieldHalf);
            // A rejected spot does not raise the count, so the loop retries until BenchBoxes are
            // placed. Only the centre is tested, so a box may reach slightly over the edge.
            if (MathF.Abs(x) < ClearHalfX && z > ClearMinZ && z < ClearMaxZ)
                continue;
            var size = new Vector3(random.Range(0.6f, 2.4f), random.Range(0.5f, 3f), random.Range(0.6f, 2.4f));
            // Half the height as y rests the box on the ground at y = 0.
            var box = SandboxProps.Box(scene, field, "FieldBox" + placed, new Vector3(x, size.Y / 2f, z), size, s_fieldColors[placed % s_fieldColors.Length], solid: false);
            box.Transform.EulerAngles = new Vector3(0, random.Range(0f, 90f), 0);
            placed++;
        }
        for (var i = 0; i < BenchWalkers; i++)
        {
            var walker = i % 3 == 0
                ? Figure.Adult(scene, null, FigureLook.Adult(i), "BenchAdult" + i)
                : Figure.Child(scene, null, FigureLook.Child(i), "BenchChild" + i);
            var a = i * MathF.PI * 2f / BenchWalkers;
            // Centres lie on an ellipse; with the 3-unit path offsets, x stays within 12 either
            // way and z between -8 and 7, inside the cleared rectangle.
            var center = new Vector3(MathF.Cos(a) * 9f, 0, MathF.Sin(a) * 6f - 2f);
            walker.Transform.Position = center;
            // The speed below uses the same test, so keep them in step: figures 1, 5 and 9 run at
            // 4, the rest walk at 1.5.
            walker.GetComponent<Animator>()!.SetBool(i % 4 == 1 ? FigureFlags.Run : FigureFlags.Walk, true);
            var mover = walker.AddComponent<PathMover>();
            mover.Loop = true;
            mover.Speed = i % 4 == 1 ? 4f : 1.5f;
            mover.Points.AddRange(new Vector3[] { center + new Vector3(3, 0, 0), center + new Vector3(3, 0, 3), center + new Vector3(-3, 0, 3), center + new Vector3(-3, 0, 0) });
        }
    }
}
