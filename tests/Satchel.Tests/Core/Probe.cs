using System.Collections;

namespace Satchel.Tests.Core;

/// <summary>A behaviour that writes down which hooks ran, in order.</summary>
internal sealed class Probe : Behaviour
{
    public readonly List<string> Calls = new();
    public int Updates;
    public string Label = "";

    protected override void Awake() => Calls.Add("Awake");

    protected override void OnEnable() => Calls.Add("OnEnable");

    protected override void Start() => Calls.Add("Start");

    protected override void Update()
    {
        Updates++;
        if (Updates == 1)
            Calls.Add("Update");
    }

    protected override void OnDisable() => Calls.Add("OnDisable");

    protected override void OnDestroy() => Calls.Add("OnDestroy");
}

/// <summary>Starts a timed sequence from Start and records each of its steps with the game time.</summary>
internal sealed class SequenceProbe : Behaviour
{
    public readonly List<string> Steps = new();
    public float Wait = 1f;
    public Coroutine? Running;

    protected override void Start() => Running = StartCoroutine(Run());

    private IEnumerator Run()
    {
        Steps.Add("first");
        yield return new WaitForSeconds(Wait);
        Steps.Add("after-wait");
        yield return null;
        Steps.Add("next-frame");
    }
}
