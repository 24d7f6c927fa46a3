using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>One button of a pair: what it runs and how it looks; named for its operation unless given a name.</summary>
public sealed record ButtonChoice(Action Op, string Caption, string? Icon, Vector4 Color, string? Name = null, string? Action = null)
{
    public UiButton Build(GameObject parent, Vector2 at, Vector2 size) => UiKit.Button(parent, at, size, Op, Caption, Icon, Color, Name, Action);
}
