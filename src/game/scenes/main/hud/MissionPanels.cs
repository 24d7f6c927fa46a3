using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// The instruction panel that opens every level and the info panel that reminds of the mission,
/// both on the dimmed backdrop `info`. Nothing hides the instruction panel after its OK, so the
/// info panel lies over it: a catcher over the whole screen takes every click, and its card is
/// larger and opaque, so the instruction panel and its OK never show through.
/// </summary>
internal static class MissionPanels
{
    private static readonly Vector2 InstructionSize = new(820f, 400f);
    private static readonly Vector2 InfoSize = new(860f, 440f);
    private static readonly Vector2 Offset = new(0f, 10f);
    private static readonly Vector2 OkSize = new(260f, 90f);

    public static void Build(GameManager gm, GameObject canvas)
    {
        var info = UiKit.Backdrop(canvas, "info");
        gm.info = info;

        var instruction = UiKit.Panel(info, "instructionOne", UiKit.Middle, Offset, InstructionSize);
        var w = InstructionSize.X;
        UiKit.Image(instruction, "MissionIcon", new Vector2(w / 2f - 150f, 64f), new Vector2(56f, 56f), "icon.star", Palette.Accent);
        UiKit.Text(instruction, "MissionTitle", "Your mission", new Vector2(w / 2f + 30f, 64f), new Vector2(320f, 60f), UiKit.TitleSize);
        gm.instructionText = UiKit.Text(instruction, "instructionText", "", new Vector2(w / 2f, 190f), new Vector2(740f, 170f), UiKit.BodySize + 2f);
        UiKit.Button(instruction, new Vector2(w / 2f, 330f), OkSize, gm.startOk, "OK!", "icon.play", HudColors.Go);
        instruction.SetActive(false);
        gm.instructionOne = instruction;

        var reminder = UiKit.Group(info, "InfoInstruction");
        var catcher = reminder.AddComponent<UiImage>();
        catcher.Color = Vector4.Zero;
        var card = UiKit.Panel(reminder, "InfoCard", UiKit.Middle, Offset, InfoSize, HudColors.Opaque);
        var iw = InfoSize.X;
        UiKit.Image(card, "InfoIcon", new Vector2(iw / 2f - 130f, 70f), new Vector2(56f, 56f), "icon.info", HudColors.Choice);
        UiKit.Text(card, "InfoTitle", "Remember!", new Vector2(iw / 2f + 40f, 70f), new Vector2(300f, 60f), UiKit.TitleSize);
        gm.InfoText = UiKit.Text(card, "InfoText", "", new Vector2(iw / 2f, 205f), new Vector2(760f, 170f), UiKit.BodySize + 2f);
        UiKit.Button(card, new Vector2(iw / 2f, 360f), OkSize, gm.InfoOk, "OK!", "icon.play", HudColors.Go);
        reminder.SetActive(false);
        gm.InfoInstruction = reminder;

        info.SetActive(false);
    }
}
