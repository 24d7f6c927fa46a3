namespace Satchel.Desktop.Ui;

/// <summary>How an image's sprite is drawn.</summary>
internal enum SpriteKind
{
    /// <summary>No sprite: a plain or rounded rectangle.</summary>
    Plain,
    Panel,
    Button,
    Circle,
    Ring,
    Frame,
    Minimap,
    Icon,
    Unknown,
}
