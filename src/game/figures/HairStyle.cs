namespace Satchel.Platform;

/// <summary>How a figure's hair is shaped.</summary>
public enum HairStyle
{
    Short,
    Long,
    Bun,
    Pigtails,
    Cap,
}
