/*
 * Plays the scored form of the desk test, from sitting down to a win or a failure. Each test
 * builds its own fixture, calls SitDown to start the test, then answers through Press, which waits
 * up to four seconds for a button to become clickable. Right answers lower the question total and
 * bring on the next sheet, while wrong ones use up an allowance of five shared by the whole test.
 * Results are read from the two score labels, the GameManager state and the static counter
 * stay1.wrong.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Classroom;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because stay1.wrong is
/// static and so shared by every test in the process.
/// </summary>
[Collection("ProcessState")]
public sealed class Stay1Tests
{
    [Fact]
    public void Four_right_answers_count_the_questions_down_and_the_fourth_wins()
    {
        var d = DeskFixture.Stay1();
        d.SitDown();
        Assert.Equal("Total Questions = 4", d.Total);
        Assert.Equal("Wrong Choices = 5", d.Wrong);
        Assert.True(d.GM.checkPoint);
        Assert.False(d.GM.MainCamera!.ActiveSelf);
        Assert.True(d.GM.cameraAction!.ActiveSelf);
        Assert.True(d.F.Parts.KidAnimator!.GetBool("sit"));

        // These are the labels after the first, second and third right answers; index q - 1 pairs
        // each with its question.
        string[] totals = ["Total Questions = 3", "Total Questions = 2", "Total Questions = 1"];
        for (var q = 1; q <= 3; q++)
        {
            d.Press(DeskFixture.Stay1Button(q, DeskFixture.RightSlot[q - 1]));
            Assert.Equal(totals[q - 1], d.Total);
        }
        d.Press(DeskFixture.Stay1Button(4, DeskFixture.RightSlot[3]));
        // The winning answer leaves the label at 1 instead of writing 0, so the outcome, not the
        // label, tells that the test is over.
        Assert.Equal("Total Questions = 1", d.Total);
        Assert.Equal(RunOutcome.Won, d.GM.Outcome);
        Assert.False(d.Board.ActiveSelf);
        Assert.False(d.Find(DeskFixture.Prefix + "questob").ActiveSelf);
        Assert.True(d.GM.MainCamera.ActiveSelf);
        Assert.False(d.GM.cameraAction.ActiveSelf);
        d.F.SecondsUntil(() => d.GM.winGameImage!.ActiveInHierarchy, 5f);
    }

    [Fact]
    public void The_sheet_on_show_is_the_boards_first_and_no_answer_is_taken_while_it_changes()
    {
        var d = DeskFixture.Stay1();
        d.SitDown();
        Assert.False(d.Board.ActiveSelf);
        // The board stays hidden at first and must be up after 1.05 seconds of play.
        d.F.RunFor(1.05f);
        Assert.True(d.Board.ActiveSelf);
        var marks = d.Sheets!.question;
        for (var q = 1; q <= 4; q++)
        {
            var first = d.Board.Transform.GetChild(0).GameObject;
            Assert.Equal(DeskFixture.Prefix + "Sheet" + q, first.Name);
            Assert.True(first.ActiveSelf);
            // One mark is enabled per question already answered, so none while question 1 shows
            // and three while question 4 shows.
            Assert.Equal(q - 1, marks.Count(m => m.Enabled));
            // Question 4 has no following sheet, and answering it would win and close the board.
            if (q == 4)
                break;
            d.Press(DeskFixture.Stay1Button(q, DeskFixture.RightSlot[q - 1]));
            // The change: the answered buttons are gone at once, the next ones not there yet.
            for (var slot = 0; slot < 3; slot++)
            {
                Assert.False(d.Clickable(DeskFixture.Stay1Button(q, slot)));
                Assert.False(d.Clickable(DeskFixture.Stay1Button(q + 1, slot)));
            }
            var total = d.Total;
            // This clicks a place on screen, not a button that Press has waited for. In round q =
            // 2 the place belongs to question 3's right answer, so a click let through would take
            // the total from 2 to 1.
            d.Driver.ClickAt(d.F.Engine.Ui.GetScreenRect(d.Driver.FindButton(DeskFixture.Stay1Button(q + 1, 0))!.GameObject).Center);
            Assert.Equal(total, d.Total);
            var shown = d.F.SecondsUntil(() => d.Clickable(DeskFixture.Stay1Button(q + 1, 0)), 3f);
            // The change of sheet takes about two seconds, counted from just after the right
            // answer.
            Assert.InRange(shown, 1.8, 2.1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fifth_wrong_answer_writes_0_then_fails(bool sameButton)
    {
        var d = DeskFixture.Stay1();
        d.SitDown();
        var wrongA = DeskFixture.Stay1Button(1, 0);
        var wrongB = DeskFixture.Stay1Button(1, 2);
        for (var i = 1; i <= 4; i++)
        {
            // Slots 0 and 2 are both wrong for question 1. With sameButton the first is pressed
            // each time; otherwise odd rounds press the first and even rounds the second, so a
            // repeated wrong button must cost as much as a new one.
            d.Press(sameButton || i % 2 == 1 ? wrongA : wrongB);
            Assert.Equal("Wrong Choices = " + (5 - i), d.Wrong);
            Assert.False(d.GM.damage);
        }
        // Four wrong answers leave one in hand: the label reads 1 and the test is still open.
        Assert.Equal(4, stay1.wrong);
        Assert.True(d.Board.ActiveSelf);
        Assert.True(d.GM.cameraAction!.ActiveSelf);
        d.Press(wrongA);
        Assert.Equal("Wrong Choices = 0", d.Wrong);
        Assert.Equal(5, stay1.wrong);
        Assert.Equal(RunOutcome.Damaged, d.GM.Outcome);
        Assert.False(d.Board.ActiveSelf);
        Assert.False(d.Find(DeskFixture.Prefix + "questob").ActiveSelf);
        Assert.False(d.GM.checkPoint);
        Assert.True(d.GM.MainCamera!.ActiveSelf);
        Assert.True(d.F.Engine.Log.Contains("FAil else if"));
    }

    [Fact]
    public void Wrong_answers_spread_over_questions_count_against_one_allowance()
    {
        var d = DeskFixture.Stay1();
        d.SitDown();
        d.Press(DeskFixture.Stay1Button(1, 0));
        d.Press(DeskFixture.Stay1Button(1, DeskFixture.RightSlot[0]));
        d.Press(DeskFixture.Stay1Button(2, 0));
        d.Press(DeskFixture.Stay1Button(2, 1));
        // One wrong answer on question 1 and two on question 2 make three, so 5 - 3 = 2 are left;
        // the right answer in between gives nothing back.
        Assert.Equal("Wrong Choices = 2", d.Wrong);
        Assert.Equal("Total Questions = 3", d.Total);
        d.Press(DeskFixture.Stay1Button(2, DeskFixture.RightSlot[1]));
        d.Press(DeskFixture.Stay1Button(3, 1));
        d.Press(DeskFixture.Stay1Button(3, 2));
        Assert.Equal("Wrong Choices = 0", d.Wrong);
        Assert.Equal(RunOutcome.Damaged, d.GM.Outcome);
    }

    [Fact]
    public void A_wrong_answer_after_the_fifth_changes_no_counter_and_fails_again()
    {
        var d = DeskFixture.Stay1();
        d.SitDown();
        for (var i = 0; i < 5; i++)
            d.Press(DeskFixture.Stay1Button(1, 0));
        // The fifth wrong answer has already set this flag. Clearing it means the last assertion
        // can pass only if the direct Fail call sets it again.
        d.GM.damage = false;
        // The buttons are gone by now; only a binding could still call it.
        d.Sheets!.Fail();
        Assert.Equal(5, stay1.wrong);
        Assert.Equal("Wrong Choices = 0", d.Wrong);
        Assert.True(d.GM.damage);
    }

    [Fact]
    public void Right_and_wrong_answers_look_and_sound_different()
    {
        var d = DeskFixture.Stay1();
        d.SitDown();
        var wrong = DeskFixture.Stay1Button(1, 0);
        var before = d.Find(wrong).GetComponent<UiImage>()!.Color;
        d.Press(wrong);
        Assert.NotEqual(before, d.Find(wrong).GetComponent<UiImage>()!.Color);
        Assert.True(d.Find(wrong).Transform.Find(TestBoard.WrongMarkName)!.GameObject.ActiveSelf);
        Assert.True(d.Find(DeskFixture.Prefix + "WrongBadge").ActiveSelf);
        Assert.Contains(AnswerFeedback.WrongClipName, d.SoundsPlayed);
        // The sound history keeps growing, so the right clip has to be absent here for its
        // presence further down to be proof that the right answer played it.
        Assert.DoesNotContain(AnswerFeedback.RightClipName, d.SoundsPlayed);
        d.Press(DeskFixture.Stay1Button(1, DeskFixture.RightSlot[0]));
        Assert.True(d.Find(DeskFixture.Prefix + "RightBadge").ActiveSelf);
        // The two badges replace each other: showing the right one hides the wrong one left from
        // the earlier answer.
        Assert.False(d.Find(DeskFixture.Prefix + "WrongBadge").ActiveSelf);
        Assert.Contains(AnswerFeedback.RightClipName, d.SoundsPlayed);
    }

    [Fact]
    public void The_test_takes_the_sparkle_off_the_desk_and_keeps_the_zone()
    {
        var d = DeskFixture.Stay1();
        Assert.NotNull(d.Zone.GetComponent<ParticleEmitter>());
        d.SitDown();
        // Removal takes effect at the end of a frame, so one frame has to pass before the emitter
        // reads as gone.
        d.F.Frames(1);
        Assert.Null(d.Zone.GetComponent<ParticleEmitter>());
        Assert.True(d.Zone.GetComponent<Collider>()!.Enabled);
        Assert.False(d.GM.map!.ActiveSelf);
    }
}
