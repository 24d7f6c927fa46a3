namespace Satchel.Classroom;

/// <summary>
/// What a question sheet says about its answers: the name of the button that is right and of the two
/// that are not. A child reads this off the board; the playtest bot reads it here.
/// </summary>
public sealed class SheetAnswer : Behaviour
{
    public string Right = "";
    public List<string> Wrong = new();
}
