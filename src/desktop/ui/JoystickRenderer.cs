using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// The on-screen joystick: a translucent base with a ring and four direction marks, and a knob
/// where the stick points. Pushed by the keys or a gamepad, both light up and the ring turns the
/// accent colour, so the player sees what moves the kid.
/// </summary>
internal sealed class JoystickRenderer(SoftShapes shapes)
{
    private const float KnobFraction = 0.44f;
    private static readonly Vector4 Dusk = Palette.Text;

    private const float BaseAlpha = 0.2f;
    private const float BaseAlphaLit = 0.3f;
    private const float RingAlpha = 0.9f;
    private const float RimAlpha = 0.3f;

    /// <summary>Width of the dark rim outside the ring, as a fraction of the radius.</summary>
    private const float RimWidth = 0.035f;
    private const float KnobAlpha = 0.78f;
    private const float KnobAlphaLit = 0.97f;
    private const float MarkAlpha = 0.75f;
    private const float ShadowAlpha = 0.25f;

    public void Draw(OnScreenJoystick joystick, float alpha, SubtreeEffects effects)
    {
        var center = effects.Apply(joystick.BaseCenter);
        var knob = effects.Apply(joystick.KnobCenter);
        var radius = MathF.Max(1f, joystick.ZoneRadius) * effects.Scale;
        var source = joystick.Source;
        var lit = source is JoystickSource.Keys or JoystickSource.Gamepad;
        var held = lit || joystick.IsDragging;

        // A dusky base with a white ring and a dark rim outside it reads on light floors and dark ones alike.
        shapes.Circle(center, radius, UiColor.ToRaylib(new Vector4(Dusk.X, Dusk.Y, Dusk.Z, held ? BaseAlphaLit : BaseAlpha), alpha));
        shapes.RingBand(center, radius + RimWidth * radius, UiColor.ToRaylib(new Vector4(Dusk.X, Dusk.Y, Dusk.Z, RimAlpha), alpha), SoftSprites.JoystickRing - 1);
        var ring = lit ? Palette.Accent : Vector4.One;
        shapes.RingBand(center, radius, UiColor.ToRaylib(UiColor.WithAlpha(ring, lit ? 1f : RingAlpha), alpha));
        DrawMarks(center, radius, UiColor.ToRaylib(UiColor.WithAlpha(lit ? Palette.Accent : Vector4.One, MarkAlpha), alpha));

        var knobRadius = radius * KnobFraction;
        shapes.Blob(knob + new Vector2(0, knobRadius * 0.12f), knobRadius * 1.25f,
            UiColor.ToRaylib(new Vector4(0.08f, 0.1f, 0.2f, ShadowAlpha), alpha));
        shapes.Circle(knob, knobRadius, UiColor.ToRaylib(new Vector4(1f, 1f, 1f, held ? KnobAlphaLit : KnobAlpha), alpha));
        if (lit)
            shapes.Ring(knob, knobRadius, UiColor.ToRaylib(Palette.Accent, alpha));
        // A soft highlight on the knob's upper half makes it read as a round button to grab.
        shapes.Circle(knob - new Vector2(0, knobRadius * 0.3f), knobRadius * 0.45f, UiColor.ToRaylib(new Vector4(1f, 1f, 1f, 0.35f), alpha));
    }

    /// <summary>Small triangles just inside the ring at the four directions.</summary>
    private static void DrawMarks(Vector2 center, float radius, Color color)
    {
        var tip = radius * 0.9f;
        var back = radius * 0.74f;
        var half = radius * 0.11f;
        for (var i = 0; i < 4; i++)
        {
            var dir = i switch { 0 => new Vector2(0, -1), 1 => new Vector2(1, 0), 2 => new Vector2(0, 1), _ => new Vector2(-1, 0) };
            var side = new Vector2(-dir.Y, dir.X);
            var a = center + dir * tip;
            var b = center + dir * back + side * half;
            var c = center + dir * back - side * half;
            var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (cross > 0)
                (b, c) = (c, b);
            Raylib.DrawTriangle(a, b, c, color);
        }
    }
}
