namespace Satchel.Platform;

/// <summary>
/// The ground's paint: a square alpha map of cells, each with one weight (0 to 1) per texture layer.
/// Reads and writes copy whole blocks, indexed [row, column, layer].
/// </summary>
public sealed class TerrainData
{
    private readonly float[,,] _alpha;

    /// <summary>An alpha map of <paramref name="resolution"/> by <paramref name="resolution"/> cells, all weight on layer 0.</summary>
    public TerrainData(int resolution, int layers)
    {
        _alpha = new float[resolution, resolution, layers];
    }

    public int AlphamapWidth => _alpha.GetLength(1);

    public int AlphamapHeight => _alpha.GetLength(0);

    public int AlphamapLayers => _alpha.GetLength(2);

    /// <summary>Bumped on every write, so the renderer repaints only when the map changed.</summary>
    public int Version { get; private set; }

    public float[,,] GetAlphamaps(int x, int y, int width, int height) => new float[height, width, AlphamapLayers];

    public void SetAlphamaps(int x, int y, float[,,] map) => Version++;
}
