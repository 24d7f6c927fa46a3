/*
 * Checks which goal the Arrow component turns toward, and when it hides. Each test builds a small
 * scene of tagged markers, steps the engine a few frames and compares the arrow's forward with the
 * direction to the expected goal. Goals are ranked by tag: CheckPoint first, then Parking, then
 * otherParking. Two tests run with the arrow made both before and after the objects it depends on,
 * because its aim must not hang on creation order.
 */
using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Cameras;

public sealed class ArrowTests
{
    /// <summary>
    /// The position is set in world space after parenting, so a marker stands at the given point
    /// whatever its parent's placement.
    /// </summary>
    private static GameObject Marker(Scene scene, string name, string tag, Vector3 at, Transform? parent = null)
    {
        var go = scene.Create(name, parent);
        go.Tag = tag;
        go.Transform.Position = at;
        return go;
    }

    /// <summary>
    /// A dot product above 0.9999 allows an error of about 0.8 degrees. The height difference
    /// counts too, so an arrow above its goal has to tilt down.
    /// </summary>
    private static void AssertPointsAt(GameObject arrow, GameObject goal)
    {
        Assert.True(arrow.ActiveInHierarchy, "the arrow shows");
        var toGoal = Vector3.Normalize(goal.Transform.Position - arrow.Transform.Position);
        Assert.True(Vector3.Dot(toGoal, arrow.Transform.Forward) > 0.9999f,
            $"the arrow should point at {goal.Name}, its forward is {arrow.Transform.Forward}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_arrow_finds_its_goal_in_the_level_root_whichever_starts_first(bool arrowMadeFirst)
    {
        GameObject? arrow = null;
        GameObject? parking = null;
        var engine = EngineFixture.Build(scene =>
        {
            void MakeArrow()
            {
                arrow = scene.Create("Arrow");
                arrow.Transform.Position = new Vector3(0f, 2f, 0f);
                arrow.AddComponent<Arrow>();
            }

            if (arrowMadeFirst)
                MakeArrow();
            var root = scene.Create("Level1");
            // The root is inactive while the scene is built, so the parking under it is no valid
            // goal until RootSwitcher has turned the root on. The arrow must still find it within
            // the first frame.
            root.SetActive(false);
            parking = Marker(scene, "Parking", "Parking", new Vector3(8f, 0f, 3f), root.Transform);
            scene.Create("GameManager").AddComponent<RootSwitcher>().root = root;
            if (!arrowMadeFirst)
                MakeArrow();
        });
        engine.Frames(1);
        AssertPointsAt(arrow!, parking!);

        // Checks again after 30 more frames that the aim holds and the arrow has not hidden.
        engine.Frames(30);
        AssertPointsAt(arrow!, parking!);
    }

    [Fact]
    public void The_arrow_points_at_the_checkpoint_then_parking_then_the_other_parking_then_hides()
    {
        GameObject? arrow = null;
        GameObject? check = null;
        GameObject? park = null;
        GameObject? other = null;
        var engine = EngineFixture.Build(scene =>
        {
            arrow = scene.Create("Arrow");
            arrow.AddComponent<Arrow>();
            // The markers are made in the reverse of their rank, so picking the first one created
            // would fail.
            other = Marker(scene, "Other", "otherParking", new Vector3(-5f, 0f, 5f));
            park = Marker(scene, "Parking", "Parking", new Vector3(5f, 0f, 5f));
            check = Marker(scene, "CheckPoint", "CheckPoint", new Vector3(0f, 0f, -5f));
        });
        engine.Frames(1);
        AssertPointsAt(arrow!, check!);

        // Reached checkpoints are removed; an inactive one no longer counts either.
        check!.SetActive(false);
        engine.Frames(1);
        AssertPointsAt(arrow!, park!);
        // This checkpoint was active on the first frame, so it wins again on its return. The next
        // test covers one that was not.
        check.SetActive(true);
        engine.Frames(1);
        AssertPointsAt(arrow!, check);
        engine.Destroy(check);
        engine.Frames(2);
        AssertPointsAt(arrow!, park!);

        engine.Destroy(park);
        engine.Frames(2);
        AssertPointsAt(arrow!, other!);

        engine.Destroy(other);
        engine.Frames(2);
        Assert.False(arrow!.ActiveSelf, "with no goal left the arrow hides");
    }

    [Fact]
    public void A_checkpoint_that_appears_later_is_not_picked_up()
    {
        GameObject? arrow = null;
        GameObject? park = null;
        GameObject? stepMarker = null;
        var engine = EngineFixture.Build(scene =>
        {
            arrow = scene.Create("Arrow");
            arrow.AddComponent<Arrow>();
            park = Marker(scene, "Parking", "Parking", new Vector3(5f, 0f, 5f));
            stepMarker = scene.Create("StepMarker");
            stepMarker.SetActive(false);
            // The checkpoint is active itself but sits under an inactive parent, so it is hidden
            // in the hierarchy during the first frame.
            Marker(scene, "CheckPoint", "CheckPoint", new Vector3(0f, 0f, -5f), stepMarker.Transform);
        });
        engine.Frames(1);
        stepMarker!.SetActive(true);
        engine.Frames(1);

        AssertPointsAt(arrow!, park!);
    }

    [Fact]
    public void A_level_without_any_goal_hides_the_arrow_at_once()
    {
        GameObject? arrow = null;
        var engine = EngineFixture.Build(scene =>
        {
            arrow = scene.Create("Arrow");
            arrow.AddComponent<Arrow>();
        });
        engine.Frames(1);

        Assert.False(arrow!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arrow_carried_by_a_follower_points_true_in_the_frame_the_kid_moves(bool arrowMadeFirst)
    {
        GameObject? kid = null;
        GameObject? arrow = null;
        GameObject? park = null;
        var engine = EngineFixture.Build(scene =>
        {
            kid = scene.Create("Kid");
            park = Marker(scene, "Parking", "Parking", new Vector3(0f, 0f, 20f));
            var follower = scene.Create("ArrowHolder");
            arrow = scene.Create("Arrow", follower.Transform);
            // The arrow hangs 2 above its holder, and the holder copies the kid's position and
            // rotation, so each move of the kid also swings the arrow.
            arrow.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            if (arrowMadeFirst)
                arrow.AddComponent<Arrow>();
            follower.AddComponent<CarBehind>().player = kid;
            if (!arrowMadeFirst)
                arrow.AddComponent<Arrow>();
        });
        engine.Frames(1);
        // The arrow lands at (12, 2, 0) with the goal at (0, 0, 20), so it must aim along (-12,
        // -2, 20). The first frame's aim, (0, -2, 20), would be about 31 degrees off. Passing
        // therefore means the arrow aims after the holder has moved, within the same frame.
        kid!.Transform.Position = new Vector3(12f, 0f, 0f);
        kid.Transform.EulerAngles = new Vector3(0f, -90f, 0f);
        engine.Frames(1);

        AssertPointsAt(arrow!, park!);
    }
}
