using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Frontend;

/// <summary>Small building steps shared by the front-end fixture scenes.</summary>
internal static class UiFixtures
{
    public static readonly Vector2 ButtonSize = new(180f, 70f);

    /// <summary>A captioned button named for its operation.</summary>
    public static UiButton Button(GameObject parent, string name, Vector2 at, Action op) =>
        UiKit.Button(parent, at, ButtonSize, op, name, action: name);

    /// <summary>A button with nothing on it but its own image, so hiding the image leaves nothing to press.</summary>
    public static UiButton Bare(GameObject parent, string name, Vector2 at, Action op) =>
        UiKit.Button(parent, at, ButtonSize, op, action: name);

    public static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>The screen's audio source: looping music, played when it comes alive.</summary>
    public static AudioSource Music(GameObject go)
    {
        var source = go.AddComponent<AudioSource>();
        source.Clip = new AudioClip("music", 30f);
        source.Loop = true;
        source.PlayOnAwake = true;
        return source;
    }

    public static AudioClip Touch() => new(FrontEndFixture.Touch, 0.1f);
}
