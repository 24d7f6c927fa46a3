using System.Numerics;

namespace Satchel.Scenes.Main;

/// <summary>
/// The ground under the whole world: a terrain of four layers (green grass, snow, desert sand,
/// autumn), all green at build, with the season changer on it that repaints its alpha map.
/// </summary>
internal static class GroundBuilder
{
    public const string Name = "Terrain";

    /// <summary>Cells of the alpha map along each side: about three metres a cell over the world.</summary>
    public const int AlphamapResolution = 64;

    /// <summary>Drawn a little under the walkable floor height, so house floors and paths never flicker against it.</summary>
    private const float Depth = -0.02f;

    public static Terrain Build(MainSceneBuild b)
    {
        var s = b.Scene;
        var go = s.Create(Name);
        go.Transform.Position = new Vector3(StreetPlan.WorldWest, Depth, StreetPlan.WorldSouth);
        var terrain = go.AddComponent<Terrain>();
        terrain.Size = new Vector2(StreetPlan.WorldEast - StreetPlan.WorldWest, StreetPlan.WorldNorth - StreetPlan.WorldSouth);
        terrain.TerrainData = new TerrainData(AlphamapResolution, Terrain.LayerCount);
        var changer = go.AddComponent<TerrainTextureChanger>();
        changer.terrain = terrain;
        // The changer's season groups: scene content that no step of it reads.
        changer.hills = s.Create("hills", go.Transform);
        changer.desirt = s.Create("desirt", go.Transform);
        changer.snow = s.Create("snow", go.Transform);
        changer.jungle = s.Create("jungle", go.Transform);
        return terrain;
    }
}
