/*
 * Loads a character's numbers by playerID and passes them to movement, healing and the game
 * screen. OnStart calls LoadData, which ends in ApplyData, and the skill numbers are also copied
 * to GameContext. A subclass that changes the numbers does so after base.OnStart, as PlayerGordon
 * does with its extra health.
 */
namespace Rustfall.Game;

/// <summary>A character's numbers, read from the players table when it enters a stage.</summary>
public class Player : Component, IHealable
{
    public required int playerID;
    public required PlayerController playerController;

    public string playerName = "";
    public float health;
    public float speed;
    public int damageSkill;
    public float skillRadius;
    public float skillDuration;
    public float cooldownSkill;

    public ChangeWeapons changeWeapon => playerController.changeWeapon;
    public PlayerShooting playerShooting => playerController.playerShooting;
    public PlayerMovement playerMovement => playerController.playerMovement;
    public HealPlayerManager healPlayer => playerController.healManager;

    public void LoadData()
    {
        var players = SaveDataPlayer.playerContainer.players;
        // An empty table gives a nameless character with zeros throughout. If the table has rows
        // but none with this id, the fields keep their values, and ApplyData still applies them.
        // Neither case writes the skill numbers to GameContext.
        if (players.Count == 0)
        {
            (playerID, playerName) = (0, "NoName");
            health = speed = skillRadius = skillDuration = cooldownSkill = damageSkill = 0;
        }
        else if (players.Find(player => player.PlayerID == playerID) is { } data)
        {
            (playerName, health, speed) = (data.Name, data.Health, data.Speed);
            GameContext.DamageSkill = damageSkill = data.DamageSkill;
            GameContext.SkillRadius = skillRadius = data.SkillRadius;
            GameContext.SkillDuration = skillDuration = data.SkillDuration;
            GameContext.Cooldown_Skill_Player = cooldownSkill = data.CoolDownSkill;
        }
        ApplyData();
    }

    public void ApplyData()
    {
        Node.Name = playerName;
        playerMovement.runSpeed = speed;
        playerMovement.InitStart();
        ApplyHealth();
    }

    /// <summary>
    /// Raises the total and sets current health to it: 100 with a bonus of 20 gives 120 for both.
    /// AddHealth, by contrast, heals through the manager and leaves this total alone.
    /// </summary>
    public void BonusHealth(float numberHealthBonus)
    {
        health += numberHealthBonus;
        ApplyHealth();
    }

    public void AddHealth(int numberHealth) => healPlayer.HealDamage(numberHealth);

    protected override void OnStart() => LoadData();

    private void ApplyHealth()
    {
        // The heal manager and the game screen get the same number together, so the two do not
        // drift apart.
        healPlayer.SetHeal(health);
        GameScreenManager.current.totalHPPlayer = health;
    }
}
