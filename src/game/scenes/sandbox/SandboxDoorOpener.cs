namespace Satchel.Scenes.Sandbox;

/// <summary>Opens its door (the "open" flag of the door's animator) while the player is near, or while held open by a button.</summary>
public sealed class SandboxDoorOpener : Behaviour
{
    public const string OpenFlag = "open";

    /// <summary>Metres from the door at which it opens.</summary>
    public const float Reach = 2.4f;

    public Animator? Door { get; set; }

    public Transform? Player { get; set; }

    /// <summary>Set by the panel's button: the door stays open whoever is near.</summary>
    public bool HeldOpen { get; set; }

    protected override void Update()
    {
        if (Door is null)
            return;
        var near = Player is not null && System.Numerics.Vector3.Distance(Player.Position, Transform.Position) < Reach;
        Door.SetBool(OpenFlag, near || HeldOpen);
    }
}
