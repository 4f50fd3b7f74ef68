/*
 * Controls the inventory screen: which of its tabs is open, and the texts, prices and dots of the
 * upgrade rows. OpenInventory refreshes gun and character state and then shows the requested tab;
 * ShowPanelItemInventory switches tabs while the screen is open. Both first call
 * HidePanelItemInventory, which closes whatever currentTabID names, and then ShowTab, which
 * changes it. Both gun tabs share one panel, so code that opens or closes panels treats that panel
 * apart. The gun and character halves of the class supply the content.
 */
using Badge = Rustfall.Game.WarningManager.WarningUpgrade;

namespace Rustfall.Game;

/// <summary>The inventory screen and its four tabs. <see cref="UpgradeManager"/> fills its upgrade rows.</summary>
public sealed partial class UpgradeUIManager : Component
{
    public const string InventoryTween = "INVENTORY";
    public const string GunPanelTween = "INVENTORY_GUN";
    public const string GunDetailTween = "INVENTORY_GUN_2";
    public const string PrimaryListTween = "INVENTORY_GUN_PRIMARY";
    public const string SpecialListTween = "INVENTORY_GUN_SPECIAL";
    public const string CharacterDetailTween = "INVENTORY_CHARACTER";
    public const string CharacterListTween = "INVENTORY_CHARACTER_2";
    public const string ItemTween = "INVENTORY_ITEM";

    private const float TabHideSeconds = 0.3f;
    private const float GunEffectLoopsAfter = 0.52f;

    /// <summary>
    /// Set in OnWake and cleared in OnDestroy.
    /// </summary>
    public static UpgradeUIManager current = null!;

    public Node panelPrimaryGun = null!;
    public Node panelCharacter = null!;
    public Node panelOtherItem = null!;
    /// <summary>
    /// A tab id missing from here is tolerated: hiding and showing both return early for it.
    /// </summary>
    public Dictionary<TabID, Tab> tabs = [];
    public required Sprite sprBtn;
    public required Sprite sprBtnClick;
    public Label textTypeGun = null!;
    public Skeleton skeletonEffectGuns = null!;
    public string skeletonEffectGuns_Start = "start";
    public string skeletonEffectGuns_Loop = "loop";
    public UpgradeRow rowDamageGun = null!;
    public UpgradeRow rowAmmoGun = null!;
    public UpgradeRow rowHPCharacter = null!;
    public UpgradeRow rowSkillCharacter = null!;

    public enum TabID
    {
        PrimaryGun = 1,
        SpecialGun,
        Character,
        OtherItem,
    }

    /// <summary>
    /// Starts at 0, which is no TabID, so the first hide finds no tab and does nothing.
    /// </summary>
    public TabID currentTabID { get; private set; }

    public void OpenInventory(int tabID)
    {
        HidePanelItemInventory();
        // Plus sprites must be on the gun buttons before SelectGun copies one into the detail
        // view.
        SetViewGunUnlock();
        // Reads the saved gun into currentGunIDEquip, which the SelectGun call at the end uses.
        CheckGunEquip();
        CheckCharacterUnlock();
        Tweens.Restart(InventoryTween);
        ShowTab((TabID)tabID);
        if (currentTabID == TabID.PrimaryGun)
            SelectGun(currentGunIDEquip);
    }

    public void ShowPanelItemInventory(int tabID)
    {
        if ((TabID)tabID == currentTabID)
            return;
        // Has to come before ShowTab, which overwrites the currentTabID that this reads.
        HidePanelItemInventory();
        ShowTab((TabID)tabID);

        var upgrades = UpgradeManager.current;
        switch (currentTabID)
        {
            case TabID.PrimaryGun or TabID.SpecialGun:
                var primary = currentTabID == TabID.PrimaryGun;
                CheckGunEquip();
                // The primary tab returns to the equipped gun; the special tab starts on the S
                // gun, since special guns are not equipped.
                SelectGun(primary ? currentGunIDEquip : (int)GunID.GunS);
                upgrades.CheckWarningCharacter();
                upgrades.CheckWarningGun();
                // Opening a tab counts as having seen its warning, so that tab's own badge is
                // taken down.
                WarningManager.current.HideWarningInventory(primary ? Badge.GunPrimary : Badge.GunSpecial);
                break;
            case TabID.Character:
                // Its badges could not be hidden while it was closed.
                upgrades.CheckWarningUpgradeCharacter();
                WarningManager.current.HideWarningInventory(Badge.Character);
                upgrades.CheckWarningGun();
                break;
            case TabID.OtherItem:
                Notification.Instance.ShowMessenger("Comming Soon");
                break;
        }
    }

