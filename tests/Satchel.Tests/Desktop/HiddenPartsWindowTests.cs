/*
 * Draws the same UI state twice, once whole and once with hidden parts left out, and compares the
 * two pictures pixel by pixel. The scene mixes opaque, see-through, greyed, pressed and nested
 * elements, and the loop steps the engine so that they are compared while popping in as well as at
 * rest. Both pictures of a frame are taken between Update and EndFrame, so nothing but the
 * LeavesOutHidden switch differs between them. The renderer loads after the window opens and
 * unloads before it closes.
 */
using System.Numerics;
using Raylib_cs;
using Satchel.Desktop;
using Satchel.Tests.Ui;

namespace Satchel.Tests.Desktop;

/// <summary>
/// Shadows and the sides of buttons leave out what the opaque faces drawn over them hide. Drawn
/// whole or with those parts left out, every pixel of the screen must come out the same.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class HiddenPartsWindowTests
{
    // An odd window size scales the reference layout by a fraction, so edges fall between pixels.
    private const int Width = 1111;
    private const int Height = 649;

    [WindowFact]
    public void Leaving_out_hidden_parts_changes_no_pixel_of_buttons_and_panels_in_any_look()
    {
        // Assigned inside the scene callback and used after it, to aim the pointer and to show the
        // late panel.
        UiButton? pressed = null;
        GameObject? late = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var opaque = UiFixture.Panel(s, canvas, "Opaque", new Vector2(-330.3f, -170.6f), new Vector2(380, 230));
            opaque.Sprite = "panel";
            opaque.Color = Palette.White;
            var seeThrough = UiFixture.Panel(s, canvas, "SeeThrough", new Vector2(250.5f, -180.2f), new Vector2(420, 70));
            seeThrough.Sprite = "panel";
            seeThrough.Color = Palette.Panel;
            // Half of the panel's height of 70, so its short ends are fully round.
            seeThrough.CornerRadius = 35f;
            Button(s, opaque, "OnPanel", new Vector2(0.3f, 40.4f), new Vector2(240, 88), Palette.Primary, 0f);
            Button(s, canvas, "Small", new Vector2(-420.7f, 120.1f), new Vector2(70, 30), Palette.Warning, 0f);
            Button(s, canvas, "Square", new Vector2(-200.2f, 130.8f), new Vector2(150, 100), Palette.Accent, 6f);
            // Switched off on the button the helper returns, so the disabled look is compared too.
            Button(s, canvas, "Greyed", new Vector2(20.6f, 140.3f), new Vector2(200, 80), Palette.Primary, 0f).Interactable = false;
            pressed = Button(s, canvas, "Pressed", new Vector2(260.1f, 140.5f), new Vector2(220, 84), Palette.Primary, 0f);
            var faded = Button(s, canvas, "Faded", new Vector2(420.4f, 0.5f), new Vector2(160, 64), Palette.Primary, 0f);
            // Replaces the opaque colour the helper has just set: with an alpha of 0.7, what lies
            // behind the face shows through it.
            faded.GetComponent<UiImage>()!.Color = Palette.Primary with { W = 0.7f };
            // A frame holding an opaque panel, a plain patch, a see-through one and a panel shown later, which pops in over it.
            var frame = UiFixture.Panel(s, canvas, "Frame", new Vector2(380.6f, -40.3f), new Vector2(200, 200));
            frame.Sprite = "panel";
            frame.Color = Palette.White;
            var inner = UiFixture.Panel(s, frame, "Inner", new Vector2(0.4f, 30.2f), new Vector2(120, 60));
            inner.Sprite = "panel";
            inner.Color = Palette.Sky;
            inner.CornerRadius = 16f;
            UiFixture.Panel(s, frame, "Patch", new Vector2(-40.5f, 80.7f), new Vector2(90, 30)).Color = Palette.Accent;
            UiFixture.Panel(s, frame, "Veil", new Vector2(40.2f, 80.1f), new Vector2(90, 30)).Color = Palette.Text with { W = 0.5f };
            var shownLater = UiFixture.Panel(s, frame, "Late", new Vector2(0.5f, -30.5f), new Vector2(184, 110));
            shownLater.Sprite = "panel";
            shownLater.Color = Palette.Warning;
            late = shownLater.GameObject;
            // Hidden from the start, so that its pop-in begins only when the loop switches it on
            // at frame 20, over a frame that has settled.
            late.SetActive(false);
        }, Width, Height);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "hidden parts test");
        var ui = new UiRenderer();
        try
        {
            ui.Load();
            // The pointer goes down once, on the button's middle in screen pixels, and is never
            // let go, so the pressed look lasts to the final check.
            var held = engine.Ui.GetScreenRect(pressed!.GameObject).Center;
            engine.Input.SetPointer(held, true);
            // The first frames catch the panels popping in (scaled and fading), then one shown over a settled
            // frame pops in, and the last is the settled screen.
            for (var frame = 0; frame < 36; frame++)
            {
                if (frame == 20)
                    late!.SetActive(true);
                engine.Update(UiFixture.Frame);
                // Compares 11 of the 36 frames: 0 to 5 as the scene pops in, 20 to 23 as the late
                // panel does, and 35 at rest. The others only move time on.
                if (frame is < 6 or (>= 20 and < 24) or 35)
                {
                    ui.LeavesOutHidden = false;
                    var whole = Draw(engine, ui);
                    ui.LeavesOutHidden = true;
                    var lean = Draw(engine, ui);
                    // The pictures live in raylib's own memory, which the garbage collector does
                    // not free, so they are unloaded even when the assert throws.
                    try
                    {
                        var (count, first) = Differing(whole, lean);
                        Assert.True(count == 0, $"frame {frame}: {count} pixels differ, the first at {first}");
                    }
                    finally
                    {
                        Raylib.UnloadImage(whole);
                        Raylib.UnloadImage(lean);
                    }
                }
                engine.EndFrame();
            }
            // Guards the test itself: had the press not registered, the pressed look would never
            // have been compared.
            Assert.True(pressed.IsPressed, "the held button is not pressed");
        }
        finally
        {
            ui.Unload();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Makes a button with the "button" sprite and an opaque or see-through face, as the colour's
    /// alpha says. The empty list is passed on as the last argument of the fixture's own Button.
    /// </summary>
    private static UiButton Button(Scene s, Component parent, string name, Vector2 at, Vector2 size, Vector4 color, float radius)
    {
        var button = UiFixture.Button(s, parent, name, at, size, []);
        var image = button.GetComponent<UiImage>()!;
        image.Sprite = "button";
        image.Color = color;
        image.CornerRadius = radius;
        return button;
    }

    /// <summary>The UI over a ground of two gradients, so every blend shows; returns the picture.</summary>
    private static Image Draw(Engine engine, UiRenderer ui)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawRectangleGradientV(0, 0, Width, Height, new Color(250, 200, 90, 255), new Color(20, 90, 160, 255));
        // Half-clear white to black across, over the gradient running down, gives neighbouring
        // places different grounds, so a see-through pixel blended once too often or too seldom
        // changes colour.
        Raylib.DrawRectangleGradientH(0, 0, Width, Height, new Color(255, 255, 255, 90), new Color(0, 0, 0, 90));
        ui.Draw(engine);
        // raylib queues its drawing, so the batch is flushed before the screen is read; the read
        // comes before EndDrawing, which swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    /// <summary>
    /// Scans row by row from the top, so First is the leftmost differing pixel of the topmost
    /// differing row, or (-1, -1) when the count is 0.
    /// </summary>
    private static (int Count, Vector2 First) Differing(Image a, Image b)
    {
        var first = new Vector2(-1, -1);
        var count = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var ca = Raylib.GetImageColor(a, x, y);
                var cb = Raylib.GetImageColor(b, x, y);
                // Colours must be equal to the last step, with no tolerance. Alpha is not
                // compared, as it does not show on the screen.
                if (ca.R == cb.R && ca.G == cb.G && ca.B == cb.B)
                    continue;
                if (count == 0)
                    first = new Vector2(x, y);
                count++;
            }
        }
        return (count, first);
    }
}
