using Satchel.Platform;

namespace Satchel;

/// <summary>Mirrors the stored level progress into two fields, for looking at in a running scene.</summary>
public sealed class Testing : Behaviour
{
    public int quest;
    public int SavedQuest;
}
