namespace Satchel.Frontend;

/// <summary>
/// The first-run privacy-policy gate; its own object is the policy panel. Once accepted (stored, and
/// kept through a progress reset) the panel hides itself as soon as it is created.
/// </summary>
public sealed class PrivacyPolicy : Behaviour
{
    public const int Accepted = 1;

    /// <summary>What is revealed once the policy is accepted.</summary>
    public GameObject? LoadingCanvas;

    /// <summary>What starts once a parent accepts (the screen's music and banner); set by the scene.</summary>
    public Action? accepted;

    public void AcceptPolicy()
    {
        Engine.Store.SetInt(StoreKeys.PrivacyPolicy, Accepted);
        Reveal();
        GameEvents.SendWaiting(Engine);
        accepted?.Invoke();
    }

    public void Exit() => Engine.App.Quit();

    // Runs before any start hook of the scene, so nothing behind the panel starts as if it were hidden.
    protected override void Awake()
    {
        if (Engine.Store.GetInt(StoreKeys.PrivacyPolicy) == Accepted)
            Reveal();
    }

    private void Reveal()
    {
        SceneRefs.Show(LoadingCanvas);
        GameObject.SetActive(false);
    }
}
