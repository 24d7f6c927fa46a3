/*
 * Builds the kid, other children, adults and teachers from joints and primitive shapes, plus the
 * kid's bag, book and glass. Kid, Child and Adult create a root and pass it to BuildPerson, which
 * adds the animator, the joint tree from hips to hands and feet, and a FigureRig holding those
 * joints. Kid then adds its props to the rig, and Teacher puts a legacy clip on a finished Adult.
 * Sizes come from FigureProportions and colours from FigureLook, so one set of builders serves all
 * of them. BuildPerson has to run before the props are made, because it creates the root's first
 * child and returns the rig they are added to.
 */
using System.Numerics;

namespace Satchel.Figures;

/// <summary>
/// Figures made of primitives: plain objects with shape renderers, so the headless host builds the
/// same scene the window draws. A figure's origin is at its feet and it faces +z.
/// </summary>
public static partial class Figure
{
    /// <summary>
    /// Also names the body joint of the dinosaur and the vehicles, so a change here renames it on
    /// those too.
    /// </summary>
    public const string BodyName = "Body";
    public const string BagName = "KidBag";
    public const string BookName = "ChildBook";
    public const string GlassName = "Glass";

    /// <summary>
    /// The eye, cheek and mouth colours are used for the dinosaur as well; changing them recolours
    /// both kinds of figure.
    /// </summary>
    private static readonly Vector4 s_eyes = Palette.Text;
    private static readonly Vector4 s_cheeks = Palette.Hex(0xFF9AA2);
    private static readonly Vector4 s_mouth = Palette.Hex(0xA23B4C);
    private static readonly Vector4 s_star = Palette.Hex(0xFFE066);

    /// <summary>
    /// The player's kid: child 0 is the body (the part that gets the skin), then the school bag
    /// "KidBag" on the back, and the book "ChildBook" and the "Glass" for the right hand (both hidden).
    /// The root carries an animator with every flag the rig reads, and the rig.
    /// </summary>
    public static GameObject Kid(Scene scene, Transform? parent, FigureLook? look = null, string name = "Kid")
    {
        look ??= FigureLook.Kid;
        var pr = FigureProportions.Kid;
        var root = scene.Create(name, parent);
        // Called before the bag, book and glass are created, which keeps the body at child index
        // 0, where the skin is applied.
        var rig = BuildPerson(scene, root, look, pr, shorts: true);
        var bag = BuildBag(scene, root.Transform, pr);
        var book = BuildBook(scene, root.Transform);
        var glass = BuildGlass(scene, root.Transform);
        // Copies the joints BuildPerson stored and replaces four members; assigning a fresh
        // FigureJoints here would lose the limbs. BagOffset is the same value BuildBag places the
        // bag with, so rig and rest position agree.
        rig.Joints = rig.Joints with { Bag = bag, BagOffset = BagOffset(pr), Book = book, Glass = glass };
        return root;
    }

    /// <summary>Another child, in its own colours, without the kid's props.</summary>
    public static GameObject Child(Scene scene, Transform? parent, FigureLook look, string name = "Child")
    {
        var root = scene.Create(name, parent);
        BuildPerson(scene, root, look, FigureProportions.Kid, shorts: true);
        return root;
    }

    /// <summary>A grown-up, taller, in long trousers.</summary>
    public static GameObject Adult(Scene scene, Transform? parent, FigureLook look, string name = "Adult")
    {
        var root = scene.Create(name, parent);
        BuildPerson(scene, root, look, FigureProportions.Adult, shorts: false);
        return root;
    }

    /// <summary>A teacher: an adult with the legacy "Stand Die" clip, which plays the dizzy fall.</summary>
    public static GameObject Teacher(Scene scene, Transform? parent, FigureLook? look = null, string name = "Teacher")
    {
        var root = Adult(scene, parent, look ?? FigureLook.Teacher, name);
        var legacy = root.AddComponent<LegacyAnimation>();
        // BuildPerson gives each person's rig this clip name as its FallClip, but the clip itself
        // is added here, for teachers. It does not loop, so the fall plays through once.
        legacy.AddClip(FigureFlags.StandDieClip, loop: false, FigureFlags.StandDieLength);
        return root;
    }