    public void HidePanelItemInventory()
    {
        if (!tabs.TryGetValue(currentTabID, out var tab))
            return;
        tab.image.Sprite = tab.normal;
        // Plays the tab's opening tweens in reverse, so TweensOf must list the same ones for
        // opening and closing.
        foreach (var tween in TweensOf(currentTabID))
            Tweens.PlayBackwards(tween);
        // The gun panel is never hidden on a timer. Going from the primary to the special tab
        // reopens that same panel at once, and a delayed hide would then close it 0.3 seconds
        // later.
        if (PanelOf(currentTabID) != panelPrimaryGun)
            PanelOf(currentTabID).HideAfter(TabHideSeconds);
    }

    public void SetTextGunUpgradeDamageInfo(string info, string price) => rowDamageGun.SetTexts(info, price);

    public void SetTextGunUpgradeAmmoInfo(string info, string price) => rowAmmoGun.SetTexts(info, price);

    public void SetTextCharacterUpgradeHPInfo(string info, string price) => rowHPCharacter.SetTexts(info, price);

    public void SetTextCharacterUpgradeSkillInfo(string info, string price) => rowSkillCharacter.SetTexts(info, price);

    /// <summary>
    /// The dot setters light the first n dots and clear the rest: 3 lights dots 0 to 2. An n above
    /// the number of dots leaves the row unchanged.
    /// </summary>
    public void SetActiveDotUpgradeDamageGun(int n) => rowDamageGun.ShowDots(n);

    public void SetActiveDotUpgradeAmmoGun(int n) => rowAmmoGun.ShowDots(n);

    public void SetActiveDotUpgradeHPCharacter(int n) => rowHPCharacter.ShowDots(n);

    public void SetActiveDotUpgradeSkillCharacter(int n) => rowSkillCharacter.ShowDots(n);

    public void SetTextPriceUpgradeDamageGun(int price) => SetTextPrice(rowDamageGun.price, price);

    public void SetTextPriceUpgradeAmmoGun(int price) => SetTextPrice(rowAmmoGun.price, price);

    public void SetTextPrice(Label label, int price) => label.Text = $"{price}";

    public void SetSprite(Image image, Sprite sprite) => image.ShowAtOwnSize(sprite);

    public void ShowObject(Node shown) => shown.Active = true;

    public void HideObject(Node hidden) => hidden.Active = false;

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    /// <summary>
    /// Each time the screen is enabled, guns earned by stage progress since then are unlocked
    /// before any tab is shown.
    /// </summary>
    protected override void OnEnable() => CheckUnlockGun();

    /// <summary>
    /// Lists what opening restarts and closing reverses. Both gun tabs share the detail and panel
    /// tweens and differ only in their list.
    /// </summary>
    private static string[] TweensOf(TabID tab) =>
        tab switch
        {
            TabID.PrimaryGun => [GunDetailTween, GunPanelTween, PrimaryListTween],
            TabID.SpecialGun => [GunDetailTween, GunPanelTween, SpecialListTween],
            TabID.Character => [CharacterListTween, CharacterDetailTween],
            _ => [ItemTween],
        };

    /// <summary>
    /// Both gun tabs fall to the default arm and get the same node, which callers compare against
    /// to recognise a gun tab.
    /// </summary>
    private Node PanelOf(TabID tab) =>
        tab switch
        {
            TabID.Character => panelCharacter,
            TabID.OtherItem => panelOtherItem,
            _ => panelPrimaryGun,
        };

    private void ShowTab(TabID tabID)
    {
        // Recorded before the lookup, so it changes even when the tab has no entry in tabs.
        currentTabID = tabID;
        if (!tabs.TryGetValue(tabID, out var tab))
            return;
        tab.image.Sprite = tab.pressed;
        PanelOf(tabID).Open();
        foreach (var tween in TweensOf(tabID))
            Tweens.Restart(tween);

        if (tabID == TabID.Character)
            OpenCharacter();
        // The title and skeleton effect below belong to the gun panel, so other tabs stop here.
        if (PanelOf(tabID) != panelPrimaryGun)
            return;
        textTypeGun.Text = tabID == TabID.PrimaryGun ? "Primary Weapon" : "Special Weapon";
        // The start animation plays once, with the loop queued behind it on the same track.
        skeletonEffectGuns.Play(0, skeletonEffectGuns_Start, loop: false);
        skeletonEffectGuns.Queue(0, skeletonEffectGuns_Loop, loop: true, after: GunEffectLoopsAfter);
    }

    public sealed record Tab(Image image, Sprite normal, Sprite pressed);
}
