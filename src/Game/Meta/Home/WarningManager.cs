/*
 * Switches the notification badges of the home scene on and off. Callers reach it through the
 * static current and name a badge by enum value; private lookups turn that value into a node, or
 * null when it belongs to another group. ShowWarning and HideWarning then do the switching and
 * accept that null, so a value from the wrong group does nothing. Each group also has a parent
 * badge with its own show and hide methods, and only the inventory's parent is mirrored in a
 * GameContext flag.
 */
namespace Rustfall.Game;

/// <summary>Holds every badge of the home scene. Others decide when they show.</summary>
public sealed class WarningManager : Component
{
    /// <summary>
    /// Set in OnWake and cleared in OnDestroy, so it is null outside this component's lifetime.
    /// </summary>
    public static WarningManager current = null!;

    public Node warningInventory = null!;
    public Node warningUpgradeGunPrimary = null!;
    public Node warningUpgradeGunSpecial = null!;
    public Node warningUpgradeCharacter = null!;
    public Node warningUpgradeGunM = null!;
    public Node warningUpgradeGunH = null!;
    public Node warningUpgradeGunS = null!;
    public Node warningUpgradeGunF = null!;
    public Node warningUpgradeGunL = null!;
    public Node warningUpgradeGunC = null!;
    public Node warningBtnUpgradeDamageGun = null!;
    public Node warningBtnUpgradeAmmoGun = null!;
    public Node warningUpgradeCharacterMeii = null!;
    public Node warningUpgradeCharacterGordon = null!;
    public Node warningBtnUpgradeHP = null!;
    public Node warningBtnUpgradeSkill = null!;
    public Node warningLuckyWheel = null!;
    public Node warningFreeSpin = null!;
    public Node warningVideoToSpin = null!;
    public Node warningCommunity = null!;
    public Node warningLikeUs = null!;
    public Node warningJoinGroup = null!;
    public Node warningShareFB = null!;
    public Node warningClaimReward1Fr = null!;
    public Node warningClaimReward5Fr = null!;
    public Node warningClaimReward10Fr = null!;
    public Node warningClaimReward20Fr = null!;

    /// <summary>
    /// Covers both inventory and lucky wheel badges. InventoryBadge and WheelBadge split the values
    /// between them, so a new value needs an arm in one of the two or it resolves to null.
    /// </summary>
    public enum WarningUpgrade
    {
        GunPrimary,
        GunSpecial,
        Character,
        GunM,
        GunH,
        GunF,
        GunS,
        GunL,
        GunC,
        BtnUpgradeDamageGun,
        BtnUpgradeAmmoGun,
        Meii,
        Gordon,
        BtnUpgradeHP,
        BtnUpgradeSkill,
        FreeSpinLuckyWheel,
        VideoToSpinLuckyWheel,
    }

    public enum Community
    {
        LikeUs,
        JoinGroup,
        Share,
        friend_1,
        friend_5,
        friend_10,
        friend_20,
    }

    /// <summary>
    /// Null is accepted because the lookups return it for a value outside their group.
    /// </summary>
    public void ShowWarning(Node? badge) => badge?.Active = true;

    /// <summary>A badge on a closed panel keeps its state.</summary>
    public void HideWarning(Node? badge)
    {
        // The pattern rejects null as well as a badge whose IsActive reads false, and leaves both
        // untouched.
        if (badge is { IsActive: true })
            badge.Active = false;
    }

    public void ShowWarningInventory()
    {
        // The static flag outlives this component, so the warning is still on record after the
        // scene's nodes are gone. Change the flag and the badge together.
        GameContext.isWarningInventory = true;
        ShowWarning(warningInventory);
    }

    public void HideWarningInventory()
    {
        HideWarning(warningInventory);
        GameContext.isWarningInventory = false;
    }

    /// <summary>
    /// Touches neither the parent badge nor the GameContext flag. For the two wheel values
    /// InventoryBadge gives null, so the lookup falls through to WheelBadge: FreeSpinLuckyWheel
    /// shows warningFreeSpin.
    /// </summary>
    public void ShowWarningInventory(WarningUpgrade badge) => ShowWarning(InventoryBadge(badge) ?? WheelBadge(badge));

