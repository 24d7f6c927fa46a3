/*
 * Builds a bus, a bike and a buggy, each as primitive shapes under one body joint with a
 * WheelSpinner on the root. The wheels come from Wheel, which returns the joint that turns; the
 * caller registers that joint and the wheel's radius with the spinner. Bar draws the tubes of the
 * bike and the buggy's roll cage. In each vehicle the axle height, the radius given to the spinner
 * and half the diameter given to Wheel are the same number, which puts the tyres on the ground, so
 * change them together.
 */
using System.Numerics;

namespace Satchel.Figures;

public static partial class Figure
{
    private static readonly Vector4 s_tyre = Palette.Hex(0x33363D);
    private static readonly Vector4 s_hub = Palette.Hex(0xD9DDE3);
    private static readonly Vector4 s_window = Palette.Hex(0xBFE6FF);
    private static readonly Vector4 s_busYellow = Palette.Hex(0xFFC93C);
    /// <summary>
    /// Shared by all three vehicles: bumpers and stripe on the bus, handlebar and seat on the bike,
    /// seat, steering wheel and cage on the buggy.
    /// </summary>
    private static readonly Vector4 s_trim = Palette.Hex(0x2B2D42);
    private static readonly Vector4 s_lamp = Palette.Hex(0xFFF3B0);

    /// <summary>A round yellow school bus, about 8.5 m long, facing +z; its door is on the right (+x) at the front.</summary>
    public static GameObject Bus(Scene scene, Transform? parent, string name = "Bus")
    {
        var root = scene.Create(name, parent);
        var body = FigureBuild.Joint(scene, root.Transform, BodyName, Vector3.Zero);
        var shell = FigureBuild.Part(scene, body, "Shell", ShapeKind.RoundedBox, new Vector3(0, 1.7f, 0), new Vector3(2.5f, 2.3f, 8.5f), s_busYellow);
        shell.BlobShadow = true;
        FigureBuild.Part(scene, body, "Roof", ShapeKind.RoundedBox, new Vector3(0, 2.9f, -0.1f), new Vector3(2.3f, 0.22f, 8.0f), FigureBuild.Lighter(s_busYellow, 0.4f));
        FigureBuild.Part(scene, body, "Stripe", ShapeKind.Box, new Vector3(0, 1.2f, 0), new Vector3(2.54f, 0.12f, 8.2f), s_trim);
        // One box runs through the whole bus and is 0.03 wider than the shell, so 0.015 of glass
        // stands out on either side. Stripe and pillars are wider still; at equal widths the
        // surfaces would coincide and flicker.
        FigureBuild.Part(scene, body, "Windows", ShapeKind.Box, new Vector3(0, 2.2f, -0.5f), new Vector3(2.53f, 0.8f, 6.6f), s_window);
        // Six body-coloured bars, wider than the glass, cut the band into separate windows. They
        // stand at z -3.5 to 2.5 in steps of 1.2, within the glass that spans -3.8 to 2.8.
        for (var i = 0; i < 6; i++)
            FigureBuild.Part(scene, body, "Pillar" + i, ShapeKind.Box, new Vector3(0, 2.2f, -3.5f + i * 1.2f), new Vector3(2.56f, 0.82f, 0.14f), s_busYellow);
        FigureBuild.Part(scene, body, "Windscreen", ShapeKind.Box, new Vector3(0, 2.15f, 4.23f), new Vector3(2.2f, 0.95f, 0.08f), s_window);
        FigureBuild.Part(scene, body, "Bumper", ShapeKind.RoundedBox, new Vector3(0, 0.6f, 4.25f), new Vector3(2.45f, 0.32f, 0.3f), s_trim);
        FigureBuild.Part(scene, body, "BumperBack", ShapeKind.RoundedBox, new Vector3(0, 0.6f, -4.25f), new Vector3(2.45f, 0.32f, 0.3f), s_trim);
        // A fixed panel standing slightly out of the right side, with its glass further out again
        // so that it stays visible. It has no joint of its own and moves with the body.
        FigureBuild.Part(scene, body, "Door", ShapeKind.Box, new Vector3(1.26f, 1.45f, 3.2f), new Vector3(0.06f, 2.0f, 1.0f), FigureBuild.Darker(s_busYellow, 0.8f));
        FigureBuild.Part(scene, body, "DoorGlass", ShapeKind.Box, new Vector3(1.28f, 1.75f, 3.2f), new Vector3(0.05f, 1.0f, 0.8f), s_window);
        for (var side = -1; side <= 1; side += 2)
        {
            FigureBuild.Part(scene, body, side < 0 ? "LampL" : "LampR", ShapeKind.Sphere, new Vector3(side * 0.85f, 1.0f, 4.25f), new Vector3(0.32f, 0.32f, 0.12f), s_lamp, unlit: true);
            FigureBuild.Part(scene, body, side < 0 ? "StopL" : "StopR", ShapeKind.Sphere, new Vector3(side * 0.95f, 1.0f, -4.25f), new Vector3(0.26f, 0.26f, 0.1f), Palette.Warning, unlit: true);
        }
        var spinner = root.AddComponent<WheelSpinner>();
        for (var i = 0; i < 4; i++)
        {
            // Even i is the left side and i below 2 the front axle, so the order is front left,
            // front right, back left, back right.
            var x = i % 2 == 0 ? -1.12f : 1.12f;
            var z = i < 2 ? 2.7f : -2.7f;
            // 1.04 is the diameter and 0.52 both the axle height and the radius. The tyre's outer
            // face is at 1.12 + 0.21 = 1.33, so it stands 0.08 out from the shell.
            spinner.AddWheel(Wheel(scene, body, "Wheel" + i, new Vector3(x, 0.52f, z), 1.04f, 0.42f), 0.52f);
        }
        return root;
    }

