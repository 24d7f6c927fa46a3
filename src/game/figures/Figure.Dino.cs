/*
 * Assembles the dinosaur from a tree of joints, with primitive shapes hung under them, and
 * finishes with an animation and a rig on the root. Dino builds the hips, neck, head, jaw and tail
 * itself and calls BuildDinoArm and BuildDinoLeg for the limbs, which return the joints the rig
 * needs. Those transforms go to DinoRig together at the end, so a new moving part needs its own
 * joint, created before that step. Eye, cheek and tongue colours are shared with the human
 * figures.
 */
using System.Numerics;

namespace Satchel.Figures;

public static partial class Figure
{
    private static readonly Vector4 s_dinoSkin = Palette.Hex(0x57C785);
    private static readonly Vector4 s_dinoBelly = Palette.Hex(0xC8F2B0);
    private static readonly Vector4 s_dinoSpikes = Palette.Hex(0xFFB347);

    /// <summary>
    /// A friendly green dinosaur about 2.6 m tall, with a legacy animation holding "Walk", "Run",
    /// "Attack" and "Idle" (playing "Idle") and the rig that poses it from them.
    /// </summary>
    public static GameObject Dino(Scene scene, Transform? parent, string name = "Dino")
    {
        // Sets the hips joint, both leg joints and the rig's HipHeight together. Changing it
        // without changing the leg lengths lifts the feet off the floor or sinks them.
        const float hipHeight = 1.05f;
        var root = scene.Create(name, parent);
        var body = FigureBuild.Joint(scene, root.Transform, BodyName, Vector3.Zero);
        var hips = FigureBuild.Joint(scene, body, "Hips", new Vector3(0, hipHeight, 0));
        var torso = FigureBuild.Part(scene, hips, "Belly", ShapeKind.Sphere, new Vector3(0, 0.25f, 0.05f), new Vector3(1.25f, 1.15f, 1.9f), s_dinoSkin);
        torso.BlobShadow = true;
        // Smaller than the belly sphere but shifted forward and down, so the pale colour shows at
        // the front: it reaches z 0.3 + 0.725 = 1.025, the skin 0.05 + 0.95 = 1.0.
        FigureBuild.Part(scene, hips, "BellyFront", ShapeKind.Sphere, new Vector3(0, 0.12f, 0.3f), new Vector3(0.95f, 0.9f, 1.45f), s_dinoBelly);
        // The spikes run from neck to tail, getting lower and shorter: i = 0 is at z 0.45 with
        // height 0.3, i = 3 at z -0.75 with height 0.21.
        for (var i = 0; i < 4; i++)
            FigureBuild.Part(scene, hips, "Spike" + i, ShapeKind.Cone, new Vector3(0, 0.86f - i * 0.05f, 0.45f - i * 0.4f),
                new Vector3(0.14f, 0.3f - i * 0.03f, 0.26f), s_dinoSpikes, new Vector3(-18f, 0, 0));

        var neck = FigureBuild.Joint(scene, hips, "Neck", new Vector3(0, 0.55f, 0.7f));
        FigureBuild.Part(scene, neck, "NeckShape", ShapeKind.Capsule, new Vector3(0, 0.3f, 0.08f), new Vector3(0.55f, 0.9f, 0.55f), s_dinoSkin, new Vector3(18f, 0, 0));
        var head = FigureBuild.Joint(scene, neck, "DinoHead", new Vector3(0, 0.7f, 0.2f));
        FigureBuild.Part(scene, head, "Skull", ShapeKind.Sphere, new Vector3(0, 0.08f, 0.2f), new Vector3(0.82f, 0.7f, 0.95f), s_dinoSkin);
        FigureBuild.Part(scene, head, "Snout", ShapeKind.RoundedBox, new Vector3(0, 0.02f, 0.62f), new Vector3(0.62f, 0.34f, 0.55f), s_dinoSkin);
        // Runs for side -1 and then 1, which mirrors x; the left side is negative x. The pupil
        // sits further forward than the eyeball so that it is not buried in it.
        for (var side = -1; side <= 1; side += 2)
        {
            var tag = side < 0 ? "L" : "R";
            FigureBuild.Part(scene, head, "Eye" + tag, ShapeKind.Sphere, new Vector3(side * 0.25f, 0.28f, 0.45f), new Vector3(0.24f), Palette.White);
            FigureBuild.Part(scene, head, "Pupil" + tag, ShapeKind.Sphere, new Vector3(side * 0.27f, 0.3f, 0.55f), new Vector3(0.12f), s_eyes);
            FigureBuild.Part(scene, head, "Nostril" + tag, ShapeKind.Sphere, new Vector3(side * 0.12f, 0.17f, 0.89f), new Vector3(0.06f), FigureBuild.Darker(s_dinoSkin, 0.6f));
            FigureBuild.Part(scene, head, "Cheek" + tag, ShapeKind.Sphere, new Vector3(side * 0.3f, 0.0f, 0.55f), new Vector3(0.16f, 0.1f, 0.1f), s_cheeks);
        }
        // The joint is the hinge at the back of the mouth. The shapes lie ahead of it, so turning
        // the joint opens the mouth and takes the tongue along.
        var jaw = FigureBuild.Joint(scene, head, "Jaw", new Vector3(0, -0.12f, 0.3f));
        FigureBuild.Part(scene, jaw, "JawShape", ShapeKind.RoundedBox, new Vector3(0, -0.05f, 0.3f), new Vector3(0.56f, 0.14f, 0.6f), s_dinoBelly);
        FigureBuild.Part(scene, jaw, "Tongue", ShapeKind.Sphere, new Vector3(0, 0.02f, 0.32f), new Vector3(0.3f, 0.06f, 0.34f), s_mouth);

        var tail = FigureBuild.Joint(scene, hips, "Tail", new Vector3(0, 0.15f, -0.8f));
        FigureBuild.Part(scene, tail, "TailBase", ShapeKind.Capsule, new Vector3(0, -0.05f, -0.4f), new Vector3(0.6f, 1.0f, 0.6f), s_dinoSkin, new Vector3(80f, 0, 0));
        // A child of the tail joint, so a swing of the tail carries the tip, and the tip's own
        // turn adds to it.
        var tip = FigureBuild.Joint(scene, tail, "TailTip", new Vector3(0, -0.12f, -0.85f));
        FigureBuild.Part(scene, tip, "TailEnd", ShapeKind.Cone, new Vector3(0, -0.04f, -0.35f), new Vector3(0.4f, 0.8f, 0.4f), s_dinoSkin, new Vector3(-100f, 0, 0));

        // Arms hang from the hips but legs from the body: tilting the hips moves torso, neck, tail
        // and arms and leaves the legs standing.
        var armL = BuildDinoArm(scene, hips, "L", -1);
        var armR = BuildDinoArm(scene, hips, "R", 1);
        var (legL, kneeL) = BuildDinoLeg(scene, body, "L", -0.42f, hipHeight);
        var (legR, kneeR) = BuildDinoLeg(scene, body, "R", 0.42f, hipHeight);

        var legacy = root.AddComponent<LegacyAnimation>();
        legacy.AddClip(DinoPoses.Walk);
        legacy.AddClip(DinoPoses.Run);
        legacy.AddClip(DinoPoses.Attack);
        legacy.AddClip(DinoPoses.Idle);
        // Comes after the AddClip calls, since a clip has to be there before it can be played by
        // name.
        legacy.Play(DinoPoses.Idle);
        var rig = root.AddComponent<DinoRig>();
        rig.Joints = new DinoJoints
        {
            Hips = hips, Neck = neck, Head = head, Jaw = jaw, Tail = tail, TailTip = tip,
            LegL = legL, KneeL = kneeL, LegR = legR, KneeR = kneeR, ArmL = armL, ArmR = armR, HipHeight = hipHeight,
        };
        return root;
    }

