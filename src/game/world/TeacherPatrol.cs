namespace Satchel.World;

/// <summary>
/// A patrolling teacher's own upkeep: walking while the path mover carries it, and, once the dino's
/// blow plays the "Stand Die" fall, standing still with its eyes shut: the path mover stops and the
/// vision box and its patch on the floor go, so a falling teacher catches nobody.
/// </summary>
public sealed class TeacherPatrol : Behaviour
{
    public PathMover? mover;
    public GameObject? vision;

    private LegacyAnimation? _legacy;
    private Animator? _anim;

    /// <summary>True once the teacher has been knocked out.</summary>
    public bool Fallen { get; private set; }

    protected override void Start()
    {
        _legacy = GetComponent<LegacyAnimation>();
        _anim = GetComponent<Animator>();
        SetWalking(true);
    }

    protected override void Update()
    {
        if (Fallen || !_legacy || _legacy!.CurrentClip != FriendDino.StandDieClip)
            return;
        Fallen = true;
        SceneRefs.SetEnabled(mover, false);
        SceneRefs.Hide(vision);
        SetWalking(false);
    }

    private void SetWalking(bool on)
    {
        SceneRefs.SetFlag(_anim, FigureFlags.Walk, on);
        SceneRefs.SetFlag(_anim, FigureFlags.Idle, !on);
    }
}
