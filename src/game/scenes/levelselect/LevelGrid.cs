using System.Numerics;

namespace Satchel.Scenes.LevelSelect;

/// <summary>
/// The level buttons on their card, one per level: seven in the first row, six in the second. Child i of the
/// container is the button of level index i; it calls `setLevel(i)`, carries the switched-off
/// animator that marks the current level, and shows its number or the padlock.
/// </summary>
internal static class LevelGrid
{
    public const int PerRow = 7;
    public const string OpenSprite = "button";
    public const string LockSprite = "icon.lock";

    public static readonly Vector2 CardSize = new(1080f, 360f);
    private static readonly Vector2 BackSize = new(134f, 134f);
    private static readonly Vector2 ButtonSize = new(110f, 110f);
    private const float Spacing = 148f;
    private const float FirstRowY = 95f;
    private const float SecondRowY = 265f;
    private const float NumberFont = 52f;

    public static GameObject Build(GameObject canvas, CLManager cl)
    {
        var card = UiKit.Panel(canvas, "GridCard", UiKit.Middle, new Vector2(0f, 30f), CardSize);
        var backs = UiKit.Group(card, "TileBacks");
        var container = UiKit.Group(card, "container");
        for (var i = 0; i < LevelTable.Count; i++)
        {
            var at = Place(i);
            UiKit.Image(backs, "TileBack" + (i + 1), at, BackSize, "panel", Palette.Hex(0xEAF6FF));
            Tile(container, cl, i, at);
        }
        cl.container = container;
        cl.levelIcons = Enumerable.Repeat<string?>(OpenSprite, LevelTable.Count).ToArray();
        cl.lockImage = LockSprite;
        return card;
    }

    /// <summary>Where the button of a level index sits on the card; the shorter second row is centred.</summary>
    public static Vector2 Place(int index)
    {
        var row = index / PerRow;
        var col = index % PerRow;
        var inRow = row == 0 ? PerRow : LevelTable.Count - PerRow;
        var x = CardSize.X / 2f + (col - (inRow - 1) / 2f) * Spacing;
        return new Vector2(x, row == 0 ? FirstRowY : SecondRowY);
    }

    private static void Tile(GameObject container, CLManager cl, int index, Vector2 at)
    {
        var button = UiKit.Button(container, at, ButtonSize, () => cl.setLevel(index), name: "Level" + (index + 1),
            action: nameof(CLManager.setLevel));
        var go = button.GameObject;
        var image = go.GetComponent<UiImage>()!;
        image.Sprite = LockSprite;
        var number = UiKit.Text(go, "Number", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ButtonSize / 2f, ButtonSize, NumberFont, Palette.White);
        go.AddComponent<Animator>().Enabled = false;
        go.AddComponent<LevelPulse>();
        var look = go.AddComponent<LevelTile>();
        look.image = image;
        look.number = number;
        look.lockSprite = LockSprite;
    }
}