    /// <summary>A red city bike, facing +z.</summary>
    public static GameObject Bike(Scene scene, Transform? parent, string name = "Bike", Vector4? color = null)
    {
        var frame = color ?? Palette.Warning;
        var root = scene.Create(name, parent);
        var body = FigureBuild.Joint(scene, root.Transform, BodyName, Vector3.Zero);
        // Wheel radius, also used as the height of the chain stay and crank, which keeps them
        // level with the axles.
        const float r = 0.34f;
        var spinner = root.AddComponent<WheelSpinner>();
        spinner.AddWheel(Wheel(scene, body, "WheelFront", new Vector3(0, r, 0.55f), r * 2f, 0.07f), r);
        spinner.AddWheel(Wheel(scene, body, "WheelBack", new Vector3(0, r, -0.55f), r * 2f, 0.07f), r);
        Bar(scene, body, "DownTube", new Vector3(0, 0.45f, 0.1f), 0.75f, 0.06f, new Vector3(-55f, 0, 0), frame);
        Bar(scene, body, "TopTube", new Vector3(0, 0.78f, 0.05f), 0.7f, 0.06f, new Vector3(-84f, 0, 0), frame);
        Bar(scene, body, "SeatTube", new Vector3(0, 0.58f, -0.22f), 0.62f, 0.06f, new Vector3(-15f, 0, 0), frame);
        // Turned 90 degrees about x to lie along z: centred at -0.3 and 0.5 long, it runs from the
        // back axle at -0.55 to just behind the crank.
        Bar(scene, body, "ChainStay", new Vector3(0, r, -0.3f), 0.5f, 0.045f, new Vector3(90f, 0, 0), frame);
        Bar(scene, body, "Fork", new Vector3(0, 0.58f, 0.5f), 0.55f, 0.05f, new Vector3(15f, 0, 0), s_hub);
        Bar(scene, body, "Handlebar", new Vector3(0, 0.95f, 0.45f), 0.55f, 0.045f, new Vector3(0, 0, 90f), s_trim);
        FigureBuild.Part(scene, body, "Seat", ShapeKind.RoundedBox, new Vector3(0, 0.92f, -0.3f), new Vector3(0.16f, 0.07f, 0.26f), s_trim);
        FigureBuild.Part(scene, body, "Basket", ShapeKind.RoundedBox, new Vector3(0, 0.88f, 0.66f), new Vector3(0.3f, 0.2f, 0.22f), Palette.Accent);
        // The crank is midway between the wheels and is the part that carries the blob shadow for
        // the whole bike.
        var shadow = FigureBuild.Part(scene, body, "Crank", ShapeKind.Cylinder, new Vector3(0, r, 0), new Vector3(0.16f, 0.05f, 0.16f), s_hub, new Vector3(0, 0, 90f));
        shadow.BlobShadow = true;
        return root;
    }

