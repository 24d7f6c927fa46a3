using System.Numerics;

namespace Satchel.Desktop.Bench;

/// <summary>
/// One stop of the benchmark tour: an eye and a point to look at, relative to the player (or the
/// origin), or in the world's own coordinates. Before its frames are measured the stop presses the
/// buttons of <see cref="Press"/> that show, as a player would, until <see cref="Ready"/> can be clicked.
/// </summary>
public readonly record struct BenchView(string Name, Vector3 Eye, Vector3 Look, bool Orbit = false, bool SceneCamera = false, bool World = false)
{
    /// <summary>Buttons pressed, each whenever it shows, on the way to this view.</summary>
    public string[] Press { get; init; } = [];

    /// <summary>The button that shows once the view is there; null when the view is there at once.</summary>
    public string? Ready { get; init; }

    /// <summary>A stop that shows the screen as it is, through the scene's own camera, with its panels.</summary>
    public static BenchView Screen(string name, string? ready = null, params string[] press) =>
        new(name, default, default, SceneCamera: true) { Ready = ready, Press = press };
}
