using System.Numerics;
using Raylib_cs;
using Satchel.Desktop;
using Satchel.Tests.Ui;

namespace Satchel.Tests.Desktop;

/// <summary>The UI drawn in a real window (under Xvfb in CI) and read back pixel by pixel.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class UiRendererWindowTests
{
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly Color Ground = new(40, 60, 90, 255);

    [WindowFact]
    public void Panels_buttons_text_clock_and_joystick_show_as_a_player_sees_them()
    {
        UiImage? panel = null;
        UiImage? clock = null;
        UiText? tiny = null;
        UiButton? locked = null;
        OnScreenJoystick? joystick = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            panel = UiFixture.Panel(s, canvas, "Panel", new Vector2(0, -100), new Vector2(400, 200));
            panel.Sprite = "panel";
            panel.Color = Palette.Panel;
            var label = s.Create("Tiny", panel.Transform);
            UiFixture.Rect(label, new Vector2(0.5f), Vector2.Zero, new Vector2(380, 60));
            tiny = label.AddComponent<UiText>();
            tiny.Text = "IIIIIIII";
            tiny.FontSize = 8f;
            tiny.Color = Palette.Text;
            locked = UiFixture.Button(s, canvas, "Locked", new Vector2(-300, 200), new Vector2(200, 80), []);
            locked.GetComponent<UiImage>()!.Sprite = "button";
            locked.GetComponent<UiImage>()!.Color = Palette.Primary;
            locked.Interactable = false;
            var open = UiFixture.Button(s, canvas, "Open", new Vector2(0, 200), new Vector2(200, 80), []);
            open.GetComponent<UiImage>()!.Sprite = "button";
            open.GetComponent<UiImage>()!.Color = Palette.Primary;
            clock = UiFixture.Panel(s, canvas, "Clock", new Vector2(400, -200), new Vector2(120, 120));
            clock.Sprite = "circle";
            clock.Color = Palette.Warning;
            clock.FillMethod = FillMethod.Radial360;
            clock.FillAmount = 0.25f;
            joystick = s.Create("Joystick", canvas.Transform).AddComponent<OnScreenJoystick>();
        }, Width, Height);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "ui test");
        var ui = new UiRenderer();
        try
        {
            ui.Load();
            // The panel pops in: on its first frame it is not seen, two frames on it shows but has not grown to its edges.
            var panelLeft = new Vector2(Width / 2f - 200 + 6, Height / 2f - 100);
            var panelMiddle = new Vector2(Width / 2f - 120, Height / 2f - 100);
            var first = Frame(engine, ui);
            Assert.Equal(Ground, Pixel(first, panelMiddle));
            UnloadImage(first);
            UnloadImage(Frame(engine, ui));
            var popping = Frame(engine, ui);
            Assert.NotEqual(Ground, Pixel(popping, panelMiddle));
            Assert.Equal(Ground, Pixel(popping, panelLeft));
            UnloadImage(popping);

            for (var i = 0; i < 30; i++)
                Raylib.UnloadImage(Frame(engine, ui));
            var settled = Frame(engine, ui);
            // The panel, settled: 92 % white over the ground.
            AssertNear(Blend(Color.White, Ground, 0.92f), Pixel(settled, panelLeft), 6);
            // A label asked for at 8 px is drawn at the 20 px floor: its capitals stand about 14 rows tall.
            var paper = Pixel(settled, panelLeft);
            Assert.InRange(InkRows(settled, new Vector2(Width / 2f, Height / 2f - 100), 30, paper), 12, 20);
            // The clock's quarter: filled to the right of 12 o'clock, empty to the left.
            var clockCenter = new Vector2(Width / 2f + 400, Height / 2f - 200);
            AssertNear(ToColor(Palette.Warning), Pixel(settled, clockCenter + new Vector2(25, -25)), 8);
            Assert.Equal(Ground, Pixel(settled, clockCenter + new Vector2(-25, -25)));
            // The usable button's face is its colour (lighter in its top half); the locked one is grey.
            var open = Pixel(settled, new Vector2(Width / 2f, Height / 2f + 200 + 20));
            AssertNear(ToColor(Palette.Primary), open, 8);
            var lockedFace = Pixel(settled, new Vector2(Width / 2f - 300, Height / 2f + 200 + 20));
            Assert.True(Math.Abs(lockedFace.R - lockedFace.G) < 40 && Math.Abs(lockedFace.G - lockedFace.B) < 40, "locked button not greyed: " + lockedFace);
            var openTop = Pixel(settled, new Vector2(Width / 2f, Height / 2f + 200 - 20));
            Assert.True(openTop.R > open.R + 10, "no lighter top half");
            // The joystick's ring is white while idle.
            var ringPoint = joystick!.BaseCenter + new Vector2(joystick.ZoneRadius - 3, 0);
            var idleRing = Pixel(settled, ringPoint);
            Assert.True(idleRing.B > 150, "joystick ring not drawn: " + idleRing);
            UnloadImage(settled);

            // Held keys light the ring up in the accent colour and push the knob the way they point.
            engine.Input.SetKey(Key.D, true);
            var pushed = Frame(engine, ui);
            var litRing = Pixel(pushed, joystick.BaseCenter + new Vector2(-joystick.ZoneRadius + 3, 0));
            Assert.True(litRing.R > 200 && litRing.B < 160, "ring not lit by the keys: " + litRing);
            var knobAt = Pixel(pushed, joystick.BaseCenter + new Vector2(joystick.ZoneRadius * 0.9f, 0));
            Assert.True(knobAt.R > 220 && knobAt.G > 220, "knob did not move right: " + knobAt);
            UnloadImage(pushed);
        }
        finally
        {
            ui.Unload();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Runs one frame of the engine and draws its UI over a plain ground; returns the picture.</summary>
    internal static Image Frame(Engine engine, UiRenderer ui)
    {
        engine.Update(UiFixture.Frame);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Ground);
        ui.Draw(engine);
        // Read back what is queued too, as a screenshot of the frame would.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        engine.EndFrame();
        return image;
    }

    private static void UnloadImage(Image image) => Raylib.UnloadImage(image);

    private static Color Pixel(Image image, Vector2 p) => Raylib.GetImageColor(image, (int)p.X, (int)p.Y);

    /// <summary>How many rows around a point hold something clearly darker than the paper.</summary>
    private static int InkRows(Image image, Vector2 center, int halfHeight, Color paper)
    {
        var rows = 0;
        for (var y = (int)center.Y - halfHeight; y <= (int)center.Y + halfHeight; y++)
        {
            for (var x = (int)center.X - 60; x <= (int)center.X + 60; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                if (paper.R - c.R + paper.G - c.G + paper.B - c.B > 150)
                {
                    rows++;
                    break;
                }
            }
        }
        return rows;
    }

    private static Color ToColor(Vector4 c) => new((byte)(c.X * 255 + 0.5f), (byte)(c.Y * 255 + 0.5f), (byte)(c.Z * 255 + 0.5f), (byte)255);

    private static Color Blend(Color top, Color under, float alpha) => new(
        (byte)(top.R * alpha + under.R * (1 - alpha) + 0.5f),
        (byte)(top.G * alpha + under.G * (1 - alpha) + 0.5f),
        (byte)(top.B * alpha + under.B * (1 - alpha) + 0.5f),
        (byte)255);

    private static void AssertNear(Color expected, Color actual, int tolerance)
    {
        var ok = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance && Math.Abs(expected.B - actual.B) <= tolerance;
        Assert.True(ok, $"expected about {expected}, got {actual}");
    }
}
