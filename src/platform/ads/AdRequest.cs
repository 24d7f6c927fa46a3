namespace Satchel.Platform.Ads;

/// <summary>A request for an ad: no keywords, no extras; made with <c>new AdRequest.Builder().Build()</c>.</summary>
public sealed class AdRequest
{
    private AdRequest()
    {
    }

    public sealed class Builder
    {
        public AdRequest Build() => new();
    }
}
