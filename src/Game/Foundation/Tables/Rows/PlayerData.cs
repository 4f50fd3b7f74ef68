/*
 * Holds a character's current stats, which are checked against the same ranges as the base ones,
 * so that an upgraded value must still fit them.
 */
using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>A character as it plays now, bought upgrades included.</summary>
public sealed record PlayerData
{
    public int PlayerID { get; set; }
    public string Name { get; set; } = "";
    public float Health { get; set; }
    public float Speed { get; set; }
    public int DamageSkill { get; set; }
    public float SkillRadius { get; set; }
    public float SkillDuration { get; set; }
    public float CoolDownSkill { get; set; }

    internal void Check(RowCheck check)
    {
        // Checked in lenient reading too, unlike a GunID: an unknown character makes the whole
        // table unreadable, and a saved copy is then rebuilt.
        check.Whole(nameof(PlayerID), PlayerID, FirstCharacter, LastCharacter);
        check.Number(nameof(Health), Health, LeastHealth, MostHealth);
        check.Number(nameof(Speed), Speed, LeastRunSpeed, MostRunSpeed);
        // Gordon's skill is a shield, and does no damage.
        check.Whole(nameof(DamageSkill), DamageSkill, 0, MostDamage);
        check.Number(nameof(SkillRadius), SkillRadius, 0, MostSkillRadius);
        check.Number(nameof(SkillDuration), SkillDuration, 0, MostSkillSeconds);
        check.Number(nameof(CoolDownSkill), CoolDownSkill, 0, MostSkillSeconds);
    }
}
