using System.Globalization;

namespace Satchel.Frontend;

/// <summary>How the game writes a number for the player: whole, with a comma between thousands ("2,000"), the same on every screen.</summary>
public static class NumberFormat
{
    public static string Whole(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);
}
