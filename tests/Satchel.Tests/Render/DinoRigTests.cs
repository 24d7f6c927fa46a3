/*
 * Plays the dino's clips through LegacyAnimation and reads the pose that DinoRig shows frame by
 * frame, to check the blend between clips and the shape of the run and the attack.
 */
namespace Satchel.Tests.Render;

public sealed class DinoRigTests
{
    [Fact]
    public void A_cross_fade_moves_the_pose_from_the_old_clip_to_the_new_over_the_fade()
    {
        var engine = FigureFixture.Engine(s => Figure.Dino(s, null), out var dino);
        var rig = dino.GetComponent<DinoRig>()!;
        var legacy = dino.GetComponent<LegacyAnimation>()!;
        engine.Frames(10);
        Assert.Equal(0f, rig.CurrentPose.BodyPitch, 3);
        legacy.CrossFade(DinoPoses.Run, 0.5f);
        engine.Frames(15);
        // Halfway through the fade the lean of the run is half there.
        var walkLean = DinoPoses.Evaluate(DinoPoses.Run, 0f).BodyPitch;
        // Fifteen frames are 0.25 s of a 0.5 s fade. The range only works for a positive lean,
        // since its lower end must not exceed its upper.
        Assert.InRange(rig.CurrentPose.BodyPitch, walkLean * 0.35f, walkLean * 0.65f);
        engine.Frames(30);
        Assert.Equal(walkLean, rig.CurrentPose.BodyPitch, 3);
        var legsApart = 0f;
        // Takes the widest gap over 40 frames, because on a single frame the legs may be passing
        // each other.
        for (var i = 0; i < 40; i++)
        {
            engine.Frames(1);
            legsApart = MathF.Max(legsApart, MathF.Abs(rig.CurrentPose.LegL - rig.CurrentPose.LegR));
        }
        Assert.True(legsApart > 40f, "the run does not stride: " + legsApart);
    }

    [Fact]
    public void The_attack_is_a_roar_with_the_mouth_open_and_the_feet_on_the_ground()
    {
        var engine = FigureFixture.Engine(s => Figure.Dino(s, null), out var dino);
        dino.GetComponent<LegacyAnimation>()!.Play(DinoPoses.Attack);
        var rig = dino.GetComponent<DinoRig>()!;
        var widest = 0f;
        // The ground is checked on every frame, as a clip could sink midway and come up again
        // before the end.
        for (var i = 0; i < 90; i++)
        {
            engine.Frames(1);
            widest = MathF.Max(widest, rig.CurrentPose.Jaw);
            var (bottom, _) = FigureFixture.HeightRange(dino);
            Assert.True(bottom > -0.1f, "sank into the ground: " + bottom);
        }
        Assert.True(widest > 25f, "mouth barely opens: " + widest);
    }
}
