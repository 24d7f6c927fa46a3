using Satchel.Platform;

namespace Satchel;

/// <summary>The question-sheet test at a desk.</summary>
public sealed class stay1 : Behaviour
{
    /// <summary>Wrong answers given so far in this test.</summary>
    public static int wrong;

    /// <summary>Index of the next progress mark to switch on.</summary>
    public static int qno;
}
