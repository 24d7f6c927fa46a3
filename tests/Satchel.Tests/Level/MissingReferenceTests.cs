/*
 * Runs the controller and the kid's trigger handling with their references left unset and expects
 * the engine log to stay free of errors. One test drives a bare GameManager through a win, damage,
 * an expired clock and each of its button operations; the other sends trigger events to a kid
 * without a controller.
 */
using System.Reflection;

namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class MissingReferenceTests
{
    /// <summary>
    /// Picks the operations by shape: public, declared on GameManager itself, without parameters or
    /// result. IsSpecialName leaves out property and event accessors. A new method of this shape is
    /// therefore covered without a change here.
    /// </summary>
    private static IEnumerable<MethodInfo> ButtonOperations() =>
        typeof(GameManager).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(void) && !m.IsSpecialName);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(13)]
    public void A_controller_with_no_references_runs_its_level_and_every_operation_without_a_fault(int level)
    {
        var f = LevelFixture.Load(level, p => p.GM.levels.Clear());
        f.Frames(1);
        f.GM.win = true;
        f.Frames(200);
        f.GM.damage = true;
        f.GM.timer = 0f;
        f.Frames(200);
        foreach (var op in ButtonOperations())
        {
            op.Invoke(f.GM, null);
            f.Frames(30);
            Assert.True(f.Errors == 0, op.Name + " logged an error: " + string.Join("; ", f.Engine.Log.Entries.Select(e => e.Text)));
        }
        // An operation may have left the time scale at zero or slowed, so it is set back to let
        // delayed work finish and log a late error.
        f.Engine.Time.TimeScale = 1f;
        f.Frames(700);
        Assert.Equal(0, f.Errors);
    }

    [Fact]
    public void The_kid_s_volumes_do_nothing_without_a_controller()
    {
        var f = LevelFixture.Start(5, p =>
        {
            p.MakeKid();
            p.Kid!.GetComponent<Person>()!.GM = null;
        });
        foreach (var tag in new[] { "park", "bath", "CheckPoint", "race", "book", "Enemy", "finishLine", "pointsPicked" })
        {
            var volume = f.Parts.Scene.Create(tag);
            volume.Tag = tag;
            var box = volume.AddComponent<Satchel.Platform.Physics.Collider>();
            f.Engine.SendTrigger(f.Parts.Kid!, box, Satchel.Platform.Core.TriggerPhase.Enter);
            f.Engine.SendTrigger(f.Parts.Kid!, box, Satchel.Platform.Core.TriggerPhase.Exit);
        }
        f.Frames(200);
        Assert.Equal(0, f.Errors);
    }
}
