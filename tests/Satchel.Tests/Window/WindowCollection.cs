namespace Satchel.Tests.Window;

/// <summary>Window runs share the machine's few cores with the software rasterizer, so they go one at a time.</summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection
{
}
