using Satchel.Tests.Core;

namespace Satchel.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Runs the scene set-up and hands out the animator it made, with walk off and idle on.
    /// </summary>
    private static (Engine Engine, Animator Animator) Kid()
    {
        Animator? anim = null;
        var engine = EngineFixture.Build(s =>
        {
            anim = s.Create("kid").AddComponent<Animator>();
            anim.AddBool("walk");
            anim.AddBool("idle", true);
        });
        return (engine, anim!);
    }

    [Fact]
    public void An_unknown_flag_warns_once_and_changes_nothing()
    {
        var (engine, anim) = Kid();
        var version = anim.Version;
        // The name differs from walk only in its capital, so this also shows that flag names are
        // case-sensitive. Five calls must leave one warning.
        for (var i = 0; i < 5; i++)
            anim.SetBool("Walk", true);

        Assert.Equal(1, engine.Log.Count("animator on kid has no flag 'Walk'"));
        Assert.False(anim.GetBool("walk"));
        Assert.True(anim.GetBool("idle"));
        Assert.Equal(2, anim.Flags.Count);
        Assert.False(anim.Flags.ContainsKey("Walk"));
        Assert.Equal(version, anim.Version);
    }

    [Fact]
    public void Setting_a_flag_changes_it_and_bumps_the_version_only_on_a_real_change()
    {
        var (engine, anim) = Kid();
        var version = anim.Version;

        anim.SetBool("walk", true);
        Assert.True(anim.GetBool("walk"));
        Assert.True(anim.Flags["walk"]);
        Assert.Equal(version + 1, anim.Version);

        // Writing the value already held must not count as a change, so the version stays one
        // above the start.
        anim.SetBool("walk", true);
        Assert.Equal(version + 1, anim.Version);
        Assert.Equal(0, engine.Log.Count("has no flag"));
    }
}
