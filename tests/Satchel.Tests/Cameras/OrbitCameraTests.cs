/*
 * Puts two cameras that circle a parked car, LooseCam and RotationCamera, through the same theory.
 * Build makes the car, the camera holder and, for the loose kind only, a hidden time-up image. The
 * test lets one frame place the camera, takes that pose as its baseline, then runs sixty frames
 * and compares angle, radius, height and facing with it.
 */
using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Cameras;

public sealed class OrbitCameraTests
{
    private static readonly Vector3 CarAt = new(10f, 0f, 5f);

    public enum Orbit
    {
        Loose,
        Steady,
    }

    private static (Engine Engine, Transform Camera, GameObject? TimeUpImage) Build(Orbit kind)
    {
        Transform? camera = null;
        GameObject? image = null;
        var engine = EngineFixture.Build(scene =>
        {
            var car = scene.Create("Car");
            car.Transform.Position = CarAt;
            var holder = scene.Create("OrbitCamera");
            // Far from the car on purpose: the pose near the car expected after one frame can then
            // only come from the camera component.
            holder.Transform.Position = new Vector3(-50f, 20f, 0f);
            camera = holder.Transform;
            if (kind == Orbit.Loose)
            {
                var gm = IdleController.Create(scene);
                image = scene.Create("timeUpImage");
                image.SetActive(false);
                gm.timeUpImage = image;
                var loose = holder.AddComponent<LooseCam>();
                loose.playerCar = car;
                loose.gameM = gm;
            }
            else
                holder.AddComponent<RotationCamera>().playerCar = car;
        });
        return (engine, camera!, image);
    }

    private static float OrbitAngle(Vector3 position) => MathX.Yaw(position - CarAt);

    /// <summary>
    /// Sixty frames count as one second, so the expected pace is also the expected angle. The loose
    /// camera turns only while the image shows (0 against 60 degrees); the steady one turns 30, or
    /// 0 at time scale zero.
    /// </summary>
    [Theory]
    [InlineData(Orbit.Loose, false, 1f, 0f)]
    [InlineData(Orbit.Loose, true, 1f, 60f)]
    [InlineData(Orbit.Steady, false, 1f, 30f)]
    [InlineData(Orbit.Steady, false, 0f, 0f)]
    public void It_starts_above_the_car_then_faces_it_while_circling_at_its_own_pace(
        Orbit kind, bool timeUpShown, float timeScale, float degreesPerSecond)
    {
        var (engine, camera, image) = Build(kind);
        engine.Frames(1);
        var start = camera.Position;
        var startAngle = OrbitAngle(start);
        // Each starts at the car plus (-3, 3, -3) in world axes (the first frame's turn included).
        Assert.InRange(Vector3.Distance(CarAt + new Vector3(-3f, 3f, -3f), start), 0f, 0.1f);

        // Null for the steady camera, which has no image to show.
        image?.SetActive(timeUpShown);
        engine.Time.TimeScale = timeScale;
        engine.Frames(60);

        var turned = MathX.DeltaAngle(startAngle, OrbitAngle(camera.Position));
        Assert.InRange(turned, degreesPerSecond - 1f, degreesPerSecond + 1f);
        Assert.InRange(Vector3.Distance(CarAt, camera.Position), Vector3.Distance(CarAt, start) - 0.01f, Vector3.Distance(CarAt, start) + 0.01f);
        Assert.InRange(camera.Position.Y, start.Y - 0.01f, start.Y + 0.01f);
        var toCar = Vector3.Normalize(CarAt - camera.Position);
        Assert.True(Vector3.Dot(toCar, camera.Forward) > 0.999f, "it keeps facing the car");
    }
}
