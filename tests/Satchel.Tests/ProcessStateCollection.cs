namespace Satchel.Tests;

/// <summary>Tests that read or write the process-wide flags run one at a time, never beside each other.</summary>
[CollectionDefinition("ProcessState", DisableParallelization = true)]
public sealed class ProcessStateCollection
{
}
