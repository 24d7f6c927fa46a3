namespace Satchel.World;

/// <summary>Mirrors the stored level progress into two fields, for looking at in a running scene.</summary>
public sealed class Testing : Behaviour
{
    public int quest;
    public int SavedQuest;

    protected override void Update()
    {
        quest = Engine.Store.GetInt(StoreKeys.Quest);
        SavedQuest = Engine.Store.GetInt(StoreKeys.SavedQuest);
    }
}
