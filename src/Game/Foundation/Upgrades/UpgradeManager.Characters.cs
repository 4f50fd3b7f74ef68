/*
 * Shows and sells the health and skill levels of the selected character.
 * GetCurrentNumberUpgradeCharacter selects a character, reads its bought levels and prepares the
 * next step of each row, so it must run before either upgrade method. A purchase takes the coins,
 * saves the counter, rewrites the character's stored record and then selects the same character
 * again to refresh the rows. The selected id, the two levels and the two prepared steps are the
 * state these methods share.
 */
using Badge = Rustfall.Game.WarningManager.WarningUpgrade;

namespace Rustfall.Game;

// A character's two upgrade rows. Every level is a percentage of the base stat, never of the current one.
public sealed partial class UpgradeManager
{
    /// <summary>
    /// Changes only to ids that CharacterTraining knows; until one is chosen it is 0.
    /// </summary>
    private int currentCharacterID;
    private int maxHPCharacterUpgrade;
    private int maxSkillCharacterUpgrade;
    /// <summary>
    /// Null until a character has been shown; the upgrade methods take price and effect from here.
    /// </summary>
    private DataHPCharacterUprade dataHPCharacterUprade = null!;
    private SkillCharacterUprade skillCharacterUprade = null!;

    private CharacterTraining? Selected => CharacterTraining.Of(currentCharacterID);

    /// <summary>
    /// The percentage is in whole points: 200 raised by 15 gives 230.
    /// </summary>
    public static float NumberIncreased(float baseNumber, float percentIncrease) =>
        baseNumber + baseNumber * (percentIncrease / 100);

    public static float NumberHPIncreased(float baseHP, float percentIncrease) =>
        NumberIncreased(baseHP, percentIncrease);

    /// <summary>
    /// A negated increase: 20 lowered by 10 gives 18.
    /// </summary>
    public static float NumberDecrease(float baseNumber, float percentDecrease) =>
        NumberIncreased(baseNumber, -percentDecrease);

    /// <summary>
    /// An unknown id keeps the earlier selection and refreshes it. If there is none, nothing is
    /// shown.
    /// </summary>
    public void GetCurrentNumberUpgradeCharacter(int characterID)
    {
        if (CharacterTraining.Of(characterID) != null)
            currentCharacterID = characterID;
        if (Selected is not { } character)
            return;
        maxHPCharacterUpgrade = LevelsBought(character.HealthCounter);
        maxSkillCharacterUpgrade = LevelsBought(character.SkillCounter, MaxSkillLevel);

        // Row n is level n, so a character at level 3 is offered row 4. At level 10 the index
        // stays at 10, and ShowRow prints MAX instead of the price.
        var health = HealthSteps()[Math.Min(maxHPCharacterUpgrade + 1, MaxLevel)];
        dataHPCharacterUprade = new(health.NoUpgrade, health.Price, health.UpgradeInfo, health.PercentIncrease);
        ShowRow(
            Inventory.SetTextCharacterUpgradeHPInfo,
            Badge.BtnUpgradeHP,
            maxHPCharacterUpgrade == MaxLevel,
            dataHPCharacterUprade
        );

        var skill = SkillSteps(character)[Math.Min(maxSkillCharacterUpgrade + 1, MaxSkillLevel)];
        skillCharacterUprade = new(skill.NoUgrade, skill.Price, skill.UpgradeInfo, skill.PercentIncrease);
        ShowRow(
            Inventory.SetTextCharacterUpgradeSkillInfo,
            Badge.BtnUpgradeSkill,
            maxSkillCharacterUpgrade == MaxSkillLevel,
            skillCharacterUprade
        );

        Inventory.SetActiveDotUpgradeHPCharacter(maxHPCharacterUpgrade);
        Inventory.SetActiveDotUpgradeSkillCharacter(maxSkillCharacterUpgrade);
    }

