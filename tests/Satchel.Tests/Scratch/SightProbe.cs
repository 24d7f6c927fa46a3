/*
 * Plays level one's bot route under three follow-camera settings and prints how often the view of
 * the kid was blocked or very close. Probe loads the scene, applies the settings and adds Watch to
 * the engine before the bot starts; Watch counts as frames end, and Probe prints its totals
 * afterwards. The numbers are for reading, and no assertion judges them.
 */
using System.Numerics;
using Satchel.Bot;
using Satchel.Platform;
using Satchel.Scenes;
using Xunit.Abstractions;

namespace Satchel.Tests.Scratch;

[Collection("ProcessState")]
public sealed class SightProbe(ITestOutputHelper output)
{
    private sealed class Watch(Engine engine, ITestOutputHelper output) : IEngineSystem
    {
        /// <summary>
        /// Frames counts measured frames and is the base for the other two; one frame can add to
        /// both.
        /// </summary>
        public int Frames, Blocked, Pulled;
        public void EndFrame()
        {
            var gm = engine.FindObjectOfType<GameManager>();
            if (gm is null || gm.Character is null || !gm.Character.ActiveInHierarchy || gm.cameraAction!.ActiveInHierarchy) return;
            var follow = gm.FollowCamera;
            if (follow is null || !follow.Enabled || follow.target is null) return;
            Frames++;
            var cam = gm.MainCamera!.Transform.Position;
            var head = gm.Character.Transform.Position + new Vector3(0, 1.2f, 0);
            var d = cam - head;
            var dist = d.Length();
            // The ray stops 0.05 short of the camera: at a distance of 5.5 it covers 5.45.
            if (engine.Physics.Raycast(head, d / dist, dist - 0.05f, Layers.AllMask, out var hit))
            {
                Blocked++;
                // Prints the 1st, 21st, 41st blocked frame and so on.
                if (Blocked % 20 == 1) output.WriteLine($"blocked at kid {gm.Character.Transform.Position} cam {cam} by {hit.Collider.GameObject.Path}");
            }
            if (Vector3.Distance(cam, gm.Character.Transform.Position) < 2.5f) Pulled++;
        }
    }

    [Theory]
    [InlineData(2.2f, 28f, 5.5f)]
    [InlineData(1.4f, 32f, 5.5f)]
    [InlineData(1.3f, 35f, 5f)]
    public void Probe(float height, float angle, float distance)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        AnalyticsService.Of(engine).CheckAndFixDependenciesAsync();
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        var gm = engine.FindObjectOfType<GameManager>()!;
        var f = gm.FollowCamera!;
        // Of the three rows, just height 1.3 falls below 1.35 and runs with an empty line-of-sight
        // mask.
        f.height = height; f.Angle = angle; f.distance = distance; if (height < 1.35f) f.lineOfSightMask = 0;
        var w = new Watch(engine, output);
        engine.AddSystem(w);
        var r = new PlaytestBot(new GameDriver(engine)).Play(Level01.Route);
        output.WriteLine($"{r} frames {w.Frames} blocked {w.Blocked} pulled {w.Pulled}");
    }
}
