using System.Numerics;

namespace Satchel.Scenes.Main.Classroom;

/// <summary>
/// One question of a test board: a short prompt, an optional big sum under it, an optional drawn
/// picture, and three answers of which one is right.
/// </summary>
public sealed record BoardQuestion(string Prompt, string? Sum, IReadOnlyList<BoardAnswer> Answers, int Right,
    IReadOnlyList<PicturePart>? Picture = null)
{
    public const int AnswerCount = 3;

    /// <summary>A sum with three number answers.</summary>
    public static BoardQuestion Numbers(string sum, int right, params int[] answers) =>
        new("What is", sum + " = ?", answers.Select(a => new BoardAnswer(a.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray(),
            Array.IndexOf(answers, right));
}

/// <summary>An answer button: a caption, an icon or both, in its own colour or the board's.</summary>
public sealed record BoardAnswer(string? Caption, string? Icon = null, Vector4? Color = null);

/// <summary>One piece of a drawn picture on a sheet: a sprite at a place on the sheet (its top-left is 0,0), in a colour.</summary>
public sealed record PicturePart(string Sprite, Vector2 At, Vector2 Size, Vector4 Color);
