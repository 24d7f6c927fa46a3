using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// The one shader of the world. Light comes lit already in the corners' colours (ambient from the
/// sky and the ground and a warm sun, see <see cref="Lighting"/>), so the GPU only places corners,
/// reads a texture for the textured shapes and mixes in the distance fog.
/// </summary>
public sealed class LitShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        in vec2 vertexTexCoord2;
        uniform mat4 mvp;
        uniform vec3 viewPos;
        uniform vec3 viewDir;
        out vec2 fragUv;
        flat out vec2 fragTile;
        out vec4 fragColor;
        out float fragDepth;
        void main()
        {
            fragColor = vertexColor;
            fragUv = vertexTexCoord;
            fragTile = vertexTexCoord2;
            // Depth along the view is linear across a triangle, so the fog stays right on the huge ground.
            fragDepth = dot(vertexPosition - viewPos, viewDir);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragUv;
        flat in vec2 fragTile;
        in vec4 fragColor;
        in float fragDepth;
        uniform sampler2D texture0;
        uniform vec2 fogRange;
        uniform vec3 fogColor;
        uniform vec2 tileSize;
        uniform float texAlpha;
        uniform float plainCell;
        out vec4 finalColor;
        void main()
        {
            vec3 rgb = fragColor.rgb;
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
            float clear = clamp((fogRange.y - fragDepth) / (fogRange.y - fogRange.x), 0.0, 1.0);
            finalColor = vec4(mix(fogColor, rgb, clear), a);
        }
        """;

    private readonly int _viewPos;
    private readonly int _viewDir;
    private readonly int _fogRange;
    private readonly int _texAlpha;

    public unsafe LitShader(Texture2D atlas)
    {
        Shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _viewDir = Raylib.GetShaderLocation(Shader, "viewDir");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _texAlpha = Raylib.GetShaderLocation(Shader, "texAlpha");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = atlas;
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "fogColor"), Lighting.Horizon, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "tileSize"), AtlasLayout.InnerSize, ShaderUniformDataType.Vec2);
        // Anything beyond the plain cell's corner in either direction is a textured cell.
        var plain = AtlasLayout.Origin(0);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "plainCell"), plain.X + plain.Y + 0.001f, ShaderUniformDataType.Float);
        SetTextureAlpha(false);
    }

    public Shader Shader { get; }

    /// <summary>The material every mesh is drawn with: this shader and the texture atlas.</summary>
    public Material Material;

    /// <summary>True when the shader compiled (raylib falls back to its default shader otherwise).</summary>
    public bool IsReady => Shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Sets where the eye is, where it looks, and how far the fog reaches, for the next draws.</summary>
    public void SetView(Vector3 raylibEye, Vector3 raylibLook, float fogStart, float fogEnd)
    {
        Raylib.SetShaderValue(Shader, _viewPos, raylibEye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewDir, Vector3.Normalize(raylibLook - raylibEye), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogRange, new Vector2(fogStart, fogEnd), ShaderUniformDataType.Vec2);
    }

    /// <summary>Whether the texture's alpha cuts the shape (shadow blobs) or is ignored (solid shapes).</summary>
    public void SetTextureAlpha(bool on) => Raylib.SetShaderValue(Shader, _texAlpha, on ? 1f : 0f, ShaderUniformDataType.Float);

    public unsafe void Dispose()
    {
        // The material's maps are raylib's own allocation; the atlas texture is unloaded by its owner.
        Raylib.UnloadShader(Shader);
        Raylib.MemFree(Material.Maps);
    }
}
