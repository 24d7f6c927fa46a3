using System.Numerics;
using Satchel.Scenes;
using static Satchel.Tests.Frontend.UiFixtures;

namespace Satchel.Tests.Frontend;

/// <summary>
/// The rate-us popup built in code: star buttons "Star0".. (the scene lights only the first, in a warm
/// colour), "RateUs" and "WriteUs", and "Demo" for the star animation.
/// </summary>
internal static class RatePopupScene
{
    public const string Name = "RatePopup";
    public static readonly Vector4 StarColor = new(1f, 0.8f, 0.1f, 1f);

    public static void Register(FrontEndFixture f, int stars = 5, Action<RateUsStarManager>? settings = null) =>
        f.Register(Name, s => Build(s, stars, settings));

    private static void Build(Scene scene, int starCount, Action<RateUsStarManager>? settings)
    {
        // The buttons are made first, as a scene lists them; their operations reach the popup once it exists.
        RateUsStarManager? popup = null;
        var ui = UiKit.Canvas(scene, "Popup");
        var rate = Button(ui, "RateUs", new Vector2(640f, 450f), () => popup!.Rateus()).GameObject;
        var write = Button(ui, "WriteUs", new Vector2(640f, 550f), () => popup!.SendEmail()).GameObject;
        Button(ui, "Demo", new Vector2(1100f, 650f), () => popup!.test());
        var stars = new GameObject?[starCount];
        for (var i = 0; i < starCount; i++)
        {
            var index = i;
            var star = Bare(ui, "Star" + i, new Vector2(300f + i * 120f, 300f), () => popup!.OnClicked(index));
            star.GameObject.GetComponent<UiImage>()!.Color = StarColor with { W = i == 0 ? 1f : 0f };
            stars[i] = star.GameObject;
        }
        popup = ui.AddComponent<RateUsStarManager>();
        popup.stars = stars;
        popup.buttonRateUs = rate;
        popup.buttonWriteUs = write;
        settings?.Invoke(popup);
    }
}
