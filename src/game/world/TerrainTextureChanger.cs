using Satchel.Platform;

namespace Satchel;

/// <summary>Repaints the ground from one season's layer to another by rewriting the terrain's alpha map.</summary>
public sealed class TerrainTextureChanger : Behaviour
{
    public Terrain? terrain;
    public GameObject? hills;
    public GameObject? desirt;
    public GameObject? snow;
    public GameObject? jungle;
    public int Qid;

    public static void UpdateTerrainTexture(TerrainData? terrainData, int textureNumberFrom, int textureNumberTo)
    {
    }

    public void greenToSnow() { }
    public void greenToDesert() { }
    public void desertToGreen() { }
    public void desertToSnow() { }
    public void SnowToGreen() { }
    public void SnowTODesert() { }
}
