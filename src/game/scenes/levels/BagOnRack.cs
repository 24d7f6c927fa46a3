using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>The school bag waiting on the rack: it goes from the rack once the kid carries its own.</summary>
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
