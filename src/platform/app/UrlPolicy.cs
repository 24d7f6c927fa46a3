namespace Satchel.Platform;

/// <summary>Decides whether a URL may be opened: an absolute URL with an allowed scheme, and nothing odd around it.</summary>
public sealed class UrlPolicy
{
    /// <summary>Store pages, the feedback mail and the web.</summary>
    public static readonly IReadOnlyList<string> DefaultSchemes = ["market", "mailto", "https"];

    public const int MaxLength = 8192;

    private readonly HashSet<string> _schemes;

    public UrlPolicy(IEnumerable<string>? schemes = null)
    {
        _schemes = new HashSet<string>(schemes ?? DefaultSchemes, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Returns null when the URL may be opened, otherwise why not.</summary>
    public string? Check(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return "it is empty";
        if (url.Length > MaxLength)
            return "it is too long";
        foreach (var c in url)
        {
            if (char.IsControl(c))
                return "it holds control characters";
        }
        if (char.IsWhiteSpace(url[0]) || char.IsWhiteSpace(url[^1]))
            return "it starts or ends with a space";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return "it is not an absolute URL";
        // On Unix a bare path parses as a file URL; only a scheme written out in front counts.
        if (url.Length <= uri.Scheme.Length
            || url[uri.Scheme.Length] != ':'
            || !url.StartsWith(uri.Scheme, StringComparison.OrdinalIgnoreCase))
            return "it is not an absolute URL";
        if (url.Length == uri.Scheme.Length + 1)
            return "it has nothing after the scheme";
        if (!_schemes.Contains(uri.Scheme))
            return "the scheme '" + uri.Scheme + "' is not allowed";
        return null;
    }
}
