using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 13, the picture quiz and the last level: from the entrance hall to your desk, where the
/// question-sheet test asks four questions with drawn pictures (shapes, counting, colours, animals);
/// the fourth right answer brings the "all levels done" panel, five wrong answers lose it.
/// </summary>
public sealed class Level13 : LevelDefinition
{
    public const int Level = 13;
    public const string Prefix = "L13_";

    public override int Number => Level;

    public override float Clock => 180f;

    public override string Instruction => "Today is a simple visual quiz, It should't be too hard...";

    public override string Reminder => "Today is your visual test in class, best of luck...";

    public override Placement Start => DeskLevels.HallStart;

    public override Placement End => DeskLevels.SeatPose;

    public override bool SendsLevelEvents => false;

    public override LevelRoute? Route => WinRoute;

    public override IReadOnlyList<Objective> Objectives { get; } = [DeskLevels.ToYourDesk(Prefix, "Sit at your desk for the picture test")];

    private static readonly Vector4 Red = Palette.Warning;
    private static readonly Vector4 Blue = Palette.Hex(0x4D9DE0);
    private static readonly Vector4 Green = Palette.Primary;
    private static readonly Vector4 AppleRed = Palette.Hex(0xE63946);

    /// <summary>Where a picture sits on a sheet (700 by 274, from its top-left), under the prompt.</summary>
    private const float PictureY = 180f;
    private const float PictureSize = 130f;
    private const float AppleSize = 104f;
    private const float AppleSpacing = 124f;

    private static IReadOnlyList<PicturePart> Apples(int count) =>
        Enumerable.Range(0, count).Select(i => new PicturePart("icon.apple",
            new Vector2(350f + (i - (count - 1) / 2f) * AppleSpacing, PictureY), new Vector2(AppleSize), AppleRed)).ToArray();

    /// <summary>Questions a child answers from the pictures alone; the prompts are short for a grown-up to read along.</summary>
    public static readonly BoardQuestion[] Pictures =
    [
        new("Which one is a triangle?", null,
            [new(null, "circle"), new(null, "icon.triangle"), new(null, "icon.square")], 1),
        new("How many apples?", null, [new("3"), new("5"), new("4")], 2, Apples(4)),
        new("What colour is the balloon?", null,
            [new("Red", Color: Red), new("Blue", Color: Blue), new("Green", Color: Green)], 1,
            [new PicturePart("icon.balloon", new Vector2(350f, PictureY), new Vector2(PictureSize), Blue)]),
        new("Which one is the fish?", null,
            [new(null, "icon.fish"), new(null, "icon.cat"), new(null, "icon.bird")], 0),
    ];

    public static LevelRoute WinRoute { get; } = new(Level, DeskLevels.ToTheSeat(Level).Concat(DeskLevels.AllRight).ToArray());

    /// <summary>One right answer, then five wrong ones spread over the next sheet: the test is lost.</summary>
    public static LevelRoute WrongRoute { get; } = new(Level, DeskLevels.ToTheSeat(Level)
        .Concat([new Answer(), new Answer(false), new Answer(false, 1), new Answer(false), new Answer(false, 1), new Answer(false)]).ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        DeskLevels.Build(b, root, Level);
        ClassroomTests.Stay1(b.Scene, b.GM, root.Transform, Prefix, SchoolPlan.YourSeat, DeskLevels.ZoneSize, Pictures);
    }
}
