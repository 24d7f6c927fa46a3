namespace Satchel.Platform;

public sealed partial class Engine
{
    public InputState Input { get; private set; } = null!;

    public PhysicsWorld Physics { get; private set; } = null!;

    public UiSystem Ui { get; private set; } = null!;

    public Screen Screen { get; private set; } = null!;

    private void InitSystems()
    {
        Screen = new Screen(Options.ScreenWidth, Options.ScreenHeight);
        Input = new InputState();
        AddSystem(Input);
        Physics = new PhysicsWorld(this);
        AddSystem(Physics);
        Ui = new UiSystem(this);
        AddSystem(Ui);
    }
}
