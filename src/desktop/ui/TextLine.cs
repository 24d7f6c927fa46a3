namespace Satchel.Desktop.Ui;

/// <summary>One line of a laid-out text: a slice of the string and its width in pixels.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
