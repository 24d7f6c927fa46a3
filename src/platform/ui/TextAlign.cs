/*
 * Lists horizontal alignments for text; Left is zero, hence the default.
 */
namespace Satchel.Platform.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
