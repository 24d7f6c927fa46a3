using System.Globalization;

namespace Satchel.Platform.App;

/// <summary>
/// Decides whether a URL may be opened: an absolute URL with an allowed scheme, and nothing odd in
/// it: no control, invisible or direction-changing characters (written out or percent-encoded), no
/// user part before a host, and a mail link with one address and only a subject and a body.
/// </summary>
public sealed class UrlPolicy
{
    /// <summary>Store pages, the feedback mail and the web.</summary>
    public static readonly IReadOnlyList<string> DefaultSchemes = ["market", "mailto", "https"];

    public const int MaxLength = 8192;

    private const string MailScheme = "mailto";
    private static readonly string[] MailFields = ["subject", "body"];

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
        // Written out, nothing odd at all; percent-encoded, line breaks and tabs may stand in a mail's text.
        var mail = url.StartsWith(MailScheme + ":", StringComparison.OrdinalIgnoreCase);
        if ((OddCharacter(url, allowBreaks: false) ?? OddCharacter(Decoded(url), allowBreaks: mail)) is { } odd)
            return odd;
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
        if (string.Equals(uri.Scheme, MailScheme, StringComparison.OrdinalIgnoreCase))
            return CheckMail(url[(MailScheme.Length + 1)..]);
        if (uri.UserInfo.Length > 0 || Authority(url).Contains('@', StringComparison.Ordinal))
            return "it has a user part before the host";
        return null;
    }

    /// <summary>One address, then at most a subject and a body, each once.</summary>
    private static string? CheckMail(string rest)
    {
        var query = rest.IndexOf('?', StringComparison.Ordinal);
        var to = query < 0 ? rest : rest[..query];
        if (to.Length == 0 || to.Contains(',', StringComparison.Ordinal) || to.Contains('%', StringComparison.Ordinal)
            || to.Count(c => c == '@') != 1)
            return "its mail address is not one plain address";
        if (query < 0)
            return null;
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var field in rest[(query + 1)..].Split('&'))
        {
            var name = field.Split('=', 2)[0];
            if (!MailFields.Contains(name, StringComparer.OrdinalIgnoreCase))
                return "its mail field '" + Printable(name) + "' is not allowed";
            if (!seen.Add(name))
                return "its mail field '" + name + "' is given twice";
        }
        return null;
    }

    /// <summary>What stands between "scheme://" and the path, or "" for a URL without one.</summary>
    private static string Authority(string url)
    {
        var start = url.IndexOf("://", StringComparison.Ordinal);
        if (start < 0)
            return "";
        start += 3;
        var end = url.IndexOfAny(['/', '?', '#'], start);
        return end < 0 ? url[start..] : url[start..end];
    }

    private static string Decoded(string url)
    {
        try
        {
            return Uri.UnescapeDataString(url);
        }
        catch (UriFormatException)
        {
            return url;
        }
    }

    /// <summary>
    /// Control characters, and characters that show as nothing or turn the text around, so that what a
    /// link shows is not what it opens: zero-width ones (U+200B), direction marks and overrides (U+202E),
    /// line and paragraph separators (U+2028), the byte-order mark and the rest of their kind.
    /// </summary>
    private static string? OddCharacter(string text, bool allowBreaks)
    {
        foreach (var c in text)
        {
            if (allowBreaks && c is '\n' or '\r' or '\t')
                continue;
            if (char.IsControl(c))
                return "it holds control characters";
            switch (CharUnicodeInfo.GetUnicodeCategory(c))
            {
                case UnicodeCategory.Format:
                case UnicodeCategory.LineSeparator:
                case UnicodeCategory.ParagraphSeparator:
                case UnicodeCategory.PrivateUse:
                    return "it holds an invisible or direction-changing character (U+" + ((int)c).ToString("X4", CultureInfo.InvariantCulture) + ")";
                case UnicodeCategory.SpaceSeparator when c != ' ':
                    return "it holds an unusual space (U+" + ((int)c).ToString("X4", CultureInfo.InvariantCulture) + ")";
            }
            if (c is '\u3164' or '\u115F' or '\u1160' or '\uFFA0' or '\u2800')
                return "it holds an invisible or direction-changing character (U+" + ((int)c).ToString("X4", CultureInfo.InvariantCulture) + ")";
        }
        return null;
    }

    private static string Printable(string text) => new([.. text.Take(32).Select(c => c is >= ' ' and <= '~' ? c : '?')]);
}
