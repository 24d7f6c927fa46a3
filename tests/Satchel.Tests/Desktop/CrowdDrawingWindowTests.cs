/*
 * Measures the managed memory that whole frames allocate while 160 animated figures walk in view
 * of a camera. The scene holds a static ground, the walkers and the eye; warm-up frames run first,
 * then the thread's allocation counter is read on both sides of the measured ones. The renderer is
 * made after the window opens and disposed before it closes, as its resources need the window's
 * graphics context.
 */
using System.Numerics;
using Raylib_cs;
using Satchel.Desktop;
using Satchel.Figures;
using Satchel.Tests.Core;

namespace Satchel.Tests.Desktop;

/// <summary>
/// A crowd of walking figures, far more than any level shows, drawn in a real window: once the
/// batches have grown to the crowd's size, a frame of it (the walk, the animation, the drawing)
/// allocates nothing.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class CrowdDrawingWindowTests
{
    private const int Width = 640;
    private const int Height = 360;
    private const int Rows = 10;
    private const int Columns = 16;
    private const float Spacing = 1.1f;
    private const int WarmupFrames = 90;
    private const int MeasuredFrames = 60;

    [WindowFact]
    public void A_frame_of_160_walking_figures_allocates_nothing_once_warm()
    {
        var engine = EngineFixture.Build(s =>
        {
            var ground = s.Create("ground");
            ground.Transform.Position = new Vector3(0, -0.1f, 0);
            ground.Transform.LocalScale = new Vector3(200, 0.2f, 200);
            var shape = ground.AddComponent<ShapeRenderer>();
            shape.Shape = ShapeKind.Box;
            shape.Color = Palette.Grass;
            shape.IsStatic = true;
            for (var i = 0; i < Rows * Columns; i++)
                Walker(s, i);
            var eye = s.Create("eye");
            eye.Transform.Position = new Vector3(0, 7f, -6f);
            eye.Transform.EulerAngles = new Vector3(30f, 0, 0);
            eye.AddComponent<Platform.Render.Camera>().FieldOfView = 60f;
        });
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "crowd test");
        var renderer = new SceneRenderer(engine);
        try
        {
            for (var i = 0; i < WarmupFrames; i++)
                Frame(engine, renderer);
            // The counter covers this thread only. It is read again before the asserts, whose
            // message string allocates.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < MeasuredFrames; i++)
                Frame(engine, renderer);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // A frame that drew nothing would allocate nothing too, so the crowd must first be
            // seen: 10 moving shapes for each of 160 figures, 1600 in all.
            Assert.True(renderer.Stats.DynamicShapes >= Rows * Columns * 10, "the crowd is not drawn: " + renderer.Stats.DynamicShapes + " moving shapes");
            Assert.Equal(0, bytes);
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    private static void Walker(Scene s, int i)
    {
        // Every third index is an adult: 54 adults and 106 children out of 160.
        var figure = i % 3 == 0
            ? Figure.Adult(s, null, FigureLook.Adult(i), "Adult" + i)
            : Figure.Child(s, null, FigureLook.Child(i), "Child" + i);
        // Whole-number division picks the row before the spacing applies. Figure 37 is in column 5
        // of row 2: x = (5 - 8) * 1.1 = -3.3, z = 4 + 2 * 1.1 = 6.2.
        var at = new Vector3((i % Columns - Columns / 2f) * Spacing, 0, 4f + i / Columns * Spacing);
        figure.Transform.Position = at;
        figure.GetComponent<Animator>()!.SetBool(FigureFlags.Walk, true);
        var mover = figure.AddComponent<PathMover>();
        // Looping between two points 2 m apart keeps the figure on its way through warm-up and
        // measurement alike.
        mover.Loop = true;
        mover.Speed = 1.2f;
        mover.Points.Add(at);
        mover.Points.Add(at + new Vector3(0, 0, 2f));
    }

    private static void Frame(Engine engine, SceneRenderer renderer)
    {
        engine.Frame(EngineFixture.Frame);
        Raylib.BeginDrawing();
        renderer.Draw(Width, Height);
        Raylib.EndDrawing();
    }
}
