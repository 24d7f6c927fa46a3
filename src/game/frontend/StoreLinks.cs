namespace Satchel.Frontend;

/// <summary>
/// The links the front end opens: store pages and the feedback mail. Each goes through the app's URL
/// allow-list; a setting that is not a plain package id or mail address opens nothing and logs one line.
/// </summary>
internal static class StoreLinks
{
    public const string StorePagePrefix = "market://details?id=";

    /// <summary>The store page of the app whose package id is given.</summary>
    public static bool OpenStorePage(Engine engine, string? packageId)
    {
        if (!IsPackageId(packageId))
        {
            engine.Log.Warning("app: the store page was not opened: the package id setting is not a package id");
            return false;
        }
        return engine.App.OpenUrl(StorePagePrefix + packageId);
    }

    /// <summary>
    /// A mail to the address with subject and body, each percent-encoded whole: a space, an ampersand
    /// or a line break in them stays text and cannot end the field or add another (cc, bcc, attach).
    /// </summary>
    public static bool OpenMail(Engine engine, string? address, string? subject, string? body)
    {
        if (!IsMailAddress(address))
        {
            engine.Log.Warning("app: the feedback mail was not opened: the address setting is not a mail address");
            return false;
        }
        return engine.App.OpenUrl("mailto:" + address + "?subject=" + Uri.EscapeDataString(subject ?? "") + "&body=" + Uri.EscapeDataString(body ?? ""));
    }

    /// <summary>Dot-separated names of letters, digits and underscores, each starting with a letter.</summary>
    public static bool IsPackageId(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        foreach (var part in id.Split('.'))
        {
            if (part.Length == 0 || !char.IsAsciiLetter(part[0]))
                return false;
            foreach (var c in part)
            {
                if (!char.IsAsciiLetterOrDigit(c) && c != '_')
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// One plain address, local@domain: nothing that could start a scheme, a path, a query or a second
    /// recipient in front of the subject.
    /// </summary>
    public static bool IsMailAddress(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return false;
        var at = address.IndexOf('@', StringComparison.Ordinal);
        if (at <= 0 || at != address.LastIndexOf('@') || at == address.Length - 1)
            return false;
        var local = address[..at];
        var domain = address[(at + 1)..];
        if (local.Any(c => !char.IsAsciiLetterOrDigit(c) && c is not ('.' or '_' or '%' or '+' or '-')))
            return false;
        if (domain.Any(c => !char.IsAsciiLetterOrDigit(c) && c is not ('.' or '-')))
            return false;
        return !domain.StartsWith('.') && !domain.EndsWith('.') && domain.Contains('.', StringComparison.Ordinal);
    }
}
