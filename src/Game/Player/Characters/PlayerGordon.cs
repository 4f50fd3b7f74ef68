namespace Rustfall.Game;

/// <summary>Gordon is tougher than his table row, and his skill is a shield that at its best also heals.</summary>
public sealed class PlayerGordon : Player
{
    private const float ExtraHealth = 20;
    private const int HealsFromSkillLevel = 5;
    private const float HealedShare = 0.2f;

    private int maxSkillCharacterUpgrade;

    public void ActiveSkill() => ActiveSkillNow();

    public void ActiveSkillNow()
    {
        playerController.SetImmortal(skillDuration);
        if (maxSkillCharacterUpgrade >= HealsFromSkillLevel)
            GameScreenManager.current.AddHealth((int)(health * HealedShare));
    }

    protected override void OnStart()
    {
        base.OnStart();
        BonusHealth(ExtraHealth);
        maxSkillCharacterUpgrade = Prefs.GetInt(PlayerPrefContext.NUMBER_SKILL_CHARACTER_GORDON_UPGRADE);
    }
}
