using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// The frame of what comes up when a level is won: a ribbon with the title under the banner strip,
/// a bar with the points and the buttons along the bottom, and between them the kid at its goal
/// under the confetti, barely tinted. The tint still covers the screen and takes every other tap.
/// </summary>
internal static class CelebrationFrame
{
    /// <summary>Enough to say the game waits, light enough to see the cheer.</summary>
    public const float Tint = 0.12f;

    /// <summary>How far the ribbon and the bar keep from the banner strip and the bottom edge.</summary>
    private const float EdgeGap = 12f;

    /// <summary>The panel (hidden), its ribbon and its bar, each a card to fill.</summary>
    public static (GameObject Panel, GameObject Ribbon, GameObject Bar) Build(GameObject canvas, string name, string part,
        Vector2 ribbonSize, Vector2 barSize)
    {
        var panel = UiKit.Backdrop(canvas, name, Tint);
        var ribbon = UiKit.Panel(panel, part + "Ribbon", UiKit.TopMiddle, new Vector2(0f, UiKit.BannerStrip + EdgeGap), ribbonSize);
        var bar = UiKit.Panel(panel, part + "Card", UiKit.BottomMiddle, new Vector2(0f, -EdgeGap), barSize);
        panel.SetActive(false);
        return (panel, ribbon, bar);
    }
}
