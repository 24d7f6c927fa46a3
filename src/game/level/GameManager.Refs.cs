namespace Satchel.Level;

/// <summary>The level's slots, the cameras, the joystick and the character's animator, as the other parts reach them.</summary>
public sealed partial class GameManager
{
    /// <summary>The root of the current level (entry <see cref="Level"/> - 1 of <see cref="levels"/>), or null.</summary>
    public GameObject? LevelRoot => SceneRefs.Entry(levels, Level - 1);

    /// <summary>Child 1 of the level root's child 0: switched on when a mission step is done.</summary>
    public GameObject? StepMarker => SceneRefs.Child(SceneRefs.Child(LevelRoot, 0), 1);

    /// <summary>Child <paramref name="index"/> of the level root, or null.</summary>
    public GameObject? LevelSlot(int index) => SceneRefs.Child(LevelRoot, index);

    /// <summary>The follow camera on the main camera, or null.</summary>
    public VehicleCamera? FollowCamera => MainCamera ? MainCamera!.GetComponent<VehicleCamera>() : null;

    /// <summary>The camera that takes over at the end of a level run, or null.</summary>
    public SuccessCamera? EndCamera => MainCamera ? MainCamera!.GetComponent<SuccessCamera>() : null;

    /// <summary>The <see cref="Person"/> on the character, or the one found at level start.</summary>
    public Person? PlayerPerson
    {
        get
        {
            var person = Character ? Character!.GetComponent<Person>() : null;
            return person ? person : PN ? PN : null;
        }
    }

    /// <summary>The player character's animator, reached through its <see cref="Person"/>.</summary>
    public Animator? CharacterAnimator
    {
        get
        {
            var person = PlayerPerson;
            return person ? person!.anim : null;
        }
    }

    /// <summary>The player's car chosen in the shop, or null.</summary>
    public GameObject? SelectedCar => SceneRefs.Entry(playerCar, gameplay.count);

    public void SetFollowCamera(bool on) => SceneRefs.SetEnabled(FollowCamera, on);

    public void SetFollowTarget(GameObject? target)
    {
        var follow = FollowCamera;
        if (follow)
            follow!.target = target;
    }

    public void SetSuccessCamera(bool on) => SceneRefs.SetEnabled(EndCamera, on);

    /// <summary>The joystick stays on screen; only whether it moves the character changes.</summary>
    public void SetJoystickInput(bool on)
    {
        if (JoyStick)
            JoyStick!.InputEnabled = on;
    }

    public void ShowJoystick()
    {
        if (JoyStick)
            JoyStick!.Show();
    }

    public void HideJoystick()
    {
        if (JoyStick)
            JoyStick!.Hide();
    }

    public void SetCharacterFlag(string flag, bool value) => SceneRefs.SetFlag(CharacterAnimator, flag, value);

    /// <summary>"walk" and "run" off, then "idle" on.</summary>
    public void StandingPose()
    {
        SetCharacterFlag(AnimatorFlags.Walk, false);
        SetCharacterFlag(AnimatorFlags.Run, false);
        SetCharacterFlag(AnimatorFlags.Idle, true);
    }

    private bool CharacterActive => SceneRefs.IsActive(Character);

    private void SendEvent(string? name) => GameEvents.Send(Engine, name);
}
