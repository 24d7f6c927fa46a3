using System.Numerics;

namespace Satchel.Scenes.Main.Classroom;

/// <summary>
/// A classroom test's screen: a green board with one white sheet per question (inactive, in question
/// order, as the board's only children), under it one card per question holding that question's row
/// of three big answer buttons (inactive until its sheet is up), and the right and wrong badges. The
/// board sits right of the middle, so the score panel fits on the left where the minimap was, and the
/// whole of it fits the smallest canvas the screens give: 1108 reference pixels wide on a 4:3
/// screen, 652 high on a phone's 19.5:9.
/// </summary>
internal static class TestBoard
{
    public const int SortOrder = 5;
    public const string WrongMarkName = "WrongMark";

    private static readonly Vector2 BoardCenter = new(700f, 300f);
    private static readonly Vector2 BoardSize = new(740f, 310f);
    private static readonly Vector2 SheetSize = new(700f, 274f);
    private static readonly Vector4 BoardGreen = Palette.Hex(0x3A7D5C);
    private static readonly Vector4 SheetWhite = Palette.Hex(0xFFFDF4);
    private const float BoardRadius = 18f;

    private const float AnswerY = 545f;
    private const float AnswerSpacing = 262f;
    private static readonly Vector2 AnswerSize = new(236f, 110f);
    private static readonly Vector2 RowSize = new(AnswerSpacing * BoardQuestion.AnswerCount, AnswerSize.Y + 10f);
    private const float AnswerNumberSize = 60f;
    private const float AnswerIconSize = 92f;
    private const float WrongMarkSize = 50f;
    private static readonly Vector4 AnswerBlue = Palette.Hex(0x4D9DE0);

    private const float PromptY = 48f;
    private const float SumY = 175f;
    private const float SumSize = 110f;
    private static readonly Vector2 BadgeSize = new(190f, 190f);

    public sealed record Built(GameObject Canvas, GameObject Plane, IReadOnlyList<GameObject> Sheets, GameObject Answers,
        IReadOnlyList<GameObject[]> Buttons, AnswerFeedback Feedback);

    /// <summary>
    /// Builds the board of <paramref name="questions"/>. Button j of question k (both from 0) is named
    /// by <paramref name="buttonName"/>; the right one runs <paramref name="right"/>(k), the others
    /// <paramref name="wrong"/>; <paramref name="rightName"/> and <paramref name="wrongName"/> name
    /// the operations for the scene checks.
    /// </summary>
    public static Built Build(Scene scene, Transform parent, string prefix, IReadOnlyList<BoardQuestion> questions,
        Func<int, int, string> buttonName, Func<int, Action> right, Func<int, string> rightName, Action wrong, string wrongName)
    {
        var canvasGo = scene.Create(prefix + "BoardCanvas", parent);
        canvasGo.Layer = Layers.Ui;
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        canvas.KeepsShapes = true;
        UiKit.Stretch(canvasGo.AddComponent<UiRect>());

        var plane = UiKit.PanelAt(canvasGo, prefix + "Board", BoardCenter, BoardSize, BoardGreen);
        plane.GetComponent<UiImage>()!.CornerRadius = BoardRadius;
        var sheets = new List<GameObject>();
        for (var k = 0; k < questions.Count; k++)
            sheets.Add(Sheet(plane, prefix + "Sheet" + (k + 1), questions[k]));
        plane.SetActive(false);

        var answers = UiKit.Group(canvasGo, prefix + "Answers");
        var feedback = Badges(canvasGo, prefix);
        var buttons = new List<GameObject[]>();
        for (var k = 0; k < questions.Count; k++)
        {
            var q = questions[k];
            var card = UiKit.Child(answers, prefix + "Answers" + (k + 1));
            UiKit.Place(card, new Vector2(BoardCenter.X, AnswerY), RowSize);
            var row = new GameObject[BoardQuestion.AnswerCount];
            var wrongNames = new List<string>();
            for (var j = 0; j < BoardQuestion.AnswerCount; j++)
            {
                var isRight = j == q.Right;
                var name = buttonName(k, j);
                row[j] = Answer(card, name, j, q.Answers[j], isRight ? right(k) : wrong, isRight ? rightName(k) : wrongName, feedback, isRight);
                if (!isRight)
                    wrongNames.Add(name);
            }
            var key = sheets[k].AddComponent<SheetAnswer>();
            key.Right = buttonName(k, q.Right);
            key.Wrong = wrongNames;
            buttons.Add(row);
        }
        return new Built(canvasGo, plane, sheets, answers, buttons, feedback);
    }