    public void UpgradeHPCharacter()
    {
        if (Selected == null)
            return;
        if (maxHPCharacterUpgrade >= MaxLevel)
        {
            Notification.Instance.ShowMessenger("Your HP is max value");
            return;
        }

        // Kept in a local because the purchase ends by replacing the field with the following
        // level.
        var step = dataHPCharacterUprade;
        MinusCoin(
            step.price,
            () =>
            {
                // The save below writes this field, so it has to be raised first.
                maxHPCharacterUpgrade++;
                SaveNumberUpgradeHPCharacter();
                FinishCharacterPurchase(
                    step.upgradeInfo,
                    (player, start) => player.Health = NumberHPIncreased(start.BaseHealth, step.percentIncrease)
                );
            }
        );
    }

    public void UpgradeSkillCharacter()
    {
        if (Selected is not { } character)
            return;
        if (maxSkillCharacterUpgrade >= MaxSkillLevel)
        {
            Notification.Instance.ShowMessenger("Your skill is max value");
            return;
        }

        var step = skillCharacterUprade;
        // Read before the level rises: the first purchase uses entry 0 and the fifth entry 4. Read
        // after the increment, the last purchase would index past the list.
        var stat = character.SkillLevels[maxSkillCharacterUpgrade];
        MinusCoin(
            step.price,
            () =>
            {
                maxSkillCharacterUpgrade++;
                SaveNumberUpgradeSkillCharacter();
                FinishCharacterPurchase(
                    step.upgradeInfo,
                    (player, start) => RaiseSkill(player, start, stat, step.percentIncrease)
                );
            }
        );
    }

    public void SaveNumberUpgradeHPCharacter()
    {
        if (Selected is { } character)
            Prefs.SetInt(character.HealthCounter, maxHPCharacterUpgrade);
    }

    public void SaveNumberUpgradeSkillCharacter()
    {
        if (Selected is { } character)
            Prefs.SetInt(character.SkillCounter, maxSkillCharacterUpgrade);
    }

    /// <summary>
    /// Starts from the base value, so a step's percentage is the whole gain so far and replaces the
    /// earlier one. With a base duration of 10, a step of 20 gives 12 whatever was bought before.
    /// Damage and cooldown drop their fraction: 27.5 is stored as 27. Stat.None matches no case and
    /// changes nothing.
    /// </summary>
    internal static void RaiseSkill(PlayerData player, BasePlayerData start, CharacterTraining.Stat stat, int percent)
    {
        switch (stat)
        {
            case CharacterTraining.Stat.Damage:
                player.DamageSkill = (int)NumberIncreased(start.BaseDamageSkill, percent);
                break;
            case CharacterTraining.Stat.Radius:
                player.SkillRadius = NumberIncreased(start.BaseSkillRadius, percent);
                break;
            case CharacterTraining.Stat.Duration:
                player.SkillDuration = NumberIncreased(start.BaseSkillDuration, percent);
                break;
            case CharacterTraining.Stat.Cooldown:
                player.CoolDownSkill = (int)NumberDecrease(start.BaseCoolDownSkill, percent);
                break;
        }
    }

    private List<HPPlayerUpgradeData> HealthSteps() => LoadDataHPCharacterUprade().hpCharacterUpgrade;

    /// <summary>
    /// The result cannot be null here, because each training's Id is one that Of recognizes.
    /// </summary>
    private List<SkillCharacterData> SkillSteps(CharacterTraining training) =>
        LoadDataSkillCharacter((int)training.Id)!.listDataSkill;

    /// <summary>
    /// Runs after the counter is saved, because the refresh and the badge checks in Announce read
    /// the stored level.
    /// </summary>
    private void FinishCharacterPurchase(string info, Action<PlayerData, BasePlayerData> raise)
    {
        GameContext.countNumberUpgradeCharacter++;
        ChangePlayers(
            (player, start) =>
            {
                // ChangePlayers visits every known character, so the others must be filtered out.
                if (player.PlayerID == currentCharacterID)
                    raise(player, start);
            }
        );
        GetCurrentNumberUpgradeCharacter(currentCharacterID);
        Announce(info);
    }
}
