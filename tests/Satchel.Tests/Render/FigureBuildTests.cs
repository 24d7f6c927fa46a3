/*
 * Builds each ready-made figure in an engine of its own and checks what other code relies on: the
 * order of its children, its flags and clips, its size and its contact with the ground. Sizes
 * names the figures and their height limits, and Make turns each name into a call to a Figure
 * builder. After a few frames the engine must also have logged no warnings.
 */
namespace Satchel.Tests.Render;

public sealed class FigureBuildTests
{
    [Fact]
    public void The_kid_has_its_body_first_then_the_bag_and_the_hidden_book_and_glass()
    {
        var engine = FigureFixture.Engine(s => Figure.Kid(s, null), out var kid);
        var t = kid.Transform;
        // The children are checked by index, so adding a part ahead of these four breaks the test
        // even if all of them are still there.
        Assert.Equal(Figure.BodyName, t.GetChild(0).GameObject.Name);
        Assert.Equal(Figure.BagName, t.GetChild(1).GameObject.Name);
        Assert.Equal(Figure.BookName, t.GetChild(2).GameObject.Name);
        Assert.Equal(Figure.GlassName, t.GetChild(3).GameObject.Name);
        Assert.True(t.GetChild(1).GameObject.ActiveSelf);
        Assert.False(t.GetChild(2).GameObject.ActiveSelf);
        Assert.False(t.GetChild(3).GameObject.ActiveSelf);
        // Everything the skin covers is inside child 0; the props are not.
        Assert.NotEmpty(FigureFixture.Shapes(t.GetChild(0).GameObject));
        var animator = kid.GetComponent<Animator>()!;
        // Walks the whole priority list, so a flag added there must also be declared on the kid's
        // animator.
        foreach (var (flag, _) in FigureFlags.ByPriority)
            Assert.True(animator.HasFlag(flag), "no flag " + flag);
        Assert.NotNull(kid.GetComponent<FigureRig>());
        engine.Frames(2);
        Assert.False(FigureFixture.HasWarnings(engine));
    }

    /// <summary>
    /// The limits are for the height from the lowest to the highest point, in metres.
    /// </summary>
    public static TheoryData<string, float, float> Sizes => new()
    {
        { "kid", 1.2f, 1.45f },
        { "child", 1.2f, 1.45f },
        { "adult", 1.65f, 1.9f },
        { "teacher", 1.65f, 1.9f },
        { "dino", 2.2f, 3.0f },
        { "bus", 2.8f, 3.3f },
        { "bike", 0.9f, 1.3f },
        { "buggy", 1.5f, 2.0f },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_figure_stands_on_the_ground_at_its_size_and_moves_freely(string which, float minHeight, float maxHeight)
    {
        var engine = FigureFixture.Engine(s => Make(s, which), out var figure);
        engine.Frames(3);
        var (bottom, top) = FigureFixture.HeightRange(figure);
        // The figure may float or sink by 3 cm at most. Height is then taken from its own lowest
        // point, so a figure reaching from -0.02 to 1.3 measures 1.32.
        Assert.InRange(bottom, -0.03f, 0.03f);
        Assert.InRange(top - bottom, minHeight, maxHeight);
        // Figures move, so none of their shapes may be baked into the scenery.
        Assert.All(FigureFixture.Shapes(figure), r => Assert.False(r.IsStatic, r.GameObject.Path));
        Assert.False(FigureFixture.HasWarnings(engine));
    }

    [Fact]
    public void Teachers_carry_the_dizzy_fall_clip_and_the_dino_its_four_clips_playing_idle()
    {
        FigureFixture.Engine(s => Figure.Teacher(s, null), out var teacher);
        Assert.True(teacher.GetComponent<LegacyAnimation>()!.Clips.ContainsKey(FigureFlags.StandDieClip));
        FigureFixture.Engine(s => Figure.Dino(s, null), out var dino);
        var legacy = dino.GetComponent<LegacyAnimation>()!;
        // The clip names are sorted first, so only the set of four matters and not the order in
        // which they were added.
        Assert.Equal(new[] { "Attack", "Idle", "Run", "Walk" }, legacy.Clips.Keys.Order());
        Assert.Equal(DinoPoses.Idle, legacy.CurrentClip);
    }

    /// <summary>
    /// Every name without an arm of its own builds the buggy, so a new row in Sizes needs a new arm
    /// here or it will measure the wrong figure.
    /// </summary>
    private static GameObject Make(Scene s, string which) => which switch
    {
        "kid" => Figure.Kid(s, null),
        "child" => Figure.Child(s, null, FigureLook.Child(2)),
        "adult" => Figure.Adult(s, null, FigureLook.Adult(1)),
        "teacher" => Figure.Teacher(s, null),
        "dino" => Figure.Dino(s, null),
        "bus" => Figure.Bus(s, null),
        "bike" => Figure.Bike(s, null),
        _ => Figure.Buggy(s, null),
    };
}
