namespace Satchel.Scenes.Main.House;

/// <summary>Hides the house's roof while the kid stands inside the outer walls and shows it again outside.</summary>
public sealed class RoofHider : Behaviour
{
    /// <summary>The roof to hide (scene).</summary>
    public GameObject? roof;

    /// <summary>The kid, found by its "Player" tag when the roof first looks (the menu's waving kid has none, so there the roof stays).</summary>
    private Transform? kid;

    protected override void Start()
    {
        kid = Engine.FindWithTag(MissionTags.Player)?.Transform;
    }

    protected override void LateUpdate()
    {
        if (roof is null || kid is null || !kid.GameObject.ActiveInHierarchy)
            return;
        var show = !HousePlan.Inside(kid.Position);
        if (roof.ActiveSelf != show)
            roof.SetActive(show);
    }
}