    /// <summary>
    /// Fills an empty root and returns its rig without bag, book or glass. The shorts argument
    /// decides the shin colour and nothing else.
    /// </summary>
    private static FigureRig BuildPerson(Scene scene, GameObject root, FigureLook look, FigureProportions pr, bool shorts)
    {
        var animator = root.AddComponent<Animator>();
        // Declares each flag of the priority list, with Idle true and the others false, so a new
        // figure starts idle. The rig gets the same list below, so a flag added to the list
        // reaches both.
        foreach (var (flag, _) in FigureFlags.ByPriority)
            animator.AddBool(flag, flag == FigureFlags.Idle);
        var bodyJoint = FigureBuild.Joint(scene, root.Transform, BodyName, Vector3.Zero);
        var hips = FigureBuild.Joint(scene, bodyJoint, "Hips", new Vector3(0, pr.HipHeight, 0));
        FigureBuild.Part(scene, hips, "Pelvis", ShapeKind.RoundedBox, new Vector3(0, 0.03f, 0),
            new Vector3(pr.TorsoWidth * 0.96f, 0.16f, pr.TorsoDepth * 0.96f), look.Trousers);
        // The skirt takes the trousers colour. BuildLeg tests the same setting and gives the
        // thighs the skin colour, so the two have to stay in step.
        if (look.Skirt)
            FigureBuild.Part(scene, hips, "Skirt", ShapeKind.Cone, new Vector3(0, -0.06f, 0),
                new Vector3(pr.TorsoWidth * 1.45f, pr.Thigh * 0.95f, pr.TorsoDepth * 1.7f), look.Trousers);
        // Head and arms hang from the spine, legs from the hips: bending the spine leaves the legs
        // in place, while moving the hips takes the whole person along. BuildBag repeats this 0.05
        // rise.
        var spine = FigureBuild.Joint(scene, hips, "Spine", new Vector3(0, 0.05f, 0));
        var torso = FigureBuild.Part(scene, spine, "Torso", ShapeKind.RoundedBox, new Vector3(0, pr.Torso * 0.5f, 0),
            new Vector3(pr.TorsoWidth, pr.Torso, pr.TorsoDepth), look.Shirt);
        torso.BlobShadow = true;
        FigureBuild.Part(scene, spine, "Neck", ShapeKind.Cylinder, new Vector3(0, pr.Torso + 0.02f, 0),
            new Vector3(pr.Limb, 0.08f, pr.Limb), look.Skin);
        var head = FigureBuild.Joint(scene, spine, "Head", new Vector3(0, pr.Torso + 0.04f, 0));
        var stars = BuildHead(scene, head, look, pr.Head);
        // The arm is one Limb thick, so 0.45 of a Limb beyond the torso's side makes it overlap
        // slightly and leaves no gap. With a torso 0.4 wide and a Limb of 0.1, the shoulder is at
        // 0.245 and the arm's inner edge at 0.195, just inside the torso's side at 0.2.
        var shoulderX = pr.TorsoWidth * 0.5f + pr.Limb * 0.45f;
        var shoulderY = pr.Torso - pr.Limb * 0.55f;
        var (shL, elL, haL) = BuildArm(scene, spine, "L", new Vector3(-shoulderX, shoulderY, 0), look, pr);
        var (shR, elR, haR) = BuildArm(scene, spine, "R", new Vector3(shoulderX, shoulderY, 0), look, pr);
        // Colours the shins; the thighs are coloured in BuildLeg.
        var legColor = shorts ? look.Skin : look.Trousers;
        var (hipL, kneeL) = BuildLeg(scene, hips, "L", -pr.TorsoWidth * 0.24f, look, legColor, pr);
        var (hipR, kneeR) = BuildLeg(scene, hips, "R", pr.TorsoWidth * 0.24f, look, legColor, pr);
        var rig = root.AddComponent<FigureRig>();
        rig.Proportions = pr;
        rig.Flags = FigureFlags.ByPriority;
        rig.FallClip = FigureFlags.StandDieClip;
        rig.Joints = new FigureJoints
        {
            Body = bodyJoint,
            Hips = hips,
            Spine = spine,
            Head = head,
            ShoulderL = shL,
            ElbowL = elL,
            HandL = haL,
            ShoulderR = shR,
            ElbowR = elR,
            HandR = haR,
            HipL = hipL,
            KneeL = kneeL,
            HipR = hipR,
            KneeR = kneeR,
            Stars = stars,
        };
        return rig;
    }

