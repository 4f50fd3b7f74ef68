/*
 * Compares the coin balance with the next price of each upgrade row and shows or hides the
 * matching badges. The gun and character checks record which guns and characters should light a
 * tab, and CheckWarningGun and CheckWarningCharacter turn those records into tab badges. The first
 * two must therefore run before the last two, as OnStart does. Each price test goes through
 * CanAfford, which also drives the inventory's own badge.
 */
using Badge = Rustfall.Game.WarningManager.WarningUpgrade;

namespace Rustfall.Game;

// The badges that tell the player an upgrade is affordable.
public sealed partial class UpgradeManager
{
    /// <summary>Once one price was affordable, dearer ones cannot hide the inventory's badge until this is cleared.</summary>
    public bool isWarningInventory;

    /// <summary>
    /// Unlocked guns, M excepted, whose ammo and damage rows were both affordable at the last
    /// check.
    /// </summary>
    private readonly HashSet<GunModel> gunsLightingTab = [];
    private bool warningCharacterMeii;
    private bool warningCharacterGordon;

    private bool CharacterLightsTab => warningCharacterMeii || warningCharacterGordon;

    public void CheckWarningUpgradeGun()
    {
        var ammoSteps = LoadAmmoUpgrade().listAmmoUpgrade;
        foreach (var model in GunModel.All)
        {
            var ammoLevel = LevelsBought(model.Counters.Ammo);
            var damageLevel = LevelsBought(model.Counters.Damage);
            // The level test comes first because row 10 is the last: at level 3 row 4 is priced,
            // while at level 10 an index of 11 would be out of range. A gun without an ammo
            // counter reads as level 10 and gives false.
            var ammo = ammoLevel < MaxLevel && CanAfford(ammoSteps[ammoLevel + 1].Price);
            var damage = damageLevel < MaxLevel && CanAfford(DamageSteps(model, model.OwnedId)[damageLevel + 1].Price);
            if (!model.IsUnlocked)
                continue;

            // The two buttons show the selected gun only, so other guns must not touch their
            // badges.
            if (model.Has(currentGunID))
            {
                SetBadge(Badge.BtnUpgradeAmmoGun, ammo);
                SetBadge(Badge.BtnUpgradeDamageGun, damage);
            }
            if (model == GunModel.M)
            {
                // Its badge stands for its damage row alone; at the top that row is left to the inventory.
                if (damageLevel < MaxLevel)
                    SetBadge(model.Badge, damage);
                continue;
            }
            // The tab asks for both rows, while the gun's own badge below asks for just one.
            if (ammo && damage)
                gunsLightingTab.Add(model);
            else
                gunsLightingTab.Remove(model);
            SetBadge(model.Badge, ammo || damage);
        }
        // Only hides the tab badge; lighting it is left to CheckWarningCharacter.
        if (!CharacterLightsTab)
            SetBadge(Badge.Character, false);
    }

    public void CheckWarningUpgradeCharacter()
    {
        warningCharacterMeii = CheckCharacter(CharacterTraining.Meii, Badge.Meii);
        // While Gordon is locked his flag keeps its last value, which starts as false.
        if (Inventory.charGordonUnlocked)
            warningCharacterGordon = CheckCharacter(CharacterTraining.Gordon, Badge.Gordon);
        if (!GunLightsTab(primary: true))
            SetBadge(Badge.GunPrimary, false);
        if (!GunLightsTab(primary: false))
            SetBadge(Badge.GunSpecial, false);
    }

    public void CheckWarningCharacter() => SetBadge(Badge.Character, CharacterLightsTab);

    public void CheckWarningGun()
    {
        SetBadge(Badge.GunSpecial, GunLightsTab(primary: false));
        SetBadge(Badge.GunPrimary, GunLightsTab(primary: true));
    }

    private static void SetBadge(Badge badge, bool shown)
    {
        if (shown)
            WarningManager.current.ShowWarningInventory(badge);
        else
            WarningManager.current.HideWarningInventory(badge);
    }

    /// <summary>
    /// M never enters the set, so the primary tab depends on H and L.
    /// </summary>
    private bool GunLightsTab(bool primary) => gunsLightingTab.Any(model => model.IsPrimary == primary);

    private bool CheckCharacter(CharacterTraining training, Badge badge)
    {
        var healthLevel = LevelsBought(training.HealthCounter);
        var skillLevel = LevelsBought(training.SkillCounter, MaxSkillLevel);
        var health = healthLevel < MaxLevel && CanAfford(HealthSteps()[healthLevel + 1].Price);
        var skill = skillLevel < MaxSkillLevel && CanAfford(SkillSteps(training)[skillLevel + 1].Price);
        // With no valid selection Selected is null, and the buttons are left alone.
        if (training == Selected)
        {
            SetBadge(Badge.BtnUpgradeSkill, skill);
            SetBadge(Badge.BtnUpgradeHP, health);
        }
        SetBadge(badge, health || skill);
        return health || skill;
    }

    /// <summary>
    /// Updates the inventory badge as a side effect until one price is affordable. With 500 coins,
    /// a price of 300 shows the badge and sets the flag; a later price of 800 returns false but
    /// leaves the badge on.
    /// </summary>
    private bool CanAfford(int price)
    {
        var affordable = CacheGame.GetTotalCoins() >= price;
        if (isWarningInventory)
            return affordable;

        isWarningInventory = affordable;
        if (affordable)
            WarningManager.current.ShowWarningInventory();
        else
            WarningManager.current.HideWarningInventory();
        return affordable;
    }
}
