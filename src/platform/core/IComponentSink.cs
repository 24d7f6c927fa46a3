namespace Satchel.Platform.Core;

/// <summary>A subsystem that wants to hear of every component added (colliders, cameras, canvases).</summary>
internal interface IComponentSink
{
    void OnComponentAdded(Component component);
}
