namespace Rustfall.Platform;

/// <summary>Something about the save that the player should hear of. <see cref="Line"/> is for the log.</summary>
public sealed record SaveNews(SaveNews.Kind What, string Line)
{
    public enum Kind
    {
        /// <summary>The save could not be read; <see cref="SetAsideAs"/> says where its bytes went, if anywhere.</summary>
        Damaged,

        /// <summary>A write failed after the last one that worked; <see cref="Trouble"/> says why.</summary>
        Failing,

        /// <summary>A write worked after one that failed.</summary>
        Recovered,
    }

    public enum Cause
    {
        Other,
        DiskFull,
        CannotWrite,

        /// <summary>The system refuses to let the game read the save.</summary>
        CannotRead,

        /// <summary>A folder stands where the save should be.</summary>
        FolderInTheWay,
    }

    public string? SetAsideAs { get; init; }

    /// <summary>For damage: play goes on from the last good copy instead of from nothing.</summary>
    public bool FromBackup { get; init; }

    public Cause Trouble { get; init; }

    /// <summary>The file that the news is about, where it helps the player to know.</summary>
    public string? Place { get; init; }

    public override string ToString() => Line;
}
