namespace Satchel.Platform.Ads;

/// <summary>Why an ad did not load or show.</summary>
public sealed class AdError(int code, string message)
{
    public const int NoFillCode = 3;
    public const int NotReadyCode = 4;

    public int Code { get; } = code;

    public string Message { get; } = message;

    public override string ToString() => Message;
}
