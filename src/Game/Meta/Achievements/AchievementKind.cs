namespace Rustfall.Game;

/// <summary>Each kind has a list for every difficulty.</summary>
public enum AchievementKind
{
    Kills,
    Chapters,
    RankA,
    RankSS,
}
