using System.Numerics;

namespace Satchel.Figures;

public static partial class Figure
{
    public const string HingeName = "Hinge";
    public const string PanelName = "Panel";

    private static readonly Vector4 s_knob = Palette.Hex(0xE9C46A);

    /// <summary>
    /// A door that swings: the root stands at the middle of the doorway's floor, facing through it;
    /// the "Hinge" is at its left edge and carries the "Panel". The root has an animator and a
    /// <see cref="DoorSwing"/>; each (flag, angle) pair is declared on both. Never solid.
    /// </summary>
    public static GameObject Door(Scene scene, Transform? parent, string name, float width, float height, Vector4 color,
        params (string Flag, float Angle)[] flags)
    {
        var root = scene.Create(name, parent);
        root.AddComponent<Animator>();
        var hinge = FigureBuild.Joint(scene, root.Transform, HingeName, new Vector3(-width * 0.5f, 0, 0));
        var panel = scene.Create(PanelName, hinge).Transform;
        panel.LocalPosition = new Vector3(width * 0.5f, height * 0.5f, 0);
        FigureBuild.Part(scene, panel, "Leaf", ShapeKind.RoundedBox, Vector3.Zero, new Vector3(width - 0.04f, height - 0.02f, 0.07f), color, texture: SurfaceTexture.Wood);
        FigureBuild.Part(scene, panel, "Inset", ShapeKind.RoundedBox, new Vector3(0, height * 0.18f, 0), new Vector3(width * 0.6f, height * 0.4f, 0.09f), FigureBuild.Lighter(color, 0.2f), texture: SurfaceTexture.Wood);
        for (var side = -1; side <= 1; side += 2)
            FigureBuild.Part(scene, panel, side < 0 ? "KnobBack" : "KnobFront", ShapeKind.Sphere,
                new Vector3(width * 0.5f - 0.14f, -height * 0.5f + 1.0f, side * 0.07f), new Vector3(0.08f), s_knob);
        var swing = root.AddComponent<DoorSwing>();
        swing.Hinge = hinge;
        foreach (var (flag, angle) in flags)
            swing.AddFlag(flag, angle);
        return root;
    }
}