    private static GameObject Sheet(GameObject plane, string name, BoardQuestion q)
    {
        var sheet = UiKit.PanelAt(plane, name, BoardSize / 2f, SheetSize, SheetWhite);
        UiKit.Text(sheet, "Prompt", q.Prompt, new Vector2(SheetSize.X / 2f, PromptY), new Vector2(SheetSize.X - 40f, 70f), UiKit.TitleSize);
        if (q.Sum is not null)
            UiKit.Text(sheet, "Sum", q.Sum, new Vector2(SheetSize.X / 2f, SumY), new Vector2(SheetSize.X - 40f, 150f), SumSize);
        if (q.Picture is not null)
        {
            var i = 0;
            foreach (var part in q.Picture)
                UiKit.Image(sheet, "Picture" + i++, part.At, part.Size, part.Sprite, part.Color);
        }
        sheet.SetActive(false);
        return sheet;
    }

    private static GameObject Answer(GameObject group, string name, int slot, BoardAnswer a, Action op, string opName, AnswerFeedback feedback, bool isRight)
    {
        var at = RowSize / 2f + new Vector2((slot - 1) * AnswerSpacing, 0f);
        var button = UiKit.Button(group, at, AnswerSize, op, a.Caption, a.Icon, a.Color ?? AnswerBlue, name: name, action: opName);
        if (isRight)
            button.AddListener(feedback.Right, nameof(AnswerFeedback.Right));
        else
            button.AddListener(() => feedback.Wrong(button), nameof(AnswerFeedback.Wrong));
        var go = button.GameObject;
        var text = go.Transform.Find("Text");
        if (text is not null && a.Icon is null)
            text.GameObject.GetComponent<UiText>()!.FontSize = AnswerNumberSize;
        var icon = go.Transform.Find("Icon");
        if (icon is not null && a.Caption is null)
            UiKit.Place(icon.GameObject, AnswerSize / 2f, new Vector2(AnswerIconSize));
        var mark = UiKit.Image(go, WrongMarkName, new Vector2(AnswerSize.X - 14f, 14f), new Vector2(WrongMarkSize), "circle", Palette.Text);
        UiKit.Image(mark.GameObject, "Cross", new Vector2(WrongMarkSize / 2f), new Vector2(WrongMarkSize - 14f), "icon.close", Palette.White);
        mark.GameObject.SetActive(false);
        go.SetActive(false);
        return go;
    }

    private static AnswerFeedback Badges(GameObject canvas, string prefix)
    {
        var feedback = canvas.AddComponent<AnswerFeedback>();
        feedback.Source = canvas.AddComponent<AudioSource>();
        feedback.RightBadge = Badge(canvas, prefix + "RightBadge", Palette.Primary, "icon.check");
        feedback.WrongBadge = Badge(canvas, prefix + "WrongBadge", Palette.Warning, "icon.close");
        return feedback;
    }

    private static GameObject Badge(GameObject canvas, string name, Vector4 color, string icon)
    {
        var badge = UiKit.Image(canvas, name, BoardCenter, BadgeSize, "circle", color);
        UiKit.Image(badge.GameObject, "Icon", BadgeSize / 2f, BadgeSize * 0.6f, icon, Palette.White);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
