using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>Where a picture is taken from: the raylib camera, its clip distances, and what it can see.</summary>
public readonly struct RenderView
{
    public Vector3 EnginePosition { get; init; }

    public Camera3D Camera { get; init; }

    public float Near { get; init; }

    public float Far { get; init; }

    public Frustum Frustum { get; init; }

    /// <summary>Pixels covered by one metre seen from one metre away (perspective views).</summary>
    public float PixelScale { get; init; }

    /// <summary>How far the view looks up (positive) or down, in radians.</summary>
    public float Pitch { get; init; }

    public float FieldOfViewRadians { get; init; }

    /// <summary>A perspective view from an engine-space placement.</summary>
    public static RenderView Perspective(Vector3 position, Vector3 forward, Vector3 up, float fovDegrees, float near, float far, int width, int height)
    {
        forward = SafeNormal(forward, Vector3.UnitZ);
        var eye = SpaceMap.Point(position);
        var target = SpaceMap.Point(position + forward);
        var rUp = SpaceMap.Direction(SafeNormal(up, Vector3.UnitY));
        var fov = Math.Clamp(fovDegrees, 5f, 170f) * MathF.PI / 180f;
        near = MathF.Max(0.01f, near);
        far = MathF.Max(near + 1f, far);
        var aspect = (float)Math.Max(1, width) / Math.Max(1, height);
        var view = Matrix4x4.CreateLookAt(eye, target, rUp);
        var proj = Matrix4x4.CreatePerspectiveFieldOfView(fov, aspect, near, far);
        return new RenderView
        {
            EnginePosition = position,
            Camera = new Camera3D(eye, target, rUp, fovDegrees, CameraProjection.Perspective),
            Near = near,
            Far = far,
            Frustum = Frustum.FromViewProjection(view * proj),
            PixelScale = height / (2f * MathF.Tan(fov / 2f)),
            Pitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)),
            FieldOfViewRadians = fov,
        };
    }

    /// <summary>A straight-down, north-up orthographic view over a point, seeing <paramref name="extent"/> metres each way.</summary>
    public static RenderView TopDown(Vector3 position, float extent, float depth)
    {
        var eye = SpaceMap.Point(position);
        var target = SpaceMap.Point(position - Vector3.UnitY);
        var up = SpaceMap.Direction(Vector3.UnitZ);
        var view = Matrix4x4.CreateLookAt(eye, target, up);
        var proj = Matrix4x4.CreateOrthographic(extent * 2f, extent * 2f, 0.01f, depth);
        return new RenderView
        {
            EnginePosition = position,
            Camera = new Camera3D(eye, target, up, extent * 2f, CameraProjection.Orthographic),
            Near = 0.01f,
            Far = depth,
            Frustum = Frustum.FromViewProjection(view * proj),
            Pitch = -MathF.PI / 2f,
        };
    }

    private static Vector3 SafeNormal(Vector3 v, Vector3 fallback) => v.LengthSquared() < 1e-10f ? fallback : Vector3.Normalize(v);
}
