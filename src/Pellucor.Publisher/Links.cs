using System.Diagnostics;

namespace Pellucor.Publisher;

/// <summary>
/// Links: opened in the system browser when they are http or https, never anything else; sharing copies the link
/// through the program's clipboard.
/// </summary>
public static class Links
{
    static Links() =>
        Runtime.OnReset(() =>
        {
            Clipboard = null;
            Browser = OpenInBrowser;
        });

    /// <summary>Puts text on the system clipboard; the program sets it.</summary>
    public static Action<string>? Clipboard { get; set; }

    /// <summary>Hands a checked http or https address to the system browser; true when it was handed over.</summary>
    public static Func<Uri, bool> Browser { get; set; } = OpenInBrowser;

    /// <summary>The link as an address that may be opened, or null when it is not an absolute http or https one.</summary>
    public static Uri? Openable(string? link) =>
        Uri.TryCreate(link?.Trim(), UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0
            ? uri
            : null;

    /// <summary>Opens an http or https link in the system browser; false, with a warning, for any other.</summary>
    public static bool Open(string? link)
    {
        if (Openable(link) is not { } uri)
        {
            Log.Warning($"Links: refused to open {link}: only http and https links are opened.");
            return false;
        }
        return Browser(uri);
    }

    private static bool OpenInBrowser(Uri uri)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Exception exception)
            when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Links: the browser could not be opened for {uri.AbsoluteUri}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Shares a link by copying it; false when there is no clipboard.</summary>
    public static bool Share(string link)
    {
        if (Clipboard is not { } copy)
            return false;
        copy(link);
        return true;
    }
}
