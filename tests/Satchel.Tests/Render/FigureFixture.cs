/*
 * Builds one figure in an engine of its own and measures it for the render tests. Engine registers
 * a scene under a fixed name and loads it at once, so the figure exists on return, before the
 * caller has stepped a frame. HeightRange goes through the renderers that Shapes gathers and turns
 * their template corners into world heights.
 */
using System.Numerics;
using Satchel.Desktop;

namespace Satchel.Tests.Render;

/// <summary>Figures in a fresh engine, and where their drawn shapes really reach.</summary>
internal static class FigureFixture
{
    public const float Frame = 1f / 60f;

    public static Engine Engine(Func<Scene, GameObject> build, out GameObject figure)
    {
        // A lambda cannot capture an out parameter, so the built object passes through this local.
        GameObject? made = null;
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Scenes.Registry.Register("Figures", s => made = build(s));
        engine.Scenes.LoadNow("Figures");
        figure = made!;
        return engine;
    }


    /// <summary>Lowest and highest world height of every shown shape under the object, from the shapes' real corners.</summary>
    public static (float Min, float Max) HeightRange(GameObject root)
    {
        // Reversed start values let the first corner set both ends; with no shapes they come back
        // unchanged.
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var r in Shapes(root))
        {
            var t = r.Transform;
            var template = ShapeTemplates.For(r.Shape);
            for (var i = 0; i < template.VertexCount; i++)
            {
                // Corner already applies the world scale, which leaves only rotation and position
                // for the next line.
                ShapeSizing.Corner(template, i, t.LossyScale, out var local, out _);
                var y = (t.Position + Vector3.Transform(local, t.Rotation)).Y;
                min = MathF.Min(min, y);
                max = MathF.Max(max, y);
            }
        }
        return (min, max);
    }

    public static List<ShapeRenderer> Shapes(GameObject root)
    {
        var list = new List<ShapeRenderer>();
        root.GetComponentsInChildren(list);
        return list;
    }

    public static bool HasWarnings(Engine engine) => engine.Log.Entries.Any(e => e.Level != LogLevel.Info);
}
