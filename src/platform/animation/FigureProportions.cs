namespace Satchel.Platform.Animation;

/// <summary>Sizes of a person figure in metres; the feet are at the figure's origin.</summary>
public sealed class FigureProportions
{
    public float Thigh { get; init; }
    public float Shin { get; init; }
    public float FootHeight { get; init; }
    public float Torso { get; init; }
    public float TorsoWidth { get; init; }
    public float TorsoDepth { get; init; }
    public float Head { get; init; }
    public float UpperArm { get; init; }
    public float Forearm { get; init; }
    public float Limb { get; init; }

    /// <summary>Height of the hip joints above the feet when standing.</summary>
    public float HipHeight => FootHeight + Shin + Thigh;

    /// <summary>A child about 1.3 m tall with a big, friendly head.</summary>
    public static FigureProportions Kid { get; } = new()
    {
        Thigh = 0.25f, Shin = 0.25f, FootHeight = 0.07f, Torso = 0.36f, TorsoWidth = 0.32f, TorsoDepth = 0.2f,
        Head = 0.37f, UpperArm = 0.2f, Forearm = 0.18f, Limb = 0.095f,
    };

    /// <summary>An adult about 1.75 m tall.</summary>
    public static FigureProportions Adult { get; } = new()
    {
        Thigh = 0.4f, Shin = 0.4f, FootHeight = 0.08f, Torso = 0.5f, TorsoWidth = 0.42f, TorsoDepth = 0.24f,
        Head = 0.3f, UpperArm = 0.3f, Forearm = 0.27f, Limb = 0.11f,
    };
}
