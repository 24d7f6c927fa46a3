using System.Numerics;
using Satchel.Tests.Core;
using static Satchel.Tests.Physics.PhysicsScene;

namespace Satchel.Tests.Physics;

/// <summary>
/// The physics grid makes its cells with the world: a body that walks onto ground it has never been
/// on, and through cells crowded with furniture, allocates nothing on a frame of play.
/// </summary>
public sealed class GridAllocationTests
{
    private const float Speed = 4f;
    private const int CrowdedCells = 10;
    private const int BoxesPerCell = 8;
    private const int Frames = 1200;

    /// <summary>Frames before the measuring: the first fixed steps make the cells, and the first move out of a cell readies the code that does it.</summary>
    private const int WarmupFrames = 30;

    [Fact]
    public void A_body_crossing_new_ground_and_crowded_cells_allocates_nothing()
    {
        GameObject body = null!;
        var engine = EngineFixture.Build(s =>
        {
            // A row of cells, each with more volumes than a cell has room for when first made,
            // then open ground up to a far wall that sets how far the world reaches.
            for (var cell = 0; cell < CrowdedCells; cell++)
            {
                for (var i = 0; i < BoxesPerCell; i++)
                    Box(s, "Chair" + cell + "_" + i, new Vector3(cell * SpatialGrid.CellSize + 0.4f + i * 0.4f, 0.5f, 0.5f), new Vector3(0.3f));
            }
            Box(s, "FarWall", new Vector3(90f, 1f, 0.5f), new Vector3(1f, 2f, 1f));
            body = s.Create("Kid");
            body.Transform.Position = new Vector3(-5f, 0.5f, 0.5f);
            body.AddComponent<KinematicBody>().Velocity = new Vector3(Speed, 0f, 0f);
            body.AddComponent<Collider>();
        });
        engine.Frames(WarmupFrames);
        Assert.True(body.Transform.Position.X < -0.5f, "the body is past the first crowded cell before the measuring");

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Frames(Frames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(body.Transform.Position.X > CrowdedCells * SpatialGrid.CellSize + 20f, "the body did not cross: " + body.Transform.Position);
        Assert.Equal(0, bytes);
    }
}
