namespace Satchel.World;

/// <summary>Drives the car's door animation from <see cref="openDoor"/>, once every physics step.</summary>
public sealed class CarControl : Behaviour
{
    public const string OpenFlag = "Open";

    private Animator? _animator;

    /// <summary>Wanted state of the doors; the scene or an animation sets it.</summary>
    public bool openDoor;

    protected override void Start() => _animator = GetComponent<Animator>();

    protected override void FixedUpdate() => SceneRefs.SetFlag(_animator, OpenFlag, openDoor);
}
