using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Satchel.Desktop.Render;

/// <summary>
/// One terrain drawn as a flat grid whose corners carry the colour of the four ground layers (green
/// grass, snow, desert sand, autumn) mixed by the alpha map's weights there, over the grass pattern.
/// It bakes again when the alpha map is written (a season change) or the terrain moves.
/// </summary>
public sealed class TerrainMesh : IDisposable
{
    /// <summary>Grid squares along each side at most: enough for soft season edges, few corners for a software rasterizer.</summary>
    public const int MaxQuads = 48;

    /// <summary>Grid squares along each side of ground of one colour: few triangles, small enough that the texture's coordinates keep their precision.</summary>
    public const int OneColourQuads = 8;

    private static readonly Vector4[] s_layers =
    {
        Palette.Grass,
        Palette.Hex(0xF2F7FF),
        Palette.Hex(0xE9C77B),
        Palette.Hex(0xD9893D),
    };

    private readonly Terrain _terrain;
    private GpuMesh? _mesh;
    private TerrainData? _data;
    private int _version = -1;
    private Vector3 _position;
    private Vector2 _size;

    public TerrainMesh(Terrain terrain) => _terrain = terrain;

    public Terrain Terrain => _terrain;

    public GpuMesh? Mesh => _mesh;

    public int Rebuilds { get; private set; }

    /// <summary>True when the paint, the place or the size changed since the last bake.</summary>
    public bool Changed()
    {
        if (_terrain.IsDestroyed)
            return _mesh is not null;
        var d = _terrain.TerrainData;
        return d != _data || (d is not null && d.Version != _version) || _terrain.Transform.Position != _position || _terrain.Size != _size;
    }

    public void Bake(VertexData scratch)
    {
        Rebuilds++;
        _mesh?.Dispose();
        _mesh = null;
        _data = _terrain.TerrainData;
        _version = _data?.Version ?? -1;
        _position = _terrain.Transform.Position;
        _size = _terrain.Size;
        if (_terrain.IsDestroyed || _size.X <= 0f || _size.Y <= 0f)
            return;
        scratch.Clear();
        var light = Lighting.At(Vector3.UnitY);
        var grid = Math.Clamp(_data is null ? 1 : Math.Max(_data.AlphamapWidth, _data.AlphamapHeight), 1, MaxQuads);
        // Ground of one colour all over (every level until a season is painted) needs no grid: two
        // triangles show the same pixels, and the rasterizer sets up and bins each triangle it gets.
        var quads = IsOneColour(_data, grid, light) ? OneColourQuads : grid;
        var corners = quads + 1;
        if (!scratch.Reserve(corners * corners, quads * quads * 6))
            return;
        var cell = AtlasLayout.CellOf(SurfaceTexture.Grass);
        var cellBase = AtlasLayout.Stride * cell + AtlasLayout.Stride * 0.5f;
        var repeat = 1f / AtlasLayout.RepeatMetres(cell);
        for (var j = 0; j < corners; j++)
        {
            for (var i = 0; i < corners; i++)
            {
                var fx = i / (float)quads;
                var fz = j / (float)quads;
                var engine = _position + new Vector3(fx * _size.X, 0f, fz * _size.Y);
                var v = scratch.VertexCount++;
                var world = SpaceMap.Point(engine);
                scratch.Positions[v * 3] = world.X;
                scratch.Positions[v * 3 + 1] = world.Y;
                scratch.Positions[v * 3 + 2] = world.Z;
                scratch.Min = Vector3.Min(scratch.Min, world);
                scratch.Max = Vector3.Max(scratch.Max, world);
                scratch.Uvs[v * 2] = engine.X * repeat + cellBase;
                scratch.Uvs[v * 2 + 1] = engine.Z * repeat;
                var (r, g, b) = Lit(ColorAt(_data, fx, fz), light);
                scratch.Colors[v * 4] = r;
                scratch.Colors[v * 4 + 1] = g;
                scratch.Colors[v * 4 + 2] = b;
                scratch.Colors[v * 4 + 3] = 255;
            }
        }
        var k = 0;
        for (var j = 0; j < quads; j++)
        {
            for (var i = 0; i < quads; i++)
            {
                // Corners counter-clockwise seen from above in engine space, as the space map wants them.
                var a = j * corners + i;
                var b = a + 1;
                var c = a + corners + 1;
                var d = a + corners;
                k = Quad(scratch.Indices, k, a, d, c);
                k = Quad(scratch.Indices, k, a, c, b);
            }
        }
        scratch.IndexCount = k;
        _mesh = GpuMesh.Upload(scratch);
        scratch.Clear();
    }

    /// <summary>True when every corner of the grid gets the same colour.</summary>
    private static bool IsOneColour(TerrainData? data, int quads, Vector3 light)
    {
        var first = Lit(ColorAt(data, 0f, 0f), light);
        for (var j = 0; j <= quads; j++)
        {
            for (var i = 0; i <= quads; i++)
            {
                if (Lit(ColorAt(data, i / (float)quads, j / (float)quads), light) != first)
                    return false;
            }
        }
        return true;
    }

    private static (byte R, byte G, byte B) Lit(Vector4 colour, Vector3 light)
    {
        var c = colour * new Vector4(light, 1f);
        return (Byte(c.X), Byte(c.Y), Byte(c.Z));
    }

    /// <summary>The mixed colour at a point given as fractions of the terrain's width and length.</summary>
    public static Vector4 ColorAt(TerrainData? data, float fx, float fz)
    {
        if (data is null)
            return s_layers[0];
        // Cell centres sit at (index + 0.5) / count; between them the weights are blended.
        var x = Math.Clamp(fx * data.AlphamapWidth - 0.5f, 0f, data.AlphamapWidth - 1f);
        var z = Math.Clamp(fz * data.AlphamapHeight - 0.5f, 0f, data.AlphamapHeight - 1f);
        var c0 = (int)x;
        var r0 = (int)z;
        var c1 = Math.Min(c0 + 1, data.AlphamapWidth - 1);
        var r1 = Math.Min(r0 + 1, data.AlphamapHeight - 1);
        var tx = x - c0;
        var tz = z - r0;
        var sum = Vector4.Zero;
        var total = 0f;
        var layers = Math.Min(data.AlphamapLayers, s_layers.Length);
        for (var l = 0; l < layers; l++)
        {
            var w = Lerp(Lerp(data.Weight(r0, c0, l), data.Weight(r0, c1, l), tx), Lerp(data.Weight(r1, c0, l), data.Weight(r1, c1, l), tx), tz);
            sum += s_layers[l] * w;
            total += w;
        }
        // Weights are not kept summing to one; a cell that lost all its paint shows bare grass rather than black.
        return total > 1e-4f ? sum / total : s_layers[0];
    }

    public void Draw(in Frustum frustum, Material material, RenderStats stats)
    {
        if (_mesh is null || _terrain.IsDestroyed || !_terrain.GameObject.ActiveInHierarchy)
            return;
        if (!frustum.IntersectsBox(_mesh.Min, _mesh.Max))
        {
            stats.CulledChunks++;
            return;
        }
        _mesh.Draw(material);
        stats.Count(_mesh);
    }

    public void Dispose()
    {
        _mesh?.Dispose();
        _mesh = null;
    }

    private static int Quad(ushort[] indices, int k, int a, int b, int c)
    {
        var (x, y, z) = SpaceMap.Triangle(a, b, c);
        indices[k++] = (ushort)x;
        indices[k++] = (ushort)y;
        indices[k++] = (ushort)z;
        return k;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
