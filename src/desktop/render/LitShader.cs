using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Satchel.Desktop.Render;

/// <summary>
/// The shaders of the world. Light comes lit already in the corners' colours (ambient from the
/// sky and the ground and a warm sun, see <see cref="Lighting"/>), so the GPU only places corners,
/// reads a texture for the textured shapes and mixes in the distance fog. Shapes without a texture
/// have a plain shader of their own: a software rasterizer runs both sides of a branch, so in the
/// textured shader they would pay for the texture read they skip.
/// </summary>
public sealed class LitShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragUv;
        out vec4 fragColor;
        out float fragDepth;
        void main()
        {
            fragColor = vertexColor;
            fragUv = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            // A perspective projection's w is the depth along the view: interpolated, it is exact at every pixel.
            fragDepth = gl_Position.w;
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in float fragDepth;
        uniform sampler2D texture0;
        uniform vec2 fogRange;
        uniform vec3 fogColor;
        uniform vec4 atlas;
        uniform vec2 cellSize;
        uniform vec2 border;
        uniform float texAlpha;
        uniform float textureReach;
        uniform float farShade[8];
        out vec4 finalColor;
        void main()
        {
            vec3 rgb = fragColor.rgb;
            float a = fragColor.a;
            // The cell rides in the first coordinate: u + stride * cell + stride / 2.
            float cell = floor(fragUv.x / atlas.x);
            vec2 repeat = vec2(fragUv.x - cell * atlas.x - atlas.x * 0.5, fragUv.y);
            float depth = fragDepth;
            // Slopes are taken outside the branch, where every pixel of a 2x2 block still runs.
            vec2 dx = dFdx(repeat) * atlas.zw;
            vec2 dy = dFdy(repeat) * atlas.zw;
            // Cell 0 is plain white: most shapes skip the texture read, which is most of a pixel's cost.
            // Far away a pattern has blurred to its average anyway, so the read is skipped there too
            // (shadow blobs always read: their shape is in the texture).
            if (cell > 0.5 && (depth < textureReach || texAlpha > 0.5))
            {
                float row = floor(cell / atlas.y);
                vec2 origin = vec2(cell - row * atlas.y, row) * cellSize + border;
                vec4 tex = textureGrad(texture0, origin + fract(repeat) * atlas.zw, dx, dy);
                rgb *= tex.rgb;
                a *= mix(1.0, tex.a, texAlpha);
            }
            else if (cell > 0.5)
                rgb *= farShade[int(cell)];
            float clearness = clamp((fogRange.y - depth) / (fogRange.y - fogRange.x), 0.0, 1.0);
            finalColor = vec4(mix(fogColor, rgb, clearness), a);
        }
        """;

    /// <summary>The textured shader's result for cell 0 (plain white), without the texture's work.</summary>
    private const string PlainFragmentCode = """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in float fragDepth;
        uniform vec2 fogRange;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            float clearness = clamp((fogRange.y - fragDepth) / (fogRange.y - fogRange.x), 0.0, 1.0);
            finalColor = vec4(mix(fogColor, fragColor.rgb, clearness), fragColor.a);
        }
        """;

    /// <summary>Metres beyond which textures are not read but replaced by their average shade.</summary>
    public const float TextureReach = 45f;

    private readonly int _fogRange;
    private readonly int _texAlpha;
    private readonly int _plainFogRange;
    private readonly bool _ownPlain;

    public unsafe LitShader(Texture2D atlas)
    {
        Shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _texAlpha = Raylib.GetShaderLocation(Shader, "texAlpha");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = atlas;
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "fogColor"), Lighting.Horizon, ShaderUniformDataType.Vec3);
        PlainShader = Raylib.LoadShaderFromMemory(VertexCode, PlainFragmentCode);
        _ownPlain = PlainShader.Id != Rlgl.GetShaderIdDefault();
        if (_ownPlain)
        {
            _plainFogRange = Raylib.GetShaderLocation(PlainShader, "fogRange");
            PlainMaterial = Raylib.LoadMaterialDefault();
            PlainMaterial.Shader = PlainShader;
            PlainMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
            Raylib.SetShaderValue(PlainShader, Raylib.GetShaderLocation(PlainShader, "fogColor"), Lighting.Horizon, ShaderUniformDataType.Vec3);
        }
        else
            PlainMaterial = Material;
        var inner = AtlasLayout.InnerSize;
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "atlas"), new Vector4(AtlasLayout.Stride, AtlasLayout.Columns, inner.X, inner.Y), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "cellSize"),
            new Vector2((float)AtlasLayout.Cell / AtlasLayout.Width, (float)AtlasLayout.Cell / AtlasLayout.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "border"), AtlasLayout.Origin(0), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "textureReach"), TextureReach, ShaderUniformDataType.Float);
        var shades = new float[AtlasLayout.Columns * AtlasLayout.Rows];
        for (var c = 0; c < shades.Length; c++)
            shades[c] = ProceduralTextures.Mean(c, AtlasLayout.Inner);
        Raylib.SetShaderValueV(Shader, Raylib.GetShaderLocation(Shader, "farShade"), shades, ShaderUniformDataType.Float, shades.Length);
        SetTextureAlpha(false);
    }

    public Shader Shader { get; }

    /// <summary>The material every textured mesh is drawn with: this shader and the texture atlas.</summary>
    public Material Material;

    /// <summary>The shader of shapes without a texture.</summary>
    public Shader PlainShader { get; }

    /// <summary>The material of meshes without a texture (the textured one if the plain shader did not compile).</summary>
    public Material PlainMaterial;

    /// <summary>True when the shader compiled (raylib falls back to its default shader otherwise).</summary>
    public bool IsReady => Shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Sets how far from the eye the fog starts and where it hides everything, for the next draws.</summary>
    public void SetFog(float fogStart, float fogEnd)
    {
        Raylib.SetShaderValue(Shader, _fogRange, new Vector2(fogStart, fogEnd), ShaderUniformDataType.Vec2);
        if (!_ownPlain)
            return;
        Raylib.SetShaderValue(PlainShader, _plainFogRange, new Vector2(fogStart, fogEnd), ShaderUniformDataType.Vec2);
    }

    /// <summary>Whether the texture's alpha cuts the shape (shadow blobs) or is ignored (solid shapes).</summary>
    public void SetTextureAlpha(bool on) => Raylib.SetShaderValue(Shader, _texAlpha, on ? 1f : 0f, ShaderUniformDataType.Float);

    public unsafe void Dispose()
    {
        // The material's maps are raylib's own allocation; the atlas texture is unloaded by its owner.
        Raylib.UnloadShader(Shader);
        Raylib.MemFree(Material.Maps);
        if (!_ownPlain)
            return;
        Raylib.UnloadShader(PlainShader);
        Raylib.MemFree(PlainMaterial.Maps);
    }
}
