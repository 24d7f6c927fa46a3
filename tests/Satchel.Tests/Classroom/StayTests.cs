/*
 * Plays the staged form of the desk test, where each stage has its own sheet and three buttons. A
 * right answer moves straight to the next stage, the fourth one wins, and a single wrong answer in
 * any tested stage fails the run. Tests sit down first, then let Press wait out the delay before
 * the board appears.
 */
namespace Satchel.Tests.Classroom;

[Collection("ProcessState")]
public sealed class StayTests
{
    /// <summary>
    /// Names carry the stage and then the slot counted from 1, so stage 2 gives T_Btn_21, T_Btn_22
    /// and T_Btn_23.
    /// </summary>
    private static string[] StageButtons(int stage) => [.. Enumerable.Range(0, 3).Select(s => DeskFixture.StayButton(stage, s))];

    [Fact]
    public void Each_right_answer_shows_the_next_stage_at_once_and_only_its_buttons()
    {
        var d = DeskFixture.Stay();
        d.SitDown();
        Assert.False(d.GM.KidBag!.ActiveSelf);
        Assert.True(d.GM.bagAtSchool!.ActiveSelf);
        d.F.SecondsUntil(() => d.Clickable(DeskFixture.StayButton(1, 0)), 2f);
        for (var stage = 1; stage <= 4; stage++)
        {
            for (var other = 1; other <= 4; other++)
            {
                Assert.Equal(other == stage, d.Stages!.SheetOf(other)!.ActiveSelf);
                foreach (var name in StageButtons(other))
                    Assert.Equal(other == stage, d.Clickable(name));
            }
            if (stage < 4)
            {
                d.Press(DeskFixture.StayButton(stage, DeskFixture.RightSlot[stage - 1]));
                // There is no wait between the press and this check, so a delayed change of stage
                // would fail here.
                Assert.True(d.Clickable(DeskFixture.StayButton(stage + 1, 0)));
                Assert.True(d.F.Engine.Log.Contains("test " + (stage + 1) + " is active."));
            }
        }
        d.Press(DeskFixture.StayButton(4, DeskFixture.RightSlot[3]));
        Assert.False(d.GM.damage);
        Assert.False(d.GM.checkPoint);
        Assert.False(d.Board.ActiveSelf);
        Assert.False(d.Stages!.btnObj!.ActiveSelf);
        Assert.True(d.GM.MainCamera!.ActiveSelf);
        d.F.SecondsUntil(() => d.GM.winGameImage!.ActiveInHierarchy, 5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void One_wrong_answer_in_any_stage_fails_at_once(int stage)
    {
        var d = DeskFixture.Stay();
        d.SitDown();
        for (var s = 1; s < stage; s++)
            d.Press(DeskFixture.StayButton(s, DeskFixture.RightSlot[s - 1]));
        // The slot after the right one, wrapping at 3, is always wrong: stage 1 gives (1 + 1) % 3
        // = 2 and stage 3 gives (0 + 1) % 3 = 1.
        var wrong = (DeskFixture.RightSlot[stage - 1] + 1) % 3;
        d.Press(DeskFixture.StayButton(stage, wrong));
        Assert.Equal(RunOutcome.Damaged, d.GM.Outcome);
        Assert.True(d.GM.checkPoint);
        Assert.False(d.Board.ActiveSelf);
        Assert.False(d.Stages!.btnObj!.ActiveSelf);
        Assert.True(d.GM.MainCamera!.ActiveSelf);
        Assert.False(d.GM.cameraAction!.ActiveSelf);
        d.F.SecondsUntil(() => d.GM.timesupBackground!.ActiveInHierarchy, 8f);
        Assert.False(d.GM.timeuppanel!.ActiveInHierarchy);
    }

    [Fact]
    public void A_pause_in_the_first_second_holds_the_board_back()
    {
        var d = DeskFixture.Stay();
        d.SitDown();
        d.F.RunFor(0.5f);
        d.GM.pauseMenu();
        d.F.Frames(120);
        Assert.False(d.Board.ActiveSelf);
        d.GM.resumeGame();
        var shown = d.F.SecondsUntil(() => d.Board.ActiveSelf, 3f);
        // Half a second had run before the pause and the paused frames add nothing, so about half
        // of the one-second delay remains.
        Assert.InRange(shown, 0.4, 0.6);
    }
}