    /// <summary>
    /// Measures everything in multiples of the head size h, from an origin at the base of the head,
    /// so one layout fits both child and adult. Returns the hidden ring of stars for the rig.
    /// </summary>
    private static GameObject BuildHead(Scene scene, Transform head, FigureLook look, float h)
    {
        FigureBuild.Part(scene, head, "HeadShape", ShapeKind.Sphere, new Vector3(0, h * 0.5f, 0), new Vector3(h, h * 0.96f, h * 0.94f), look.Skin);
        var eye = new Vector3(h * 0.16f, h * 0.21f, h * 0.12f);
        var shine = new Vector3(h * 0.055f);
        for (var side = -1; side <= 1; side += 2)
        {
            var tag = side < 0 ? "L" : "R";
            FigureBuild.Part(scene, head, "Eye" + tag, ShapeKind.Sphere, new Vector3(side * h * 0.17f, h * 0.53f, h * 0.41f), eye, s_eyes);
            // The sideways shift of 0.03 h is added after mirroring, so both highlights sit
            // towards +x, as if lit from one side: at -0.14 h on the left eye and 0.2 h on the
            // right. Unlit keeps them bright in shade.
            FigureBuild.Part(scene, head, "EyeShine" + tag, ShapeKind.Sphere, new Vector3(side * h * 0.17f + h * 0.03f, h * 0.59f, h * 0.465f), shine, Palette.White, unlit: true);
            FigureBuild.Part(scene, head, "Cheek" + tag, ShapeKind.Sphere, new Vector3(side * h * 0.29f, h * 0.37f, h * 0.35f),
                new Vector3(h * 0.17f, h * 0.1f, h * 0.08f), s_cheeks);
        }
        FigureBuild.Part(scene, head, "Mouth", ShapeKind.Sphere, new Vector3(0, h * 0.3f, h * 0.43f), new Vector3(h * 0.2f, h * 0.07f, h * 0.07f), s_mouth);
        BuildHair(scene, head, look, h);
        var stars = scene.Create("Stars", head);
        stars.Transform.LocalPosition = new Vector3(0, h * 1.2f, 0);
        for (var i = 0; i < 3; i++)
        {
            // Spaces the three stars 120 degrees apart on a circle of radius 0.7 h around the
            // ring's centre above the head. Star 1, for example, lands at x -0.35 h, z 0.61 h.
            var a = i * MathF.PI * 2f / 3f;
            FigureBuild.Part(scene, stars.Transform, "Star" + i, ShapeKind.RoundedBox, new Vector3(MathF.Cos(a) * h * 0.7f, 0, MathF.Sin(a) * h * 0.7f),
                new Vector3(h * 0.2f), s_star, new Vector3(45, 0, 45), unlit: true);
        }
        // Hides the whole ring through its parent, so one SetActive call on the returned object
        // shows all three stars.
        stars.SetActive(false);
        return stars;
    }

    private static void BuildHair(Scene scene, Transform head, FigureLook look, float h)
    {
        var c = look.Hair;
        // A cap replaces the usual hair and fringe, hence the early return. Its hair is narrower
        // than the cap and sits lower, so it stays inside at the top and shows below the rim at
        // the back.
        if (look.HairStyle == HairStyle.Cap)
        {
            var cap = look.Trousers;
            FigureBuild.Part(scene, head, "Cap", ShapeKind.Sphere, new Vector3(0, h * 0.66f, -h * 0.06f), new Vector3(h * 1.1f, h * 0.74f, h * 1.06f), cap);
            FigureBuild.Part(scene, head, "CapBrim", ShapeKind.RoundedBox, new Vector3(0, h * 0.74f, h * 0.48f), new Vector3(h * 0.74f, h * 0.07f, h * 0.42f), cap);
            FigureBuild.Part(scene, head, "Hair", ShapeKind.Sphere, new Vector3(0, h * 0.5f, -h * 0.16f), new Vector3(h * 1.02f, h * 0.7f, h * 0.8f), c);
            return;
        }
        FigureBuild.Part(scene, head, "Hair", ShapeKind.Sphere, new Vector3(0, h * 0.64f, -h * 0.1f), new Vector3(h * 1.08f, h * 0.78f, h), c);
        FigureBuild.Part(scene, head, "Fringe", ShapeKind.Sphere, new Vector3(0, h * 0.82f, h * 0.2f), new Vector3(h * 0.92f, h * 0.3f, h * 0.52f), c);
        // Adds the extra piece of a style to the hair and fringe above. A style without a case
        // keeps just those two.
        switch (look.HairStyle)
        {
            case HairStyle.Long:
                FigureBuild.Part(scene, head, "HairBack", ShapeKind.RoundedBox, new Vector3(0, h * 0.3f, -h * 0.3f), new Vector3(h * 0.98f, h * 0.95f, h * 0.36f), c);
                break;
            case HairStyle.Bun:
                FigureBuild.Part(scene, head, "HairBun", ShapeKind.Sphere, new Vector3(0, h * 0.92f, -h * 0.36f), new Vector3(h * 0.42f), c);
                break;
            case HairStyle.Pigtails:
                FigureBuild.Part(scene, head, "PigtailL", ShapeKind.Sphere, new Vector3(-h * 0.56f, h * 0.5f, -h * 0.12f), new Vector3(h * 0.32f, h * 0.42f, h * 0.32f), c);
                FigureBuild.Part(scene, head, "PigtailR", ShapeKind.Sphere, new Vector3(h * 0.56f, h * 0.5f, -h * 0.12f), new Vector3(h * 0.32f, h * 0.42f, h * 0.32f), c);
                break;
        }
    }

