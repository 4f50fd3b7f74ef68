using System.Collections.Frozen;
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Game;

/// <summary>
/// Names of which every save the game writes holds one, so that a file with none of them is taken for no save. The
/// first frame of a new player writes the story's marker and the stored tables, clearing the data writes the tables
/// again in the same frame, and the rest are there for a save of any older build that reached home.
/// </summary>
public static class SaveMarks
{
    public static readonly FrozenSet<string> Keys = FrozenSet.ToFrozenSet(
        [
            StoryManager.SeenKey,
            SaveDataGun.Key,
            SaveDataAmmo.Key,
            SaveDataPlayer.Key,
            SaveDataEnemy.Key,
            HomeScreenManager.FirstGameKey,
            NORMAL_MAX_LEVEL,
            HARD_MAX_LEVEL,
            HELL_MAX_LEVEL,
            TOTAL_COIN,
            TOTAL_GEM,
            TOTAL_HP,
            TOTAL_GRENADE,
        ],
        StringComparer.Ordinal
    );
}
