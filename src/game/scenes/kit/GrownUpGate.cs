using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>
/// The grown-up's check of a screen: above every other panel of it, a card with the sum in words,
/// three number buttons and "Back". The screen wires its links and its reset through
/// <see cref="GrownUpCheck.Guard"/>.
/// </summary>
internal static class GrownUpGate
{
    /// <summary>Above the privacy gate, the dialogs and the popups.</summary>
    public const int Order = 50;

    public const string Title = "For grown-ups";
    public const string Hint = "Click the answer to go on.";

    private static readonly Vector2 CardSize = new(680f, 420f);
    private static readonly Vector2 ChoiceSize = new(150f, 96f);
    private const float ChoiceSpacing = 186f;
    private const float ChoiceRow = 236f;
    private const float ChoiceTextSize = 40f;

    public static GrownUpCheck Build(Scene scene, AudioClip? touch)
    {
        var canvas = UiKit.DialogCanvas(scene, "GrownUpCheck", Order, CardSize, out var card);
        // Opaque: it stands over other cards (the privacy text, the stars), whose words would show through.
        var face = card.GetComponent<UiImage>()!;
        face.Color = face.Color with { W = 1f };
        var mid = CardSize.X / 2f;
        UiKit.Image(card, "Icon", new Vector2(mid - 200f, 54f), new Vector2(60f, 60f), "icon.info", HudColors.Choice);
        UiKit.Text(card, "GrownUpTitle", Title, new Vector2(mid, 54f), new Vector2(CardSize.X - 200f, 56f), UiKit.TitleSize);
        var question = UiKit.Text(card, "GrownUpQuestion", "", new Vector2(mid, 118f), new Vector2(CardSize.X - 60f, 50f), UiKit.BodySize + 4f);
        UiKit.Text(card, "GrownUpHint", Hint, new Vector2(mid, 162f), new Vector2(CardSize.X - 60f, 36f), UiKit.SmallSize, HudColors.Choice);

        var check = canvas.AddComponent<GrownUpCheck>();
        check.screen = canvas;
        check.question = question;
        check.sound_touch = touch;
        check.choices = new UiText?[3];
        for (var i = 0; i < check.choices.Length; i++)
        {
            var index = i;
            var at = new Vector2(mid + (i - 1) * ChoiceSpacing, ChoiceRow);
            var button = UiKit.Button(card, at, ChoiceSize, () => check.Answer(index), "", null, Palette.Primary,
                name: "GrownUpChoice" + (i + 1), action: nameof(GrownUpCheck.Answer));
            var caption = button.GameObject.Transform.Find("Text")!.GameObject.GetComponent<UiText>()!;
            caption.FontSize = ChoiceTextSize;
            check.choices[i] = caption;
        }
        UiKit.Button(card, new Vector2(mid, CardSize.Y - 64f), UiKit.DialogButton, check.Back, "Back", "icon.back", HudColors.Leave,
            name: "GrownUpBack");
        return check;
    }
}
