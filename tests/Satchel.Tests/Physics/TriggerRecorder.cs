namespace Satchel.Tests.Physics;

/// <summary>Writes down every trigger callback as "Enter Other", "Stay Other" or "Exit Other".</summary>
internal sealed class TriggerRecorder : Behaviour
{
    public readonly List<string> Events = new();

    /// <summary>Runs inside the enter callback, to switch things off from within a delivery.</summary>
    public Action<Collider>? OnEnter;

    public int Count(string e) => Events.Count(x => x == e);

    public int CountPhase(string phase) => Events.Count(x => x.StartsWith(phase + " ", StringComparison.Ordinal));

    protected override void OnTriggerEnter(Collider other)
    {
        Events.Add("Enter " + other.GameObject.Name);
        OnEnter?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Events.Add("Stay " + other.GameObject.Name);

    protected override void OnTriggerExit(Collider other) => Events.Add("Exit " + other.GameObject.Name);
}
