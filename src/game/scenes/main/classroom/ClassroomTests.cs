using System.Globalization;
using System.Numerics;

namespace Satchel.Scenes.Main.Classroom;

/// <summary>
/// The two desk tests as a level places them: the test zone at the desk (a trigger volume with its
/// sparkle on the zone itself, so the test takes it off when it starts), the board with its sheets and
/// answer buttons, and for the question-sheet test the score panel. Every button name starts with the
/// board's prefix, so two boards never share a name in the scene.
/// </summary>
internal static class ClassroomTests
{
    public const int Questions = 4;

    private static readonly Vector4 SparkleGold = new(1f, 0.85f, 0.3f, 1f);
    private const float SparkleRadius = 0.6f;
    private const float SparkleCount = 40;

    private static readonly Vector2 ScoreCenter = new(170f, 400f);
    private static readonly Vector2 ScoreSize = new(290f, 210f);
    private const float ScoreTextSize = 26f;
    private const float MarkSize = 44f;
    private static readonly Vector4 MarkRing = Palette.Hex(0xB8BEC8);

    /// <summary>The question-sheet test: four sheets, buttons Btn_1 to Btn_12 (with the prefix), the score panel.</summary>
    public static stay1 Stay1(Scene scene, GameManager gm, Transform parent, string prefix, Vector3 deskFeet, Vector3 zoneSize,
        IReadOnlyList<BoardQuestion> questions)
    {
        Check(questions);
        var zone = Zone(scene, parent, prefix + DeskLevels.TestDesk, deskFeet, zoneSize);
        var test = zone.AddComponent<stay1>();
        test.GM = gm;
        Action[] rights = [test.testTwo, test.testThree, test.testFour, test.win];
        string[] names = [nameof(stay1.testTwo), nameof(stay1.testThree), nameof(stay1.testFour), nameof(stay1.win)];
        var board = TestBoard.Build(scene, parent, prefix, questions, (k, j) => prefix + "Btn_" + (k * 3 + j + 1).ToString(CultureInfo.InvariantCulture),
            k => rights[k], k => names[k], test.Fail, nameof(stay1.Fail));
        test.plane = board.Plane;
        test.btnObj = board.Answers;
        var b = board.Buttons;
        (test.Btn_1, test.Btn_2, test.Btn_3) = (b[0][0], b[0][1], b[0][2]);
        (test.Btn_4, test.Btn_5, test.Btn_6) = (b[1][0], b[1][1], b[1][2]);
        (test.Btn_7, test.Btn_8, test.Btn_9) = (b[2][0], b[2][1], b[2][2]);
        (test.Btn_10, test.Btn_11, test.Btn_12) = (b[3][0], b[3][1], b[3][2]);
        test.questob = ScorePanel(board.Canvas, prefix, test.question);
        return test;
    }

    /// <summary>The four-stage test: sheets plane1 to plane4, buttons Btn_11 to Btn_43 (with the prefix); no counters.</summary>
    public static stay Stay(Scene scene, GameManager gm, Transform parent, string prefix, Vector3 deskFeet, Vector3 zoneSize,
        IReadOnlyList<BoardQuestion> questions)
    {
        Check(questions);
        var zone = Zone(scene, parent, prefix + DeskLevels.TestDesk, deskFeet, zoneSize);
        var test = zone.AddComponent<stay>();
        test.GM = gm;
        Action[] rights = [test.testTwo, test.testThree, test.testFour, test.win];
        string[] names = [nameof(stay.testTwo), nameof(stay.testThree), nameof(stay.testFour), nameof(stay.win)];
        var board = TestBoard.Build(scene, parent, prefix, questions,
            (k, j) => prefix + "Btn_" + (k + 1).ToString(CultureInfo.InvariantCulture) + (j + 1).ToString(CultureInfo.InvariantCulture),
            k => rights[k], k => names[k], test.Fail, nameof(stay.Fail));
        test.plane = board.Plane;
        test.btnObj = board.Answers;
        (test.plane1, test.plane2, test.plane3, test.plane4) = (board.Sheets[0], board.Sheets[1], board.Sheets[2], board.Sheets[3]);
        var b = board.Buttons;
        (test.Btn_11, test.Btn_12, test.Btn_13) = (b[0][0], b[0][1], b[0][2]);
        (test.Btn_21, test.Btn_22, test.Btn_23) = (b[1][0], b[1][1], b[1][2]);
        (test.Btn_31, test.Btn_32, test.Btn_33) = (b[2][0], b[2][1], b[2][2]);
        (test.Btn_41, test.Btn_42, test.Btn_43) = (b[3][0], b[3][1], b[3][2]);
        return test;
    }

