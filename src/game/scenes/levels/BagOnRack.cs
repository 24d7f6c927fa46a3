namespace Satchel.Scenes.Levels;

/// <summary>
/// The bag's place in the hall, with the bag on the rack and the beacon: it goes once the kid carries
/// the bag, so walking back through the hall neither shows the beacon nor stops the kid for the bag again.
/// </summary>
public sealed class BagOnRack : Behaviour
{
    /// <summary>The bag on the kid's back.</summary>
    public GameObject? carried;

    protected override void Update()
    {
        if (SceneRefs.IsActive(carried))
            GameObject.SetActive(false);
    }
}
