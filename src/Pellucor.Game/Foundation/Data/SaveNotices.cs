namespace Pellucor.Game.Foundation;

/// <summary>
/// What the player is told of the saves: that progress is not being kept and why, that a damaged save was moved aside
/// and the last good copy is used, or that both copies were damaged. Each kind is told once a run, in plain words;
/// the notice waits for the screen that shows it.
/// </summary>
public static class SaveNotices
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<SaveTroubleKind> Told = [];
    private static readonly Queue<(string Title, string Body)> Waiting = new();
    private static bool listening;

    static SaveNotices() => Runtime.OnReset(Clear);

    /// <summary>Starts hearing of the saves' troubles; called once at the start, before the first save is read.</summary>
    public static void Listen()
    {
        lock (Gate)
        {
            if (listening)
                return;
            listening = true;
        }
        AtomicFile.Trouble += Hear;
    }

    /// <summary>Tells the player something about the saves that the game has mended, with the next notice.</summary>
    public static void Tell(string title, string body)
    {
        lock (Gate)
            Waiting.Enqueue((title, body));
    }

    /// <summary>Takes the next notice to show, if any.</summary>
    public static bool TryTake(out string title, out string body)
    {
        lock (Gate)
        {
            if (Waiting.TryDequeue(out var notice))
            {
                (title, body) = notice;
                return true;
            }
        }
        (title, body) = ("", "");
        return false;
    }

    /// <summary>The notice's words for a trouble.</summary>
    public static (string Title, string Body) Words(SaveTrouble trouble)
    {
        ArgumentNullException.ThrowIfNull(trouble);
        var file = Path.GetFileName(trouble.Path);
        return trouble.Kind switch
        {
            SaveTroubleKind.NotKept => (
                "Progress not saved",
                $"The game cannot write {file} in its data folder: {trouble.Reason}. "
                    + "What you do from now on is kept only until you quit. The game keeps trying to save."
            ),
            SaveTroubleKind.Recovered => (
                "A save was damaged",
                $"{file} could not be read ({trouble.Reason}). It was moved aside, and its last good copy "
                    + "is used instead: the latest changes may be missing."
            ),
            _ => (
                "A save was lost",
                $"{file} and its last good copy could not be read ({trouble.Reason}). Both were moved aside, "
                    + "and what they held starts over."
            ),
        };
    }

    private static void Hear(SaveTrouble trouble)
    {
        lock (Gate)
        {
            if (!Told.Add(trouble.Kind))
                return;
            Waiting.Enqueue(Words(trouble));
        }
    }

    private static void Clear()
    {
        lock (Gate)
        {
            Told.Clear();
            Waiting.Clear();
        }
    }
}