    private static Transform BuildDinoArm(Scene scene, Transform hips, string tag, int side)
    {
        var arm = FigureBuild.Joint(scene, hips, "Arm" + tag, new Vector3(side * 0.5f, 0.35f, 0.62f));
        FigureBuild.Part(scene, arm, "ArmShape" + tag, ShapeKind.Capsule, new Vector3(0, -0.14f, 0.06f), new Vector3(0.16f, 0.38f, 0.16f), s_dinoSkin, new Vector3(-30f, 0, 0));
        return arm;
    }

    /// <summary>
    /// Returns the two joints the rig bends. The sole ends on the floor: 1.05 hip height, less 0.5
    /// to the knee, 0.48 to the foot's centre and 0.07 for half its thickness, gives 0.
    /// </summary>
    private static (Transform Leg, Transform Knee) BuildDinoLeg(Scene scene, Transform body, string tag, float x, float hipHeight)
    {
        var leg = FigureBuild.Joint(scene, body, "Leg" + tag, new Vector3(x, hipHeight, -0.05f));
        FigureBuild.Part(scene, leg, "Thigh" + tag, ShapeKind.Sphere, new Vector3(0, -0.2f, 0.02f), new Vector3(0.55f, 0.8f, 0.65f), s_dinoSkin);
        var knee = FigureBuild.Joint(scene, leg, "Knee" + tag, new Vector3(0, -0.5f, 0));
        FigureBuild.Part(scene, knee, "Shin" + tag, ShapeKind.Capsule, new Vector3(0, -0.22f, 0), new Vector3(0.3f, 0.55f, 0.3f), s_dinoSkin);
        FigureBuild.Part(scene, knee, "Foot" + tag, ShapeKind.RoundedBox, new Vector3(0, -0.48f, 0.14f), new Vector3(0.42f, 0.14f, 0.62f), FigureBuild.Darker(s_dinoSkin, 0.85f));
        return (leg, knee);
    }
}
