using System.Collections;

namespace Satchel.Classroom;

/// <summary>
/// The four-stage test at a desk: four sheets in turn, three answer buttons each; a single wrong
/// answer in any stage fails the level.
/// </summary>
public sealed class stay : Behaviour
{
    public GameManager? GM;
    public GameObject? plane;
    public GameObject? plane1;
    public GameObject? plane2;
    public GameObject? plane3;
    public GameObject? plane4;
    public GameObject? Btn_11;
    public GameObject? Btn_12;
    public GameObject? Btn_13;
    public GameObject? Btn_21;
    public GameObject? Btn_22;
    public GameObject? Btn_23;
    public GameObject? Btn_31;
    public GameObject? Btn_32;
    public GameObject? Btn_33;
    public GameObject? Btn_41;
    public GameObject? Btn_42;
    public GameObject? Btn_43;
    public GameObject? btnObj;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || other.Tag != MissionTags.Player)
            return;
        var gm = GM ? GM : null;
        if (gm)
            gm!.canJoystick = false;
        DeskTest.RemoveSparkle(GameObject);
        if (gm)
        {
            DeskTest.SitDown(gm!);
            SceneRefs.Hide(gm!.KidBag);
            SceneRefs.Show(gm.bagAtSchool);
            gm.checkPoint = true;
            gm.HideJoystick();
            DeskTest.ToDeskCamera(gm);
        }
        StartCoroutine(Test1());
    }

    /// <summary>Right answer in stage 1.</summary>
    public void testTwo() => NextStage("test 2 is active.", plane1, plane2, ButtonsOf(1), ButtonsOf(2));

    /// <summary>Right answer in stage 2.</summary>
    public void testThree() => NextStage("test 3 is active.", plane2, plane3, ButtonsOf(2), ButtonsOf(3));

    /// <summary>Right answer in stage 3.</summary>
    public void testFour() => NextStage("test 4 is active.", plane3, plane4, ButtonsOf(3), ButtonsOf(4));

    /// <summary>Right answer in stage 4: the test is passed.</summary>
    public void win()
    {
        if (GM)
        {
            GM!.win = true;
            GM.checkPoint = false;
            DeskTest.ToFollowCamera(GM);
        }
        DeskTest.HideAll(plane, btnObj);
    }

    /// <summary>Any wrong answer: the level is lost at once. The check point stays as it is.</summary>
    public void Fail()
    {
        if (GM)
        {
            GM!.damage = true;
            DeskTest.ToFollowCamera(GM);
        }
        DeskTest.HideAll(plane, btnObj);
    }

    /// <summary>The three answer buttons of stage <paramref name="k"/> (1 to 4).</summary>
    public GameObject?[] ButtonsOf(int k) => k switch
    {
        1 => [Btn_11, Btn_12, Btn_13],
        2 => [Btn_21, Btn_22, Btn_23],
        3 => [Btn_31, Btn_32, Btn_33],
        4 => [Btn_41, Btn_42, Btn_43],
        _ => [],
    };

    /// <summary>The sheet of stage <paramref name="k"/> (1 to 4).</summary>
    public GameObject? SheetOf(int k) => k switch
    {
        1 => plane1,
        2 => plane2,
        3 => plane3,
        4 => plane4,
        _ => null,
    };

    private IEnumerator Test1()
    {
        yield return WaitForSeconds.Of(DeskTest.FirstSheetDelay);
        SceneRefs.Show(plane);
        SceneRefs.Show(plane1);
        DeskTest.ShowAll(ButtonsOf(1));
    }

    private void NextStage(string line, GameObject? oldSheet, GameObject? newSheet, GameObject?[] oldButtons, GameObject?[] newButtons)
    {
        Log.Info(line);
        SceneRefs.Hide(oldSheet);
        SceneRefs.Show(newSheet);
        DeskTest.HideAll(oldButtons);
        DeskTest.ShowAll(newButtons);
    }
}
