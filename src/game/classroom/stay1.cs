using System.Collections;
using System.Globalization;

namespace Satchel.Classroom;

/// <summary>
/// The question-sheet test at a desk: four questions one after another on the board, three answer
/// buttons each, and an allowance of five wrong answers. The board's children are the sheets in
/// order; an answered sheet is removed, so the sheet on show is always the board's first child.
/// </summary>
public sealed class stay1 : Behaviour
{
    public const string TotalPrefix = "Total Questions = ";
    public const string WrongPrefix = "Wrong Choices = ";
    public const int Questions = 4;
    public const int WrongAllowed = 5;

    /// <summary>The score panel's children that carry the two labels.</summary>
    public const int TotalLabelChild = 4;
    public const int WrongLabelChild = 5;

    private const float SheetChangeStep = 1f;

    /// <summary>Wrong answers given so far in this test.</summary>
    public static int wrong;

    /// <summary>Index of the next progress mark to switch on.</summary>
    public static int qno;

    public List<UiText> question = new();
    public GameManager? GM;
    public GameObject? plane;
    public GameObject? questob;
    public GameObject? Btn_1;
    public GameObject? Btn_2;
    public GameObject? Btn_3;
    public GameObject? Btn_4;
    public GameObject? Btn_5;
    public GameObject? Btn_6;
    public GameObject? Btn_7;
    public GameObject? Btn_8;
    public GameObject? Btn_9;
    public GameObject? Btn_10;
    public GameObject? Btn_11;
    public GameObject? Btn_12;
    public GameObject? btnObj;

    private int total;
    private int wrong_total;

    /// <summary>Questions still to answer, the current one included.</summary>
    public int QuestionsLeft => total;

    /// <summary>Wrong answers still allowed.</summary>
    public int WrongLeft => wrong_total;

    protected override void Start()
    {
        wrong = 0;
        qno = 0;
        total = Questions;
        wrong_total = WrongAllowed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || other.Tag != MissionTags.Player)
            return;
        var gm = GM ? GM : null;
        if (gm)
        {
            gm!.canJoystick = false;
            SceneRefs.Hide(gm.map);
        }
        DeskTest.RemoveSparkle(GameObject);
        if (gm)
        {
            DeskTest.SitDown(gm!);
            gm!.checkPoint = true;
            gm.HideJoystick();
            DeskTest.ToDeskCamera(gm);
        }
        SceneRefs.Show(questob);
        WriteTotal();
        WriteWrong();
        StartCoroutine(Test1());
    }

    /// <summary>Right answer to question 1.</summary>
    public void testTwo() => RightAnswer(1);

    /// <summary>Right answer to question 2.</summary>
    public void testThree() => RightAnswer(2);

    /// <summary>Right answer to question 3.</summary>
    public void testFour() => RightAnswer(3);

    /// <summary>Right answer to question 4: the test is passed.</summary>
    public void win()
    {
        if (GM)
        {
            GM!.win = true;
            GM.checkPoint = false;
            DeskTest.ToFollowCamera(GM);
        }
        DeskTest.HideAll(plane, btnObj, questob);
    }

    /// <summary>Any wrong answer: the fifth one fails the level.</summary>
    public void Fail()
    {
        if (wrong <= WrongAllowed - 1)
        {
            wrong++;
            wrong_total--;
            WriteWrong();
            if (wrong < WrongAllowed)
                return;
        }
        if (GM)
        {
            GM!.damage = true;
            DeskTest.ToFollowCamera(GM);
        }
        DeskTest.HideAll(plane, btnObj, questob);
        if (GM)
            GM!.checkPoint = false;
        Log.Info("FAil else if");
    }

    /// <summary>The three answer buttons of question <paramref name="k"/> (1 to 4).</summary>
    public GameObject?[] ButtonsOf(int k) => k switch
    {
        1 => [Btn_1, Btn_2, Btn_3],
        2 => [Btn_4, Btn_5, Btn_6],
        3 => [Btn_7, Btn_8, Btn_9],
        4 => [Btn_10, Btn_11, Btn_12],
        _ => [],
    };

    private void RightAnswer(int k)
    {
        total--;
        WriteTotal();
        StartCoroutine(NextSheet(k));
    }

    private IEnumerator Test1()
    {
        yield return WaitForSeconds.Of(DeskTest.FirstSheetDelay);
        SceneRefs.Show(plane);
        SceneRefs.Show(SceneRefs.Child(plane, 0));
        DeskTest.ShowAll(ButtonsOf(1));
    }

    /// <summary>From question k to k + 1: the answered sheet and its buttons go at once, the next sheet a second later, its buttons a second after that.</summary>
    private IEnumerator NextSheet(int k)
    {
        SceneRefs.Remove(SceneRefs.Child(plane, 0));
        DeskTest.HideAll(ButtonsOf(k));
        yield return WaitForSeconds.Of(SheetChangeStep);
        SceneRefs.Show(SceneRefs.Child(plane, 0));
        yield return WaitForSeconds.Of(SheetChangeStep);
        DeskTest.ShowAll(ButtonsOf(k + 1));
        var mark = qno >= 0 && qno < question.Count ? question[qno] : null;
        if (mark)
            mark!.Enabled = true;
        qno++;
    }

    private void WriteTotal() => SetLabel(TotalLabelChild, TotalPrefix + total.ToString(CultureInfo.InvariantCulture));

    private void WriteWrong() => SetLabel(WrongLabelChild, WrongPrefix + wrong_total.ToString(CultureInfo.InvariantCulture));

    private void SetLabel(int child, string text)
    {
        var go = SceneRefs.Child(questob, child);
        SceneRefs.SetText(go ? go!.GetComponent<UiText>() : null, text);
    }
}