    /// <summary>A green desert buggy with big wheels and a roll cage, facing +z.</summary>
    public static GameObject Buggy(Scene scene, Transform? parent, string name = "Buggy", Vector4? color = null)
    {
        var paint = color ?? Palette.Hex(0x4CAF50);
        var root = scene.Create(name, parent);
        var body = FigureBuild.Joint(scene, root.Transform, BodyName, Vector3.Zero);
        var tub = FigureBuild.Part(scene, body, "Tub", ShapeKind.RoundedBox, new Vector3(0, 0.62f, 0), new Vector3(1.3f, 0.45f, 2.3f), paint);
        tub.BlobShadow = true;
        FigureBuild.Part(scene, body, "Nose", ShapeKind.RoundedBox, new Vector3(0, 0.55f, 1.2f), new Vector3(1.1f, 0.3f, 0.5f), FigureBuild.Lighter(paint, 0.2f));
        FigureBuild.Part(scene, body, "Seat", ShapeKind.RoundedBox, new Vector3(0, 0.95f, -0.3f), new Vector3(0.6f, 0.5f, 0.25f), s_trim);
        // The steering wheel, a flat disc tilted towards the driver. The road wheels are named
        // Wheel0 to Wheel3, and this one is not registered with the spinner.
        FigureBuild.Part(scene, body, "Wheel", ShapeKind.Cylinder, new Vector3(0, 1.2f, 0.35f), new Vector3(0.38f, 0.06f, 0.38f), s_trim, new Vector3(-60f, 0, 0));
        for (var side = -1; side <= 1; side += 2)
        {
            var tag = side < 0 ? "L" : "R";
            Bar(scene, body, "CageBack" + tag, new Vector3(side * 0.55f, 1.25f, -0.55f), 0.9f, 0.06f, new Vector3(-10f, 0, 0), s_trim);
            Bar(scene, body, "CageFront" + tag, new Vector3(side * 0.55f, 1.2f, 0.25f), 0.95f, 0.06f, new Vector3(30f, 0, 0), s_trim);
            Bar(scene, body, "CageTop" + tag, new Vector3(side * 0.55f, 1.68f, -0.18f), 0.65f, 0.06f, new Vector3(90f, 0, 0), s_trim);
            FigureBuild.Part(scene, body, "Lamp" + tag, ShapeKind.Sphere, new Vector3(side * 0.35f, 0.7f, 1.46f), new Vector3(0.18f, 0.18f, 0.08f), s_lamp, unlit: true);
        }
        // Turned about z to lie across the buggy. At 1.15 long it reaches 0.575 to each side, just
        // past the cage bars at 0.55.
        Bar(scene, body, "CageCross", new Vector3(0, 1.7f, -0.5f), 1.15f, 0.06f, new Vector3(0, 0, 90f), s_trim);
        var spinner = root.AddComponent<WheelSpinner>();
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.8f : 0.8f;
            // The axles are not symmetrical: the front one is 0.85 ahead of the centre, the back
            // one 0.8 behind.
            var z = i < 2 ? 0.85f : -0.8f;
            spinner.AddWheel(Wheel(scene, body, "Wheel" + i, new Vector3(x, 0.38f, z), 0.76f, 0.36f), 0.38f);
        }
        return root;
    }

    /// <summary>A wheel on an axle along x: a joint at the axle that the spinner turns, a tyre, a hub and a spoke.</summary>
    private static Transform Wheel(Scene scene, Transform parent, string name, Vector3 axle, float diameter, float width)
    {
        // Two nested joints: the outer one carries the name and stays at the axle, the inner one
        // turns. Returning the inner one lets the spinner rotate it about its own centre without
        // touching the mount.
        var mount = FigureBuild.Joint(scene, parent, name, axle);
        var spin = FigureBuild.Joint(scene, mount, "Spin", Vector3.Zero);
        // A cylinder stands along y, so a quarter turn about z lays its axis along the axle.
        var side = new Vector3(0, 0, 90f);
        FigureBuild.Part(scene, spin, "Tyre", ShapeKind.Cylinder, Vector3.Zero, new Vector3(diameter, width, diameter), s_tyre, side);
        // Slightly wider than the tyre so that it shows on both faces. The spoke is wider again,
        // at 1.12 times the width, and being a single bar it makes the turning visible on an
        // otherwise round wheel.
        FigureBuild.Part(scene, spin, "Hub", ShapeKind.Cylinder, Vector3.Zero, new Vector3(diameter * 0.5f, width * 1.08f, diameter * 0.5f), s_hub, side);
        FigureBuild.Part(scene, spin, "Spoke", ShapeKind.Box, Vector3.Zero, new Vector3(width * 1.12f, diameter * 0.8f, diameter * 0.12f), s_hub);
        return spin;
    }

    /// <summary>
    /// A tube whose length runs along its own y axis before euler turns it: 90 degrees about x lays
    /// it front to back, 90 about z lays it side to side. The position is the middle of the tube,
    /// not an end, so a longer tube grows both ways.
    /// </summary>
    private static void Bar(Scene scene, Transform parent, string name, Vector3 center, float length, float thickness, Vector3 euler, Vector4 color) =>
        FigureBuild.Part(scene, parent, name, ShapeKind.Capsule, center, new Vector3(thickness, length, thickness), color, euler);
}
