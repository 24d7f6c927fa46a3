using Satchel.Platform;

namespace Satchel;

/// <summary>The main menu's controller. The level run only keeps a reference to it.</summary>
public sealed class mainmenu : Behaviour
{
}
