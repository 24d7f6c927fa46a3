using System.Numerics;

namespace Satchel.World;

/// <summary>
/// A crowd child: a racer who runs straight ahead while the race is on and, reaching a finish line
/// first, loses the race for the player and stops everyone; or the bully of level 8, whose animator
/// takes the "hurt" of the hit.
/// </summary>
public sealed class otherKids : Behaviour
{
    public GameManager? GM;
    public Animator? anim;

    protected override void FixedUpdate()
    {
        if (GM && GM!.kidsRace)
        {
            Transform.Translate(new Vector3(0f, 0f, 2.5f * Time.DeltaTime));
            SceneRefs.SetFlag(anim, AnimatorFlags.Run, true);
        }
        else
        {
            SceneRefs.SetFlag(anim, AnimatorFlags.Run, false);
            SceneRefs.SetFlag(anim, AnimatorFlags.Idle, true);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || !other.GameObject.CompareTag(MissionTags.FinishLine))
            return;
        if (GM)
        {
            GM!.kidsRace = false;
            GM.damage = true;
        }
        SceneRefs.SetFlag(anim, AnimatorFlags.Run, false);
        SceneRefs.SetFlag(anim, AnimatorFlags.Idle, true);
        var kid = GM ? GM!.CharacterAnimator : null;
        SceneRefs.SetFlag(kid, AnimatorFlags.Run, false);
        SceneRefs.SetFlag(kid, AnimatorFlags.Walk, false);
        SceneRefs.SetFlag(kid, AnimatorFlags.Idle, true);
    }
}