    /// <summary>
    /// Looks among the inventory badges only. The wheel's badges are taken down through
    /// HideWarningLuckyWheel.
    /// </summary>
    public void HideWarningInventory(WarningUpgrade badge) => HideWarning(InventoryBadge(badge));

    public void ShowWarningLuckyWheel() => ShowWarning(warningLuckyWheel);

    public void HideWarningLuckyWheel() => HideWarning(warningLuckyWheel);

    /// <summary>
    /// Leaves the wheel's parent badge as it is, unlike the community overload, which raises its
    /// parent too.
    /// </summary>
    public void ShowWarningLuckyWheel(WarningUpgrade badge) => ShowWarning(WheelBadge(badge));

    public void HideWarningLuckyWheel(WarningUpgrade badge) => HideWarning(WheelBadge(badge));

    public void ShowWarningCommunity() => ShowWarning(warningCommunity);

    public void HideWarningCommunity() => HideWarning(warningCommunity);

    public void ShowWarningCommunity(Community badge)
    {
        // The parent badge goes up with the single one, so the warning can be seen from outside
        // the community panel.
        ShowWarningCommunity();
        ShowWarning(CommunityBadge(badge));
    }

    /// <summary>
    /// The parent badge stays on, since others of the group may still be showing;
    /// HideWarningCommunity without an argument removes it.
    /// </summary>
    public void HideWarningCommunity(Community badge) => HideWarning(CommunityBadge(badge));

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // If another instance has already woken and taken over current, clearing it here would
        // wipe out the live one.
        if (current == this)
            current = null!;
    }

    /// <summary>
    /// Returns null for the wheel values, and ShowWarningInventory relies on that to try WheelBadge
    /// next.
    /// </summary>
    private Node? InventoryBadge(WarningUpgrade badge) =>
        badge switch
        {
            WarningUpgrade.GunPrimary => warningUpgradeGunPrimary,
            WarningUpgrade.GunSpecial => warningUpgradeGunSpecial,
            WarningUpgrade.Character => warningUpgradeCharacter,
            WarningUpgrade.GunM => warningUpgradeGunM,
            WarningUpgrade.GunH => warningUpgradeGunH,
            WarningUpgrade.GunF => warningUpgradeGunF,
            WarningUpgrade.GunS => warningUpgradeGunS,
            WarningUpgrade.GunL => warningUpgradeGunL,
            WarningUpgrade.GunC => warningUpgradeGunC,
            WarningUpgrade.BtnUpgradeDamageGun => warningBtnUpgradeDamageGun,
            WarningUpgrade.BtnUpgradeAmmoGun => warningBtnUpgradeAmmoGun,
            WarningUpgrade.Meii => warningUpgradeCharacterMeii,
            WarningUpgrade.Gordon => warningUpgradeCharacterGordon,
            WarningUpgrade.BtnUpgradeHP => warningBtnUpgradeHP,
            WarningUpgrade.BtnUpgradeSkill => warningBtnUpgradeSkill,
            _ => null,
        };

    private Node? WheelBadge(WarningUpgrade badge) =>
        badge switch
        {
            WarningUpgrade.FreeSpinLuckyWheel => warningFreeSpin,
            WarningUpgrade.VideoToSpinLuckyWheel => warningVideoToSpin,
            _ => null,
        };

    /// <summary>
    /// The number in friend_1 to friend_20 matches the one in the claim badge's name: friend_5
    /// gives warningClaimReward5Fr.
    /// </summary>
    private Node? CommunityBadge(Community badge) =>
        badge switch
        {
            Community.LikeUs => warningLikeUs,
            Community.JoinGroup => warningJoinGroup,
            Community.Share => warningShareFB,
            Community.friend_1 => warningClaimReward1Fr,
            Community.friend_5 => warningClaimReward5Fr,
            Community.friend_10 => warningClaimReward10Fr,
            Community.friend_20 => warningClaimReward20Fr,
            _ => null,
        };
}
