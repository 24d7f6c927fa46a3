/*
 * Checks small components that move or turn an object every frame: cutCam3, CarBehind, WireScript
 * and Rotate. Each test places one object, runs a known number of frames and compares the result
 * with the expected placement. Frames are counted as 60 to the second, so rates per second can be
 * read from the totals.
 */
using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Cameras;

public sealed class DriftAndFollowTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-2f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void The_opening_camera_drifts_two_units_down_left_and_forward_over_eight_seconds()
    {
        Transform? camera = null;
        // A tilted and turned start shows whether the drift follows the camera's own axes or the
        // world's.
        var turned = MathX.Euler(10f, 70f, 0f);
        var engine = EngineFixture.Build(scene =>
        {
            camera = scene.Create("CutCamera3").Transform;
            camera.Position = new Vector3(1f, 6f, 2f);
            camera.Rotation = turned;
            camera.GameObject.AddComponent<cutCam3>();
        });
        var start = camera!.Position;
        engine.Frames(8 * 60);

        // Undoing the start rotation turns the world offset into the camera's own axes: 2 left, 2
        // down and 2 forward. The rotation itself must not change.
        Near(new Vector3(-2f, -2f, 2f), Vector3.Transform(camera.Position - start, Quaternion.Inverse(turned)));
        Assert.InRange(MathX.Angle(turned, camera.Rotation), 0f, 0.01f);
    }

    [Fact]
    public void A_follower_takes_the_placement_of_what_it_follows_every_frame()
    {
        Transform? kid = null;
        Transform? follower = null;
        var engine = EngineFixture.Build(scene =>
        {
            kid = scene.Create("Kid").Transform;
            follower = scene.Create("Follower").Transform;
            follower.GameObject.AddComponent<CarBehind>().player = kid.GameObject;
        });
        // Position and heading change on every pass, so a follower lagging by one frame would miss
        // the tight tolerance.
        for (var i = 1; i <= 3; i++)
        {
            kid!.Position = new Vector3(i, 0f, 2f * i);
            kid.EulerAngles = new Vector3(0f, 40f * i, 0f);
            engine.Frames(1);
            Near(kid.Position, follower!.Position, 1e-4f);
            Assert.InRange(MathX.Angle(kid.Rotation, follower.Rotation), 0f, 0.01f);
        }
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 2f)]
    public void The_wire_slides_back_one_unit_a_second_only_once_parked(bool parked, float expectedBack)
    {
        Transform? wire = null;
        var turned = MathX.Euler(0f, 90f, 0f);
        var engine = EngineFixture.Build(scene =>
        {
            // The controller sits on an inactive object, so parked keeps the value set here.
            var gm = IdleController.Create(scene);
            gm.parked = parked;
            wire = scene.Create("Wire").Transform;
            wire.Rotation = turned;
            wire.GameObject.AddComponent<WireScript>().GM = gm;
        });
        // 120 frames are two seconds, which at one unit a second gives the expected 2. The wire
        // starts at the origin, so its position is also its offset.
        engine.Frames(120);

        // Back along its own axes: facing +x, so back is -x.
        Near(new Vector3(-expectedBack, 0f, 0f), wire!.Position);
    }

    [Fact]
    public void A_beacon_spins_about_the_vertical_and_keeps_its_tilt()
    {
        Transform? beacon = null;
        var engine = EngineFixture.Build(scene =>
        {
            beacon = scene.Create("Beacon").Transform;
            beacon.EulerAngles = new Vector3(10f, 0f, 5f);
            beacon.GameObject.AddComponent<Rotate>();
        });
        engine.Frames(60);
        var euler = beacon!.EulerAngles;
        Assert.InRange(euler.X, 9.99f, 10.01f);
        Assert.InRange(euler.Z, 4.99f, 5.01f);
        // One second turns the beacon by about 100 degrees, while X and Z keep the 10 and 5 they
        // started with.
        Assert.InRange(euler.Y, 99f, 101f);

        // The spin runs on scaled time, so with a time scale of zero 30 more frames must leave the
        // heading where it was.
        engine.Time.TimeScale = 0f;
        engine.Frames(30);
        Assert.InRange(beacon.EulerAngles.Y, euler.Y - 0.01f, euler.Y + 0.01f);
    }
}
