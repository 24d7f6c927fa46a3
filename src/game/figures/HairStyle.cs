namespace Satchel.Figures;

/// <summary>How a figure's hair is shaped.</summary>
public enum HairStyle
{
    Short,
    Long,
    Bun,
    Pigtails,
    Cap,
}
