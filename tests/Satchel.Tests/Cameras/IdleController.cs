namespace Satchel.Tests.Cameras;

internal static class IdleController
{
    /// <summary>
    /// A level controller on an inactive object: its fields can be set by hand and it never runs a
    /// hook, so it starts no level and touches no process-wide state.
    /// </summary>
    public static GameManager Create(Scene scene)
    {
        var holder = scene.Create("GameManager (idle)");
        holder.SetActive(false);
        return holder.AddComponent<GameManager>();
    }
}
