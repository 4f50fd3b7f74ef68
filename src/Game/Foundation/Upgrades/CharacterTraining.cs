/*
 * Ties each character to the two counters that store its bought levels, the table that prices its
 * skill levels, and the stat each level raises. UpgradeManager turns a stored id into one of these
 * fixed records through Of, then reads the counters and tables the record names. The records hold
 * no progress themselves; that stays in the preferences.
 */
using static Rustfall.Game.PlayerPrefContext;
using CharacterID = Rustfall.Game.UpgradeManager.CharacterID;

namespace Rustfall.Game;

/// <summary>Where a character's upgrades are kept, and which stat each of its skill levels raises.</summary>
public sealed record CharacterTraining(
    CharacterID Id,
    string HealthCounter,
    string SkillCounter,
    string SkillTableKey,
    IReadOnlyList<CharacterTraining.Stat> SkillLevels
)
{
    /// <summary>
    /// SkillLevels is indexed by the level held before buying: at skill level 2, entry 2 (Duration)
    /// is raised and level 3 is reached. It needs MaxSkillLevel entries.
    /// </summary>
    public static readonly CharacterTraining Meii = new(
        CharacterID.Meii,
        NUMBER_HP_CHARACTER_MEII_UPGRADE,
        NUMBER_SKILL_CHARACTER_MEII_UPGRADE,
        DATA_SKILL_UPGRADE_CHARACTER_MEII,
        [Stat.Damage, Stat.Radius, Stat.Duration, Stat.Damage, Stat.Duration]
    );

    // His last level changes no stat: his skill reads the counter, and heals.
    public static readonly CharacterTraining Gordon = new(
        CharacterID.Gordon,
        NUMBER_HP_CHARACTER_GORDON_UPGRADE,
        NUMBER_SKILL_CHARACTER_GORDON_UPGRADE,
        DATA_SKILL_UPGRADE_CHARACTER_GORDON,
        [Stat.Cooldown, Stat.Duration, Stat.Cooldown, Stat.Duration, Stat.None]
    );

    public static readonly CharacterTraining Sia = new(
        CharacterID.Sia,
        NUMBER_HP_CHARACTER_SIA_UPGRADE,
        NUMBER_SKILL_CHARACTER_SIA_UPGRADE,
        DATA_SKILL_UPGRADE_CHARACTER_SIA,
        [Stat.None, Stat.None, Stat.None, Stat.None, Stat.None]
    );

    /// <summary>
    /// Static fields initialize in text order, so this must stay below the records or it would hold
    /// nulls.
    /// </summary>
    public static readonly IReadOnlyList<CharacterTraining> All = [Meii, Gordon, Sia];

    public enum Stat
    {
        /// <summary>
        /// RaiseSkill has no case for it, so the level is paid for and counted while the player
        /// record keeps its stats.
        /// </summary>
        None,
        Damage,
        Radius,
        Duration,
        Cooldown,
    }

    public string SkillTablePath => $"Data/Upgrade/Characters/{Id}";

    /// <summary>
    /// The cast accepts any int; an id without a record gives null, which callers take as nothing
    /// to upgrade.
    /// </summary>
    public static CharacterTraining? Of(int characterID) =>
        (CharacterID)characterID switch
        {
            CharacterID.Meii => Meii,
            CharacterID.Gordon => Gordon,
            CharacterID.Sia => Sia,
            _ => null,
        };
}
