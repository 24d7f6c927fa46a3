using System.Numerics;
using Satchel.Scenes;
using Satchel.Tests.Bot;

namespace Satchel.Tests.Cameras;

/// <summary>
/// The follow camera in a level, the kid walked by the joystick: it swings round after the kid while
/// the kid walks, and once the child lets go of the stick it comes round behind the kid and the room
/// stops turning within a third of a second after a usual walk (a little longer after an about-turn),
/// without swinging past or creeping on afterwards.
/// </summary>
[Collection("ProcessState")]
public sealed class SettleTests
{
    private const int Second = 60;

    /// <summary>Frames after the stick is let go by which the swing must have died away.</summary>
    private const int SettleFrames = 18;

    /// <summary>Degrees a frame below which the picture reads as standing still.</summary>
    private const float StillPerFrame = 0.1f;

    /// <summary>Degrees a frame the settling may turn at most: five is a brisk turn, not a whip.</summary>
    private const float MostPerFrame = 5.01f;

    /// <summary>Level 4 with its opening panel answered: the kid by its seat in Classroom A, the stick live.</summary>
    private static (GameDriver Driver, GameManager GM) InClassroom()
    {
        var driver = LevelLaunch.Open(Level04.Level);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        driver.Until("the instruction's OK shows", () => driver.Engine.Ui.CanClick(driver.FindButton("startOk")!, out _, out _), 10 * Second);
        driver.Click("startOk");
        driver.Until("the stick is live", () => gm.JoyStick is { InputEnabled: true, IsActiveAndEnabled: true }, 5 * Second);
        driver.Frames(Second);
        return (driver, gm);
    }

    private static float CameraYaw(GameManager gm) => gm.MainCamera!.Transform.EulerAngles.Y;

    /// <summary>The camera's heading after each of the next frames.</summary>
    private static List<float> Watch(GameDriver driver, GameManager gm, int frames)
    {
        var yaws = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            driver.Frames(1);
            yaws.Add(CameraYaw(gm));
        }
        return yaws;
    }

    [Theory]
    // the stick's push (x right, y forward), how long it is held, and the frames by which the camera
    // is still: a turn and a short walk, a long walk, a half turn, a slant, and an about-turn, whose
    // big swing left to go takes longer at the settling's top speed
    [InlineData(1f, 0f, 30, SettleFrames)]
    [InlineData(1f, 0f, 90, SettleFrames)]
    [InlineData(-0.7f, -0.7f, 40, SettleFrames)]
    [InlineData(0.3f, 0.5f, 60, SettleFrames)]
    [InlineData(0f, -1f, 20, 2 * SettleFrames)]
    public void Once_the_stick_is_let_go_the_camera_comes_behind_the_kid_and_stops_turning(float x, float y, int heldFrames, int stillBy)
    {
        var (driver, gm) = InClassroom();
        var before = CameraYaw(gm);
        driver.Tilt(new Vector2(x, y), heldFrames);
        var kidYaw = gm.Character!.Transform.EulerAngles.Y;
        var atRelease = CameraYaw(gm);
        var yaws = Watch(driver, gm, 2 * Second);

        Assert.True(MathF.Abs(MathX.DeltaAngle(before, atRelease)) > 1f, "the camera never swung after the kid");
        var steps = yaws.Prepend(atRelease).Zip(yaws, (a, b) => MathX.DeltaAngle(a, b)).ToList();
        var late = steps.Skip(stillBy).Select(MathF.Abs).Max();
        Assert.True(late < StillPerFrame, $"the camera still turns {late:0.00} degrees a frame after {stillBy} frames");
        Assert.True(steps.Max(MathF.Abs) <= MostPerFrame, $"the camera whips round {steps.Max(MathF.Abs):0.0} degrees in a frame");
        // No overshoot: it goes on turning the way it was turning, and never past the kid's heading.
        var way = MathF.Sign(MathX.DeltaAngle(atRelease, kidYaw));
        Assert.All(steps, s => Assert.True(s * way >= -1e-3f, $"the camera turned back by {s:0.000} degrees"));
        var left = MathX.DeltaAngle(yaws[^1], kidYaw) * way;
        Assert.True(left >= -0.01f, $"the camera swung {-left:0.00} degrees past the kid's heading");
        Assert.True(left < 0.1f, $"the camera stopped {left:0.00} degrees short of behind the kid");
        // No drift: the last second is one still picture.
        Assert.True(MathF.Abs(MathX.DeltaAngle(yaws[Second], yaws[^1])) < 1e-3f, "the camera creeps on");
    }

    [Fact]
    public void While_the_kid_walks_the_camera_swings_round_behind_it_smoothly()
    {
        var (driver, gm) = InClassroom();
        var yaws = new List<float> { CameraYaw(gm) };
        for (var i = 0; i < 2 * Second; i++)
        {
            driver.Tilt(new Vector2(1f, 0f));
            yaws.Add(CameraYaw(gm));
        }
        var kidYaw = gm.Character!.Transform.EulerAngles.Y;
        driver.ReleaseTilt();

        var steps = yaws.Zip(yaws.Skip(1), (a, b) => MathF.Abs(MathX.DeltaAngle(a, b))).ToList();
        Assert.True(steps.Max() < 5f, $"the camera jumped {steps.Max():0.0} degrees in a frame");
        // No step much bigger than the one before it: an ease, not a jolt.
        for (var i = 2; i < steps.Count; i++)
            Assert.True(steps[i] < steps[i - 1] + 1f, $"frame {i}: the swing jumped from {steps[i - 1]:0.00} to {steps[i]:0.00} degrees a frame");
        Assert.InRange(MathF.Abs(MathX.DeltaAngle(yaws[^1], kidYaw)), 0f, 2f);
    }
}
