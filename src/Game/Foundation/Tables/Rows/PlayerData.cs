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
}
