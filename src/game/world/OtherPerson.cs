using System.Numerics;

namespace Satchel.World;

/// <summary>
/// The friend who runs after the player's kid: straight at it, with no path finding, until within
/// 3 m, and stands there until the kid moves off again.
/// </summary>
public sealed class OtherPerson : Behaviour
{
    public GameManager? GM;
    public Animator? anim;

    private float distance;

    /// <summary>Distance to the kid at the last frame.</summary>
    public float Distance => distance;

    protected override void Start() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        var kid = GM ? GM!.Character : null;
        if (!kid)
            return;
        var at = kid!.Transform.Position;
        distance = Vector3.Distance(Transform.Position, at);
        if (distance > 3f)
        {
            Transform.Translate(new Vector3(0f, 0f, 5f * Time.DeltaTime));
            Transform.LookAt(at);
            SceneRefs.SetFlag(anim, AnimatorFlags.Idle, false);
            SceneRefs.SetFlag(anim, AnimatorFlags.Run, true);
        }
        else
        {
            SceneRefs.SetFlag(anim, AnimatorFlags.Idle, true);
            SceneRefs.SetFlag(anim, AnimatorFlags.Run, false);
        }
    }
}
