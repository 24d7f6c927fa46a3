/*
 * Checks the picture and the sounds that go with a level's end, and the sounds along the way,
 * after the bot has played a full route. The picture is read from the GameManager's camera,
 * character and confetti as they stand when Play returns. Sounds are counted afterwards from the
 * engine's audio history, so a test can demand an exact number of plays or none.
 */
using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Bot;

/// <summary>What a player sees and hears as a level ends: the kid framed at its goal with a cheer and confetti, a horn for a fail, and the sounds along the way.</summary>
[Collection("ProcessState")]
public sealed class WinMomentTests
{
    private static GameDriver OpenLevel(int level) => LevelLaunch.Open(level);

    /// <summary>
    /// Clips are matched by name, so separate instances of the same clip count together.
    /// </summary>
    private static int Played(Engine engine, AudioClip clip) => engine.Audio.History.Count(e => e.Clip.Name == clip.Name);

    [Fact]
    public void Level_1_ends_with_the_kid_close_in_the_picture_a_cheer_and_confetti_and_the_wash_bubbled()
    {
        var driver = OpenLevel(1);
        var result = new PlaytestBot(driver).Play(Level01.WinRoute);

        Assert.True(result.Won, result.ToString());
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        // Aims 0.8 above the kid's position, at its body instead of its feet.
        var kid = gm.Character!.Transform.Position + new Vector3(0f, 0.8f, 0f);
        var camera = gm.MainCamera!.Transform;
        var away = Vector3.Distance(camera.Position, kid);
        Assert.True(away < SuccessCamera.FramingDistance + 1f, $"the camera stays {away:0.0} m from the kid");
        var toKid = Vector3.Normalize(kid - camera.Position);
        // Both vectors have unit length, so the dot product is the cosine of the angle between
        // them. It must exceed cos 15°, about 0.966, which keeps the kid within 15 degrees of the
        // view's centre.
        Assert.True(Vector3.Dot(toKid, camera.Forward) > MathF.Cos(15f * MathF.PI / 180f), "the kid is in the middle of the picture");
        Assert.True(gm.winConfetti is { ActiveInHierarchy: true }, "confetti falls");
        var over = gm.winConfetti!.Transform.Position - gm.Character.Transform.Position;
        // The confetti must sit straight above the kid: under 0.01 off in X and Z, and more than 2
        // up.
        Assert.True(MathF.Abs(over.X) < 0.01f && MathF.Abs(over.Z) < 0.01f && over.Y > 2f, "the confetti falls over the kid: " + over);
        Assert.Equal(1, Played(driver.Engine, LevelSounds.Cheer));
        Assert.True(Played(driver.Engine, LevelSounds.Bubble) >= 3, "the wash bubbles");
        Assert.Equal(0, Played(driver.Engine, LevelSounds.Fail));
    }

    [Fact]
    public void Running_out_of_time_plays_the_horn_once_and_no_cheer()
    {
        var driver = OpenLevel(1);
        var result = new PlaytestBot(driver).Play(Level01.StandStillRoute);

        Assert.Equal(BotOutcome.Failed, result.Outcome);
        Assert.Equal(1, Played(driver.Engine, LevelSounds.Fail));
        Assert.Equal(0, Played(driver.Engine, LevelSounds.Cheer));
        Assert.False(driver.Engine.FindObjectOfType<GameManager>()!.winConfetti!.ActiveInHierarchy);
    }

    [Fact]
    public void The_race_countdown_beeps_each_second_and_the_whistle_starts_the_race()
    {
        var driver = OpenLevel(Level07.Level);
        var result = new PlaytestBot(driver).Play(LevelTable.Of(Level07.Level)!.Route!);

        Assert.True(result.Won, result.ToString());
        // The count is a range, so a beep more or less at the edges of the countdown does not fail
        // the test.
        Assert.InRange(Played(driver.Engine, LevelSounds.Beep), 3, 5);
        Assert.Equal(1, Played(driver.Engine, LevelSounds.Whistle));
    }
}
