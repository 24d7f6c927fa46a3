/*
 * Horizontal placement choices for text; Left is the zero default.
 */
namespace Satchel.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
