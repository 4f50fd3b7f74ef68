/*
 * Holds the stats a character starts from and checks them against the limits, field by field; the
 * first one out of range throws, unless the RowCheck gathers faults in a list.
 */
using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>A character before any upgrade.</summary>
public sealed record BasePlayerData
{
    public int PlayerID { get; set; }
    public float BaseHealth { get; set; }
    public float BaseSpeed { get; set; }
    public int BaseDamageSkill { get; set; }
    public float BaseSkillRadius { get; set; }
    public float BaseSkillDuration { get; set; }
    public float BaseCoolDownSkill { get; set; }

    internal void Check(RowCheck check)
    {
        check.Whole(nameof(PlayerID), PlayerID, FirstCharacter, LastCharacter);
        // A BaseHealth missing from the JSON stays 0, below the least of 1, and fails; a missing
        // BaseSkillRadius is 0 too, but passes.
        check.Number(nameof(BaseHealth), BaseHealth, LeastHealth, MostHealth);
        check.Number(nameof(BaseSpeed), BaseSpeed, LeastRunSpeed, MostRunSpeed);
        check.Whole(nameof(BaseDamageSkill), BaseDamageSkill, 0, MostDamage);
        check.Number(nameof(BaseSkillRadius), BaseSkillRadius, 0, MostSkillRadius);
        check.Number(nameof(BaseSkillDuration), BaseSkillDuration, 0, MostSkillSeconds);
        check.Number(nameof(BaseCoolDownSkill), BaseCoolDownSkill, 0, MostSkillSeconds);
    }
}
