namespace Satchel.Scenes.Main;

/// <summary>
/// The kid's start point of each level (`LevelPositions`) and its end pose of each level
/// (`successPos` of the kid's `Person`), one each per level in level order, from the level table.
/// </summary>
internal static class StartPoints
{
    public static void Build(MainSceneBuild b, Person person)
    {
        var s = b.Scene;
        var starts = s.Create("LevelPositions").Transform;
        b.GM.LevelPositions.Clear();
        foreach (var level in LevelTable.All)
            b.GM.LevelPositions.Add(WorldKit.Point(s, starts, "LevelPosition" + level.Number, level.Start.At, level.Start.Yaw));

        var poses = s.Create("SuccessPoses").Transform;
        person.successPos.Clear();
        foreach (var level in LevelTable.All)
            person.successPos.Add(WorldKit.Point(s, poses, "successPos" + level.Number, level.End.At, level.End.Yaw));
    }
}
