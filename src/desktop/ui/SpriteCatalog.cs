namespace Satchel.Desktop.Ui;

/// <summary>Sprite names the desktop draws, and how.</summary>
internal static class SpriteCatalog
{
    /// <summary>The image that shows the renderer's minimap picture.</summary>
    public const string MinimapSprite = "minimap";

    /// <summary>The drawn shapes by name; a switch, so the first image drawn makes no table.</summary>
    private static SpriteKind ShapeOf(string sprite) => sprite switch
    {
        "panel" => SpriteKind.Panel,
        "button" => SpriteKind.Button,
        "circle" => SpriteKind.Circle,
        "ring" => SpriteKind.Ring,
        "frame" => SpriteKind.Frame,
        MinimapSprite => SpriteKind.Minimap,
        _ => SpriteKind.Unknown,
    };

    public static SpriteKind Classify(string? sprite, IconAtlas icons, out int icon)
    {
        icon = -1;
        if (sprite is null || sprite.Length == 0)
            return SpriteKind.Plain;
        var kind = ShapeOf(sprite);
        if (kind != SpriteKind.Unknown)
            return kind;
        return icons.TryGet(sprite, out icon) ? SpriteKind.Icon : SpriteKind.Unknown;
    }
}
