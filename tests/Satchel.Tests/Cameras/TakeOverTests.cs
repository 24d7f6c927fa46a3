/*
 * Runs a real GameManager through a win and checks that control of the main camera passes from
 * VehicleCamera to SuccessCamera. Build resets process-wide state, stores the level to open,
 * registers a small scene and loads it. The test then lets the level start, sets win, and follows
 * the one camera object that carries both components.
 */
using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Cameras;

/// <summary>The hand-over from the follow camera to the success camera, with the real level controller.</summary>
[Collection("ProcessState")]
public sealed class TakeOverTests
{
    private const float Frame = 1f / 60f;

    private sealed record Rig(Engine Engine, GameManager GM, VehicleCamera Follow, SuccessCamera End, GameObject Kid, GameObject Look);

    private static Rig Build(int level)
    {
        // Has to come before tutorialSeen is set: that flag is static and outlives a single
        // engine, so every build starts from a reset state and then makes its own choice.
        ProcessState.ResetForNewLaunch();
        // The tutorial has been seen, so level 1 opens with its instruction panel like every other level.
        GameManager.tutorialSeen = true;
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        // The stored quest counts from zero, so level 1 is stored as 0 and level 4 as 3.
        engine.Store.SetInt(StoreKeys.Quest, level - 1);
        GameManager? gm = null;
        VehicleCamera? follow = null;
        SuccessCamera? end = null;
        GameObject? kid = null;
        GameObject? look = null;
        engine.Scenes.Registry.Register("TakeOver", scene =>
        {
            gm = scene.Create("GameManager").AddComponent<GameManager>();
            var start = scene.Create("Start");
            start.Transform.Position = new Vector3(2f, 0f, 3f);
            // Gives the controller a root and a start position for each level in the table,
            // whichever one is opened. The roots begin inactive, and the levels share one start
            // point.
            for (var i = 0; i < LevelTable.Count; i++)
            {
                var root = scene.Create("Level" + (i + 1));
                root.SetActive(false);
                gm.levels.Add(root);
                gm.LevelPositions.Add(start);
            }
            kid = scene.Create("Kid");
            look = scene.Create("Charactercam", kid.Transform);
            look.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
            gm.Character = kid;
            gm.Charactercam = look;
            var camera = scene.Create("MainCamera");
            camera.AddComponent<Camera>();
            follow = camera.AddComponent<VehicleCamera>();
            end = camera.AddComponent<SuccessCamera>();
            end.GM = gm;
            gm.MainCamera = camera;
        });
        engine.Scenes.LoadNow("TakeOver");
        return new Rig(engine, gm!, follow!, end!, kid!, look!);
    }

    private static void Frames(Engine engine, int count)
    {
        for (var i = 0; i < count; i++)
            engine.Frame(Frame);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void A_win_hands_the_main_camera_from_following_the_kid_to_the_end_view(int level, bool sweeps)
    {
        var rig = Build(level);
        // Half a second for the level start to settle which camera is on. Build sets neither
        // Enabled flag, nor the follow target.
        Frames(rig.Engine, 30);
        Assert.True(rig.Follow.Enabled);
        Assert.False(rig.End.Enabled);
        Assert.Same(rig.Kid, rig.Follow.target);

        rig.GM.win = true;
        Frames(rig.Engine, 1);
        Assert.False(rig.Follow.Enabled);
        Assert.True(rig.End.Enabled);

        // Both cameras sit on the same object, so this transform also shows what the success
        // camera does after the switch.
        var camera = rig.Follow.Transform;
        var from = camera.Position;
        var rotation = camera.Rotation;
        // The kid turning away no longer drags the camera round.
        rig.Kid.Transform.EulerAngles = new Vector3(0f, 120f, 0f);
        // One second of game time in the win's slow motion, before the result panel freezes it.
        Frames(rig.Engine, 100);

        if (sweeps)
        {
            Assert.True(Vector3.Distance(from, camera.Position) > 1.5f, "the end view sweeps sideways");
            var toPlayer = Vector3.Normalize(rig.End.Player!.Transform.Position - camera.Position);
            Assert.True(Vector3.Dot(toPlayer, camera.Forward) > 0.999f, "it keeps the kid in view");
            // Either the character point or the kid itself is accepted as the player.
            Assert.True(rig.End.Player == rig.Look || rig.End.Player == rig.Kid);
        }
        else
        {
            // Movement in the camera's own frame at the hand-over. Sideways drift must be almost
            // nil, which also shows that the kid's 120 degree turn had no effect.
            var moved = Vector3.Transform(camera.Position - from, Quaternion.Inverse(rotation));
            Assert.True(moved.Y > 0.05f && moved.Z < -0.2f && MathF.Abs(moved.X) < 1e-3f, $"it rises and backs away, moved {moved}");
            Assert.InRange(MathX.Angle(rotation, camera.Rotation), 0f, 0.01f);
        }
    }
}
