namespace Rustfall.Game;

/// <summary>Tells the player, on the toast, what became of the save: a player who did not start from a terminal sees no log.</summary>
public sealed class SaveNotices : Component
{
    public const float ShownSeconds = 6;

    // As many letters as the toast holds at its size, with room to spare for wide ones.
    private const int LongestLine = 68;
    private const int ShortestPathShown = 24;

    private static readonly char[] Separators = ['/', '\\'];

    private readonly Queue<string> waiting = [];
    private bool showing;

    private static IEnumerable<string> Words(SaveNews news)
    {
        switch (news.What)
        {
            case SaveNews.Kind.Damaged when news.Trouble == SaveNews.Cause.FolderInTheWay:
                yield return news.FromBackup
                    ? "A folder is where your save should be. Play goes on from the last good copy."
                    : "A folder is where your save should be. The game starts afresh.";
                yield return WithPath("Move it away to keep your progress: ", news.Place);
                break;
            case SaveNews.Kind.Damaged when news.Trouble == SaveNews.Cause.CannotRead:
                yield return news.FromBackup
                    ? "Your save could not be opened. Play goes on from the last good copy."
                    : "Your save could not be opened. The game starts afresh.";
                if (news.SetAsideAs != null)
                    yield return WithPath("It is kept as ", news.SetAsideAs);
                break;
            case SaveNews.Kind.Damaged when news.SetAsideAs == null:
                yield return news.FromBackup
                    ? "Your save could not be read. Play goes on from the last good copy."
                    : "Your save could not be read. The game starts afresh.";
                break;
            case SaveNews.Kind.Damaged:
                yield return news.FromBackup
                    ? "Your save was damaged. Play goes on from the last good copy."
                    : "Your save was damaged. The game starts afresh.";
                yield return WithPath("The damaged save is kept as ", news.SetAsideAs);
                break;
            case SaveNews.Kind.Failing:
                yield return news.Trouble switch
                {
                    SaveNews.Cause.DiskFull => "Progress can't be saved: the disk is full. The game keeps trying.",
                    SaveNews.Cause.CannotWrite =>
                        "Progress can't be saved: its folder can't be written to. The game keeps trying.",
                    SaveNews.Cause.FolderInTheWay =>
                        "Progress can't be saved while that folder is in the way. The game keeps trying.",
                    _ => "Progress can't be saved just now. The game keeps trying.",
                };
                if (news.Place != null)
                    yield return WithPath("Move it away to keep your progress: ", news.Place);
                break;
            case SaveNews.Kind.Recovered:
                yield return "Progress is being saved again.";
                break;
        }
    }

    /// <summary>
    /// Cuts the middle out of a long path, so that its line fits the toast at the type's own size: the start and the
    /// end, with the file's name, say the most about where it is.
    /// </summary>
    public static string WithPath(string words, string? path)
    {
        path ??= "";
        var room = Math.Max(LongestLine - words.Length, ShortestPathShown);
        if (path.Length <= room)
            return words + path;
        var keep = room - 1;
        var head = keep / 4;
        // Whole folder names read better than pieces of them.
        if (path.LastIndexOfAny(Separators, head - 1) is > 0 and var end)
            head = end + 1;
        else if (char.IsHighSurrogate(path[head - 1]))
            head--;
        var tail = path.Length - (keep - head);
        if (path.IndexOfAny(Separators, tail) is >= 0 and var start && start < path.Length - 1)
            tail = start;
        else if (char.IsLowSurrogate(path[tail]))
            tail++;
        return string.Concat(words, path.AsSpan(0, head), "\u2026", path.AsSpan(tail));
    }

    // Before any other part of the first scene reads the save, and long before the first write could copy a damaged
    // value into the backup.
    protected override void OnWake()
    {
        if (SavedValues.Mend() is { } line)
            waiting.Enqueue(line);
    }

    protected override void OnFrame()
    {
        while (Saves.TryTakeNews(out var news))
        {
            foreach (var line in Words(news))
                waiting.Enqueue(line);
        }
        if (!showing && waiting.Count > 0)
            Run(ShowNext());
    }

    private IEnumerable<Wait> ShowNext()
    {
        showing = true;
        Notification.Instance.ShowNotification(waiting.Dequeue(), ShownSeconds);
        yield return Wait.RealSeconds(ShownSeconds + Notification.ClosingSeconds);
        showing = false;
    }
}