    private static void Check(IReadOnlyList<BoardQuestion> questions)
    {
        if (questions.Count != Questions || questions.Any(q => q.Answers.Count != BoardQuestion.AnswerCount || q.Right is < 0 or >= BoardQuestion.AnswerCount))
            throw new ArgumentException("a desk test has four questions of three answers each, one of them right");
    }

    /// <summary>The desk's trigger volume, with the sparkle on the volume's own object.</summary>
    private static GameObject Zone(Scene scene, Transform parent, string name, Vector3 feet, Vector3 size)
    {
        var zone = WorldKit.Volume(scene, parent, name, GameObject.Untagged, feet, size);
        var fx = zone.AddComponent<ParticleEmitter>();
        fx.Style = ParticleStyle.Sparkle;
        fx.Radius = SparkleRadius;
        fx.Count = (int)SparkleCount;
        fx.Color = SparkleGold;
        return zone;
    }

    /// <summary>
    /// The score panel: a title (0), a star (1), the row of progress marks (2), a divider (3), then the
    /// "Total Questions = " label (4) and the "Wrong Choices = " label (5). The marks of questions 2 to
    /// 4 are the test's `question` labels, switched on as each question comes up.
    /// </summary>
    private static GameObject ScorePanel(GameObject canvas, string prefix, List<UiText> marks)
    {
        var panel = UiKit.PanelAt(canvas, prefix + "questob", ScoreCenter, ScoreSize);
        UiKit.Text(panel, "Title", "Your test", new Vector2(ScoreSize.X / 2f + 16f, 30f), new Vector2(200f, 44f), UiKit.BodySize);
        UiKit.Image(panel, "Star", new Vector2(52f, 30f), new Vector2(36f), "icon.star", Palette.Accent);
        var row = UiKit.Child(panel, "Progress");
        UiKit.Place(row, new Vector2(ScoreSize.X / 2f, 82f), new Vector2(ScoreSize.X - 30f, MarkSize));
        for (var q = 1; q <= Questions; q++)
        {
            var x = (ScoreSize.X - 30f) / 2f + (q - 2.5f) * (MarkSize + 14f);
            var dot = UiKit.Image(row, "Mark" + q, new Vector2(x, MarkSize / 2f), new Vector2(MarkSize), "ring", MarkRing);
            var number = UiKit.Text(dot.GameObject, "Number", q.ToString(CultureInfo.InvariantCulture), new Vector2(MarkSize / 2f), new Vector2(MarkSize), UiKit.BodySize, Palette.Primary);
            if (q > 1)
            {
                number.Enabled = false;
                marks.Add(number);
            }
        }
        UiKit.Image(panel, "Divider", new Vector2(ScoreSize.X / 2f, 116f), new Vector2(ScoreSize.X - 40f, 3f), null, Palette.Hex(0xE2E5EA));
        UiKit.Text(panel, "TotalLabel", stay1.TotalPrefix + Questions, new Vector2(ScoreSize.X / 2f, 145f), new Vector2(ScoreSize.X - 20f, 36f), ScoreTextSize);
        UiKit.Text(panel, "WrongLabel", stay1.WrongPrefix + stay1.WrongAllowed, new Vector2(ScoreSize.X / 2f, 182f), new Vector2(ScoreSize.X - 20f, 36f), ScoreTextSize);
        panel.SetActive(false);
        return panel;
    }
}