    /// <summary>
    /// Builds a chain of shoulder, elbow and hand, each joint a child of the one before, so a turn
    /// at the shoulder carries the rest. The arm hangs straight down at rest, and "at" is the
    /// shoulder's place relative to the spine.
    /// </summary>
    private static (Transform Shoulder, Transform Elbow, Transform Hand) BuildArm(Scene scene, Transform spine, string side, Vector3 at, FigureLook look, FigureProportions pr)
    {
        var shoulder = FigureBuild.Joint(scene, spine, "Shoulder" + side, at);
        // The capsule is centred halfway to the elbow and is one Limb longer than the bone, so its
        // round ends pass both joints by half a Limb and the arm shows no gap when bent. Forearm,
        // thigh and shin follow the same pattern.
        FigureBuild.Part(scene, shoulder, "UpperArm" + side, ShapeKind.Capsule, new Vector3(0, -pr.UpperArm * 0.5f, 0),
            new Vector3(pr.Limb, pr.UpperArm + pr.Limb, pr.Limb), look.Shirt);
        var elbow = FigureBuild.Joint(scene, shoulder, "Elbow" + side, new Vector3(0, -pr.UpperArm, 0));
        var fore = pr.Limb * 0.88f;
        FigureBuild.Part(scene, elbow, "Forearm" + side, ShapeKind.Capsule, new Vector3(0, -pr.Forearm * 0.5f, 0),
            new Vector3(fore, pr.Forearm + fore, fore), look.Skin);
        var hand = FigureBuild.Joint(scene, elbow, "Hand" + side, new Vector3(0, -pr.Forearm, 0));
        FigureBuild.Part(scene, hand, "HandShape" + side, ShapeKind.Sphere, new Vector3(0, -0.015f, 0), new Vector3(pr.Limb * 1.3f), look.Skin);
        return (shoulder, elbow, hand);
    }

    /// <summary>
    /// The sole ends up Thigh + Shin + FootHeight below the hip. The feet therefore rest on the
    /// figure's origin when HipHeight equals that sum; keep this in mind when changing proportions.
    /// </summary>
    private static (Transform Hip, Transform Knee) BuildLeg(Scene scene, Transform hips, string side, float x, FigureLook look, Vector4 shinColor, FigureProportions pr)
    {
        var hip = FigureBuild.Joint(scene, hips, "Hip" + side, new Vector3(x, 0, 0));
        var thick = pr.Limb * 1.2f;
        FigureBuild.Part(scene, hip, "Thigh" + side, ShapeKind.Capsule, new Vector3(0, -pr.Thigh * 0.5f, 0),
            new Vector3(thick, pr.Thigh + thick, thick), look.Skirt ? look.Skin : look.Trousers);
        var knee = FigureBuild.Joint(scene, hip, "Knee" + side, new Vector3(0, -pr.Thigh, 0));
        FigureBuild.Part(scene, knee, "Shin" + side, ShapeKind.Capsule, new Vector3(0, -pr.Shin * 0.5f, 0),
            new Vector3(pr.Limb, pr.Shin + pr.Limb, pr.Limb), shinColor);
        // Shifted forward so that the toes stick out more than the heel: the foot reaches 1.7 Limb
        // ahead of the ankle and 0.7 Limb behind it.
        FigureBuild.Part(scene, knee, "Foot" + side, ShapeKind.RoundedBox, new Vector3(0, -pr.Shin - pr.FootHeight * 0.5f, pr.Limb * 0.5f),
            new Vector3(pr.Limb * 1.3f, pr.FootHeight, pr.Limb * 2.4f), look.Shoes);
        return (hip, knee);
    }

