/*
 * Checks what SceneScan picks out of an engine's scene. Each test builds objects through
 * EngineFixture, keeps the components it cares about in captured locals, runs the scan with a
 * BakedShapes set and compares the results with those locals. Both tests then change one input and
 * run the same scan again, so its results must follow the current state and not the first run.
 */
using Satchel.Desktop;
using Satchel.Tests.Core;

namespace Satchel.Tests.Desktop;

public sealed class SceneScanTests
{
    [Fact]
    public void The_camera_drawn_is_the_switched_on_one_of_highest_depth_on_an_active_object()
    {
        Camera? low = null, hidden = null, off = null, mid = null;
        GameObject? hiddenObject = null;
        var engine = EngineFixture.Build(s =>
        {
            // This camera keeps its default depth. The two deepest cameras, at 9 and 5, are ruled
            // out by an inactive object and a disabled component, which leaves mid at 2.
            low = s.Create("low").AddComponent<Camera>();
            hiddenObject = s.Create("hidden");
            hidden = hiddenObject.AddComponent<Camera>();
            hidden.Depth = 9;
            hiddenObject.SetActive(false);
            off = s.Create("off").AddComponent<Camera>();
            off.Depth = 5;
            off.Enabled = false;
            mid = s.Create("mid").AddComponent<Camera>();
            mid.Depth = 2;
        });
        var scan = new SceneScan();
        scan.Run(engine, new BakedShapes());
        Assert.Same(mid, scan.Camera);
        // Now depth 9 beats 2. The scan instance is reused, so a camera remembered from the first
        // run would fail here.
        hiddenObject!.SetActive(true);
        scan.Run(engine, new BakedShapes());
        Assert.Same(hidden, scan.Camera);
    }

    [Fact]
    public void The_walk_skips_baked_shapes_and_hidden_subtrees_and_finds_the_player_markers_and_sparkles()
    {
        var bakedShapes = new BakedShapes();
        ShapeRenderer? baked = null, moving = null, underHidden = null, switchedOff = null;
        var engine = EngineFixture.Build(s =>
        {
            baked = s.Create("baked").AddComponent<ShapeRenderer>();
            bakedShapes.Add(baked);
            var player = s.Create("kid");
            player.Tag = SceneScan.PlayerTag;
            moving = s.Create("arm", player.Transform).AddComponent<ShapeRenderer>();
            player.AddComponent<MinimapMarker>();
            var group = s.Create("group");
            // This object is itself active and its renderer enabled; only the inactive parent set
            // below keeps it out of the scan.
            underHidden = s.Create("inside", group.Transform).AddComponent<ShapeRenderer>();
            group.SetActive(false);
            switchedOff = s.Create("off").AddComponent<ShapeRenderer>();
            switchedOff.Enabled = false;
            s.Create("sparkle").AddComponent<ParticleEmitter>();
        });
        var scan = new SceneScan();
        scan.Run(engine, bakedShapes);
        Assert.Equal(new[] { moving }, scan.Shapes);
        Assert.Equal("kid", scan.Player!.Name);
        Assert.Single(scan.Markers);
        Assert.Single(scan.Emitters);
        // A shape baked in an older pass (a previous scene's bake) is drawn one by one again.
        bakedShapes.Clear();
        scan.Run(engine, bakedShapes);
        Assert.Contains(baked, scan.Shapes);
    }
}
