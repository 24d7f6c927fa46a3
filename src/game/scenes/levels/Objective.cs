using System.Numerics;

namespace Satchel.Scenes.Levels;

/// <summary>
/// One step of a level as the player is told it: the short line shown under the clock, the name of
/// the object in the level's root that ends the step (the step lasts while that object is active),
/// and the doorways on the way to it, in walking order. The way shown points at the furthest of
/// them the kid can see, then at the goal itself.
/// </summary>
public sealed record Objective(string Line, string Goal, params Vector3[] Way);