    /// <summary>
    /// Bag centre measured from the spine joint. The 0.075 is half the bag's depth of 0.15, so its
    /// front face touches the back: with a torso 0.2 deep the centre is at z -0.175 and the bag
    /// spans -0.25 to -0.1.
    /// </summary>
    private static Vector3 BagOffset(FigureProportions pr) => new(0, pr.Torso * 0.52f, -(pr.TorsoDepth * 0.5f + 0.075f));

    private static Transform BuildBag(Scene scene, Transform root, FigureProportions pr)
    {
        var bag = scene.Create(BagName, root).Transform;
        // The bag is a child of the root, not of the spine, so the spine's rest height is added by
        // hand: hip height plus the 0.05 used in BuildPerson. If that changes, this has to follow.
        bag.LocalPosition = new Vector3(0, pr.HipHeight + 0.05f, 0) + BagOffset(pr);
        var body = Palette.Accent;
        FigureBuild.Part(scene, bag, "BagBody", ShapeKind.RoundedBox, Vector3.Zero, new Vector3(pr.TorsoWidth * 0.9f, pr.Torso * 0.82f, 0.15f), body);
        FigureBuild.Part(scene, bag, "BagFlap", ShapeKind.RoundedBox, new Vector3(0, pr.Torso * 0.2f, -0.065f),
            new Vector3(pr.TorsoWidth * 0.92f, pr.Torso * 0.42f, 0.04f), Palette.Warning);
        FigureBuild.Part(scene, bag, "BagPocket", ShapeKind.RoundedBox, new Vector3(0, -pr.Torso * 0.2f, -0.08f),
            new Vector3(pr.TorsoWidth * 0.55f, pr.Torso * 0.26f, 0.05f), Palette.Primary);
        for (var side = -1; side <= 1; side += 2)
            FigureBuild.Part(scene, bag, side < 0 ? "StrapL" : "StrapR", ShapeKind.RoundedBox,
                new Vector3(side * pr.TorsoWidth * 0.28f, pr.Torso * 0.45f, 0.12f), new Vector3(0.05f, 0.035f, pr.TorsoDepth + 0.1f), FigureBuild.Darker(body));
        return bag;
    }

    private static Transform BuildBook(Scene scene, Transform root)
    {
        var book = scene.Create(BookName, root);
        // The object's origin is the grip: the cover's top edge is 0.02 above it and the rest
        // hangs below.
        FigureBuild.Part(scene, book.Transform, "Cover", ShapeKind.RoundedBox, new Vector3(0, -0.09f, 0.05f), new Vector3(0.04f, 0.22f, 0.17f), Palette.Hex(0x3A86FF));
        FigureBuild.Part(scene, book.Transform, "Pages", ShapeKind.Box, new Vector3(0, -0.09f, 0.055f), new Vector3(0.046f, 0.2f, 0.155f), Palette.White);
        // Hidden but still returned, so the rig holds a valid transform before the book is first
        // shown. The glass works the same way.
        book.SetActive(false);
        return book.Transform;
    }

    private static Transform BuildGlass(Scene scene, Transform root)
    {
        var glass = scene.Create(GlassName, root);
        // An alpha of 0.55 lets the water show through. The water is narrower than the cup, shares
        // its bottom at -0.075 and stops 0.04 below the rim.
        FigureBuild.Part(scene, glass.Transform, "Cup", ShapeKind.Cylinder, new Vector3(0, -0.02f, 0.05f), new Vector3(0.07f, 0.11f, 0.07f), new Vector4(0.85f, 0.95f, 1f, 0.55f));
        FigureBuild.Part(scene, glass.Transform, "Water", ShapeKind.Cylinder, new Vector3(0, -0.04f, 0.05f), new Vector3(0.06f, 0.07f, 0.06f), Palette.Hex(0x7FC8F8));
        glass.SetActive(false);
        return glass.Transform;
    }
}
