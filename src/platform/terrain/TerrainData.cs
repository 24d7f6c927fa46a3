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
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(layers, 1);
        _alpha = new float[resolution, resolution, layers];
        for (var row = 0; row < resolution; row++)
        {
            for (var col = 0; col < resolution; col++)
                _alpha[row, col, 0] = 1f;
        }
    }

    public int AlphamapWidth => _alpha.GetLength(1);

    public int AlphamapHeight => _alpha.GetLength(0);

    public int AlphamapLayers => _alpha.GetLength(2);

    /// <summary>Bumped on every write, so the renderer repaints only when the map changed.</summary>
    public int Version { get; private set; }

    /// <summary>A copy of the block of <paramref name="height"/> rows by <paramref name="width"/> columns starting at column <paramref name="x"/>, row <paramref name="y"/>.</summary>
    public float[,,] GetAlphamaps(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var layers = AlphamapLayers;
        var block = new float[height, width, layers];
        for (var row = 0; row < height; row++)
        {
            for (var col = 0; col < width; col++)
            {
                for (var layer = 0; layer < layers; layer++)
                    block[row, col, layer] = _alpha[y + row, x + col, layer];
            }
        }
        return block;
    }

    /// <summary>Writes a block back with its first cell at column <paramref name="x"/>, row <paramref name="y"/>; weights are clamped to 0..1.</summary>
    public void SetAlphamaps(int x, int y, float[,,] map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var height = map.GetLength(0);
        var width = map.GetLength(1);
        CheckBlock(x, y, width, height);
        if (map.GetLength(2) != AlphamapLayers)
            throw new ArgumentException("the block has " + map.GetLength(2) + " layers, the terrain " + AlphamapLayers, nameof(map));
        for (var row = 0; row < height; row++)
        {
            for (var col = 0; col < width; col++)
            {
                for (var layer = 0; layer < AlphamapLayers; layer++)
                {
                    var w = map[row, col, layer];
                    _alpha[y + row, x + col, layer] = float.IsNaN(w) ? 0f : Math.Clamp(w, 0f, 1f);
                }
            }
        }
        Version++;
    }

    /// <summary>One cell's weight of one layer.</summary>
    public float Weight(int row, int col, int layer) => _alpha[row, col, layer];

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > AlphamapWidth || y + height > AlphamapHeight)
            throw new ArgumentOutOfRangeException(nameof(x), "block " + x + "," + y + " " + width + "x" + height + " lies outside the " + AlphamapWidth + "x" + AlphamapHeight + " alpha map");
    }
}
