namespace Pellucor.Engine.Graphics;

/// <summary>Saves the drawn window, interface included, as PNG files after the next drawn frame.</summary>
public static class Screenshots
{
    private static readonly Queue<string> Requests = new();

    static Screenshots() => Runtime.OnReset(Requests.Clear);

    public static bool HasRequests => Requests.Count > 0;

    /// <summary>Asks for the next drawn frame to be saved to the path; the folder is made when missing.</summary>
    public static void Request(string path) => Requests.Enqueue(path);

    /// <summary>Raised with the path once a picture is written.</summary>
    public static event Action<string>? Saved;

    /// <summary>The window takes the waiting requests after it draws a frame.</summary>
    public static bool TryTake(out string path) => Requests.TryDequeue(out path!);

    public static void ReportSaved(string path) => Saved?.Invoke(path);
}
