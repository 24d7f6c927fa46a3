namespace Satchel.Tests.Cameras;

/// <summary>Switches a level root on when it starts, the way the level start does.</summary>
internal sealed class RootSwitcher : Behaviour
{
    public GameObject? root;

    protected override void Start()
    {
        if (root != null)
            root.SetActive(true);
    }
}
