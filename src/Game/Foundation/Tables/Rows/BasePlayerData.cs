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
}
