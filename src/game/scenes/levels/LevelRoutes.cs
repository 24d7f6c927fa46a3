using Satchel.Bot;

namespace Satchel.Scenes;

/// <summary>Each level's bot route, by level number.</summary>
public static class LevelRoutes
{
    public static LevelRoute? For(int level) => level switch
    {
        1 => Level01.Route,
        _ => null,
    };
}
