using System.Numerics;
using Satchel.Scenes;
using Satchel.Tests.Level;

namespace Satchel.Tests.Classroom;

/// <summary>
/// A level in play with a desk test built as the levels build it (zone, board, buttons, score panel)
/// inside the level's root, the desk seat and camera poses in slots 1 and 2. Answers are clicks at
/// the buttons' places on screen, through a driver over the same engine.
/// </summary>
internal sealed class DeskFixture
{
    public const string Prefix = "T_";
    public static readonly Vector3 Desk = new(6f, 0f, 4f);
    private static readonly Vector3 ZoneSize = new(1.2f, 2f, 1.2f);

    /// <summary>Four sums; the right answer is the second button of question 1, the third of 2, the first of 3, the second of 4.</summary>
    public static readonly BoardQuestion[] Sums =
    [
        BoardQuestion.Numbers("1 + 1", 2, 1, 2, 3),
        BoardQuestion.Numbers("2 + 2", 4, 2, 3, 4),
        BoardQuestion.Numbers("3 + 2", 5, 5, 6, 7),
        BoardQuestion.Numbers("4 + 1", 5, 4, 5, 6),
    ];

    public static readonly int[] RightSlot = [1, 2, 0, 1];

    private DeskFixture(LevelFixture f, GameObject zone)
    {
        F = f;
        Zone = zone;
        Driver = new GameDriver(f.Engine, LevelFixture.Frame);
    }

    public LevelFixture F { get; }

    public GameManager GM => F.GM;

    public GameObject Zone { get; }

    public GameDriver Driver { get; }

    public stay1? Sheets => Zone.GetComponent<stay1>();

    public stay? Stages => Zone.GetComponent<stay>();

    public static DeskFixture Stay1(int level = 5) => Make(level, (p, parent) =>
        ClassroomTests.Stay1(p.Scene, p.GM, parent, Prefix, Desk, ZoneSize, Sums).GameObject);

    public static DeskFixture Stay(int level = 6) => Make(level, (p, parent) =>
        ClassroomTests.Stay(p.Scene, p.GM, parent, Prefix, Desk, ZoneSize, Sums).GameObject);

    private static DeskFixture Make(int level, Func<LevelParts, Transform, GameObject> build)
    {
        GameObject? zone = null;
        var f = LevelFixture.Play(level, p =>
        {
            p.MakeAll();
            p.Slot(level, 1).Transform.Position = Desk;
            p.Slot(level, 2).Transform.Position = Desk + new Vector3(0f, 2f, -3f);
            zone = build(p, p.Root(level).Transform);
        });
        return new DeskFixture(f, zone!);
    }

    /// <summary>The kid walks into the desk zone.</summary>
    public void SitDown() => F.Engine.SendTrigger(Zone, GM.Character!.GetComponent<Collider>()!, TriggerPhase.Enter);

    public static string StayButton(int question, int slot) => Prefix + "Btn_" + question + (slot + 1);

    public static string Stay1Button(int question, int slot) => Prefix + "Btn_" + ((question - 1) * 3 + slot + 1);

    public GameObject Find(string name) => F.Engine.FindByName(name) ?? throw new InvalidOperationException("no " + name);

    /// <summary>Whether a player could click the named button now.</summary>
    public bool Clickable(string name)
    {
        var b = Driver.FindButton(name);
        return b is not null && F.Engine.Ui.CanClick(b, out _, out _);
    }

    /// <summary>Waits until the button can be clicked (at most a few seconds), then clicks it at its place.</summary>
    public void Press(string name)
    {
        F.SecondsUntil(() => Clickable(name), 4f);
        Driver.Click(name);
    }

    public string Label(int child) => Find(Prefix + "questob").Transform.GetChild(child).GameObject.GetComponent<UiText>()!.Text;

    public string Total => Label(stay1.TotalLabelChild);

    public string Wrong => Label(stay1.WrongLabelChild);

    public GameObject Board => Find(Prefix + "Board");

    public IEnumerable<string> SoundsPlayed => F.Engine.Audio.History.Select(s => s.Clip.Name);
}
