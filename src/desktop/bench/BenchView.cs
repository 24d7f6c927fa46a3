using System.Numerics;

namespace Satchel.Desktop;

/// <summary>One stop of the benchmark tour: an eye and a point to look at, relative to the player (or the origin), or in the world's own coordinates.</summary>
public readonly record struct BenchView(string Name, Vector3 Eye, Vector3 Look, bool Orbit = false, bool SceneCamera = false, bool World = false);
