namespace Satchel.Scenes.Menu;

/// <summary>
/// Poses the menu's kid waving hello: the right arm up and swaying, a little bounce in the knees and a
/// tilt of the head with each wave. The figure's own rig stands aside (its animator is switched off),
/// since no pose of the rig waves with one hand.
/// </summary>
public sealed class MenuKidWave : Behaviour
{
    private const float WavesPerSecond = 1.6f;
    private const float ArmUp = 150f;
    private const float ArmSway = 22f;
    private const float ElbowBend = 30f;
    private const float HeadTilt = 6f;
    private const float RestArmOut = 8f;

    private FigureJoints? _joints;
    private float _age;

    protected override void Awake()
    {
        var animator = GetComponent<Animator>();
        if (animator)
            animator!.Enabled = false;
        var rig = GetComponent<FigureRig>();
        if (rig)
            _joints = rig!.Joints;
    }

    protected override void LateUpdate()
    {
        if (_joints is null)
            return;
        _age += Time.UnscaledDeltaTime;
        var wave = MathF.Sin(_age * WavesPerSecond * 2f * MathF.PI);
        var j = _joints;
        j.ShoulderR.LocalRotation = MathX.Euler(0f, 0f, ArmUp + ArmSway * wave);
        j.ElbowR.LocalRotation = MathX.Euler(0f, 0f, ElbowBend * (0.6f + 0.4f * wave));
        j.ShoulderL.LocalRotation = MathX.Euler(0f, 0f, -RestArmOut);
        j.Head.LocalRotation = MathX.Euler(0f, 0f, -HeadTilt * wave);
    }
}
