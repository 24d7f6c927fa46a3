using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// The one lit shader: ambient light from the sky and the ground, a warm sun, and distance fog,
/// worked out per corner (flat faces light evenly, so nothing is lost) to keep the per-pixel work to
/// one texture read. A corner with a zero normal is drawn unlit (lamps, sparkles, shadows).
/// </summary>
public sealed unsafe class LitShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord2;
        uniform mat4 mvp;
        uniform vec3 viewPos;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 skyLight;
        uniform vec3 groundLight;
        uniform vec2 fogRange;
        out vec2 fragUv;
        flat out vec2 fragTile;
        out vec4 fragColor;
        out float fragFog;
        void main()
        {
            vec3 light = vec3(1.0);
            float len2 = dot(vertexNormal, vertexNormal);
            if (len2 > 0.25)
            {
                vec3 n = vertexNormal * inversesqrt(len2);
                light = mix(groundLight, skyLight, n.y * 0.5 + 0.5) + sunColor * max(dot(n, -sunDir), 0.0);
            }
            fragColor = vec4(vertexColor.rgb * light, vertexColor.a);
            fragUv = vertexTexCoord;
            fragTile = vertexTexCoord2;
            float dist = length(vertexPosition - viewPos);
            fragFog = clamp((fogRange.y - dist) / (fogRange.y - fogRange.x), 0.0, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragUv;
        flat in vec2 fragTile;
        in vec4 fragColor;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform vec2 tileSize;
        uniform float texAlpha;
        uniform float plainCell;
        out vec4 finalColor;
        void main()
        {
            vec3 rgb = fragColor.rgb * colDiffuse.rgb;
            float a = fragColor.a;
            // Slopes are taken outside the branch, where every pixel of a 2x2 block still runs.
            vec2 dx = dFdx(fragUv) * tileSize;
            vec2 dy = dFdy(fragUv) * tileSize;
            // The first cell is plain white: most shapes skip the texture read, which is most of a pixel's cost.
            if (fragTile.x + fragTile.y > plainCell)
            {
                vec2 uv = fragTile + fract(fragUv) * tileSize;
                vec4 tex = textureGrad(texture0, uv, dx, dy);
                rgb *= tex.rgb;
                a *= mix(1.0, tex.a, texAlpha);
            }
            finalColor = vec4(mix(fogColor, rgb, fragFog), a);
        }
        """;

    private readonly int _viewPos;
    private readonly int _sunDir;
    private readonly int _sunColor;
    private readonly int _skyLight;
    private readonly int _groundLight;
    private readonly int _fogRange;
    private readonly int _fogColor;
    private readonly int _tileSize;
    private readonly int _texAlpha;
    private readonly int _plainCell;

    public LitShader(Texture2D atlas)
    {
        Shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _sunDir = Raylib.GetShaderLocation(Shader, "sunDir");
        _sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        _skyLight = Raylib.GetShaderLocation(Shader, "skyLight");
        _groundLight = Raylib.GetShaderLocation(Shader, "groundLight");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _tileSize = Raylib.GetShaderLocation(Shader, "tileSize");
        _texAlpha = Raylib.GetShaderLocation(Shader, "texAlpha");
        _plainCell = Raylib.GetShaderLocation(Shader, "plainCell");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = atlas;
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        SetVector3(_sunDir, SpaceMap.Direction(Lighting.SunDirection));
        SetVector3(_sunColor, Lighting.SunColor);
        SetVector3(_skyLight, Lighting.SkyLight);
        SetVector3(_groundLight, Lighting.GroundLight);
        SetVector3(_fogColor, Lighting.Horizon);
        var tile = AtlasLayout.InnerSize;
        Raylib.SetShaderValue(Shader, _tileSize, tile, ShaderUniformDataType.Vec2);
        // Anything beyond the plain cell's corner in either direction is a textured cell.
        var plain = AtlasLayout.Origin(0);
        Raylib.SetShaderValue(Shader, _plainCell, plain.X + plain.Y + 0.001f, ShaderUniformDataType.Float);
        SetTextureAlpha(false);
    }

    public Shader Shader { get; }

    /// <summary>The material every mesh is drawn with: this shader and the texture atlas.</summary>
    public Material Material;

    /// <summary>True when the shader compiled (raylib falls back to its default shader otherwise).</summary>
    public bool IsReady => Shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Sets where the eye is and how far the fog reaches for the next draws.</summary>
    public void SetView(Vector3 raylibEye, float fogStart, float fogEnd)
    {
        SetVector3(_viewPos, raylibEye);
        Raylib.SetShaderValue(Shader, _fogRange, new Vector2(fogStart, fogEnd), ShaderUniformDataType.Vec2);
    }

    /// <summary>Whether the texture's alpha cuts the shape (shadow blobs) or is ignored (solid shapes).</summary>
    public void SetTextureAlpha(bool on) => Raylib.SetShaderValue(Shader, _texAlpha, on ? 1f : 0f, ShaderUniformDataType.Float);

    private void SetVector3(int location, Vector3 v) => Raylib.SetShaderValue(Shader, location, v, ShaderUniformDataType.Vec3);

    public void Dispose()
    {
        // The material's maps are raylib's own allocation; the atlas texture is unloaded by its owner.
        Raylib.UnloadShader(Shader);
        Raylib.MemFree(Material.Maps);
    }
}
