/*
 * Checks that a recorded MemberState stops matching its static shape after any of ten changes. The
 * test builds a table inside a room, records the table's renderer, runs frames to see that the
 * record still matches, then makes the one change named by the theory row and expects a mismatch.
 * The names in Changes and the cases of the switch have to stay in step.
 */
using System.Numerics;
using Satchel.Desktop;
using Satchel.Tests.Core;

namespace Satchel.Tests.Desktop;

/// <summary>A baked shape is watched, so scenery a level hides, moves or recolours is baked again.</summary>
public sealed class BakeWatchTests
{
    public static TheoryData<string> Changes => new()
    {
        "hide object", "hide parent", "switch off", "move", "move parent", "recolour", "retexture", "reshape", "no longer static", "remove",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_baked_shape_reads_as_changed_after_anything_that_shows(string change)
    {
        ShapeRenderer? r = null;
        GameObject? parent = null;
        var engine = EngineFixture.Build(s =>
        {
            parent = s.Create("room");
            var go = s.Create("table", parent.Transform);
            r = go.AddComponent<ShapeRenderer>();
            r.IsStatic = true;
        });
        _ = r!.Transform.Position;
        var state = MemberState.Of(r);
        // Untouched, the record must hold over three frames, or the mismatch at the end would
        // prove nothing about the change.
        engine.Frames(3);
        Assert.True(state.Matches(r), "changed by itself");
        switch (change)
        {
            case "hide object": r.GameObject.SetActive(false); break;
            case "hide parent": parent!.SetActive(false); break;
            case "switch off": r.Enabled = false; break;
            case "move": r.Transform.Position += Vector3.UnitX; break;
            case "move parent": parent!.Transform.LocalScale = new Vector3(2f); break;
            case "recolour": r.Color = Palette.Warning; break;
            case "retexture": r.Material.MainTexture = SurfaceTexture.Brick; break;
            case "reshape": r.Shape = ShapeKind.Sphere; break;
            case "no longer static": r.IsStatic = false; break;
            // Takes "remove", the one name without a case, and runs a frame after Destroy before
            // comparing.
            default: engine.Destroy(r.GameObject); engine.Frames(1); break;
        }
        Assert.False(state.Matches(r));
    }
}
