namespace Satchel.Platform.Core;

/// <summary>An asynchronous scene load: progress rises from 0 to 1 over frames; done when the new scene is active.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
