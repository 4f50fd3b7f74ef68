/*
 * Opens and closes the home screen's panels and keeps currentScreen in step with them. A panel
 * opens through Enter, which records the screen and shows the title and back button. The Hide
 * methods take the panel away but leave currentScreen as it is, and HideDialog then sets it to
 * Home. The settings dialog is kept apart from this: it pauses the game and reports to
 * PopupManager.
 */
namespace Rustfall.Game;

// The full-screen panels, of which one is open at a time, the settings dialog and the back key.
public sealed partial class HomeScreenManager
{
    /// <summary>
    /// A panel must be closed with the same tween id that opened it. DailyMissionWarning uses
    /// DailyMissionTween to open the panel that HideDailyMission closes.
    /// </summary>
    public const string ShopTween = "SHOP";
    public const string LuckyWheelTween = "LUCKY_WHEEL_ANIM";
    public const string DailyMissionTween = "DAILYMISSION";

    private const float PanelHideSeconds = 0.3f;
    private const float SettingSeconds = 0.15f;

    public Node shop = null!;
    public Node inventory = null!;
    public Node dailyMission = null!;
    public Node luckyWheel = null!;
    public Node dialogSetting = null!;
    public Node fade = null!;
    public Node btnBack = null!;
    public Node objTitle = null!;
    public Label textTitle = null!;

    public enum SCREEN
    {
        Home,
        Shop,
        Inventory,
        Daily_Mission,
        Lucky_Wheel,
        Loadout,
    }

    /// <summary>
    /// Names the panel that HideOpenPanel will close, so it must not change until the old panel has
    /// been hidden.
    /// </summary>
    public SCREEN currentScreen { get; private set; }

    public void ShowPanelLoadout()
    {
        Enter(SCREEN.Loadout, "Loadout");
        LoadoutManager.current.OpenLoadout();
    }

    public void HidePanelLoadout()
    {
        HideTitle();
        LoadoutManager.current.CloseLoadout();
    }

    /// <summary>
    /// Shows an advert and then opens the panel. Callers that want no advert use the overload with
    /// a tab index.
    /// </summary>
    public void ShowDialogShop()
    {
        ShowIntertitial();
        ShowDialogShop(tabIndex: 0);
    }

    /// <summary>Without an advert. The shop is a single page, so it looks the same whatever it is opened for.</summary>
    public void ShowDialogShop(int tabIndex, int idGun = 0)
    {
        Enter(SCREEN.Shop, "Shop");
        shop.Open(ShopTween);
    }

    public void HideShop()
    {
        HideTitle();
        shop.Close(ShopTween, PanelHideSeconds);
    }

    public void OpenShopCoin() => OpenShop();

    public void OpenShopGem() => OpenShop();

    public void ShowDialogInventory()
    {
        ShowIntertitial();
        ShowDialogInventory((int)UpgradeUIManager.TabID.PrimaryGun);
        UpgradeManager.current.CheckWarningCharacter();
        // The inventory opens on the primary gun tab, so the warning for that tab has served its
        // purpose.
        WarningManager.current.HideWarningInventory(WarningManager.WarningUpgrade.GunPrimary);
    }

    public void ShowDialogInventory(int indexTab)
    {
        Enter(SCREEN.Inventory, "Inventory");
        inventory.Open();
        UpgradeUIManager.current.OpenInventory(indexTab);
    }

    public void HideInventory()
    {
        UpgradeUIManager.current.HidePanelItemInventory();
        HideTitle();
        inventory.Close(UpgradeUIManager.InventoryTween, PanelHideSeconds);
    }

    public void ShowLuckyWheel()
    {
        ShowIntertitial();
        Enter(SCREEN.Lucky_Wheel, "Lucky Wheel");
        luckyWheel.Open(LuckyWheelTween);
    }

    public void HideLuckyWheel()
    {
        // HideDialog makes the player wait for a running spin, but OpenShop closes the wheel
        // without that check. The spin therefore has to be finished here.
        LuckyWheelManager.current.FinishSpin();
        LuckyWheelManager.current.HideObjSellected();
        HideTitle();
        luckyWheel.Close(LuckyWheelTween, PanelHideSeconds);
    }

    /// <summary>For the daily missions, which open their panel themselves.</summary>
    public void ShowButtonBack(string titleName) => Enter(SCREEN.Daily_Mission, titleName);

    /// <summary>
    /// Switches the panel off at once, where the shop, inventory and wheel pass PanelHideSeconds to
    /// Close.
    /// </summary>
    public void HideDailyMission()
    {
        Tweens.PlayBackwards(DailyMissionTween);
        dailyMission.Active = false;
        HideTitle();
    }

    public void HideDialog()
    {
        // The unlock dialog lies within the inventory, so one press dismisses only that dialog and
        // the next one leaves the inventory.
        if (currentScreen == SCREEN.Inventory && UpgradeUIManager.current.isShowDialogUnlockGun)
        {
            UpgradeUIManager.current.NoUnlockGun();
            return;
        }
        if (currentScreen == SCREEN.Lucky_Wheel && LuckyWheelManager.current.isPlaying)
        {
            Notification.Instance.ShowMessenger("Wait for end round");
            return;
        }

        HideOpenPanel();
        // Works because HideInventory does not touch currentScreen. The player may have upgraded
        // something in there, so the flag is lowered and both warning checks run again.
        if (currentScreen == SCREEN.Inventory)
        {
            UpgradeManager.current.isWarningInventory = false;
            UpgradeManager.current.CheckWarningUpgradeCharacter();
            UpgradeManager.current.CheckWarningUpgradeGun();
        }
        currentScreen = SCREEN.Home;
    }

    public void ShowDialogSetting()
    {
        fade.Active = true;
        GameContext.isShowDialog = GameContext.isPause = true;
        dialogSetting.Open();
        ScaleSettingTo(1);
        Setting.current.SetAudio();
        ShowIntertitial();
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.Setting);
    }

    public void HideDialogSetting()
    {
        // Stops an opening that is still under way, so that two tweens don't pull the scale in
        // different directions.
        dialogSetting.StopTweens();
        // The dialog stays active and the game paused until the closing tween is done, 0.15
        // seconds later. Switching it off at once would cut the animation short.
        ScaleSettingTo(0).Then(() => dialogSetting.Active = GameContext.isPause = false);
        fade.Active = false;
        Setting.current.SaveVolume();
        // Follows SaveVolume so that the settings it stores are included in the save.
        Prefs.Save();
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }

    protected override void OnFrame()
    {
        // While data is being cleared the scene is already on its way out, and the back key must
        // not open or close anything.
        if (!Input.WentDown(Key.Escape) || isClearingData)
            return;
        // The press is left to the advert or social window on top, or it would also close the
        // panel beneath.
        if (Ads.Service.IsShowing || SocialManager.Instance.client.IsShowing)
            return;
        if (currentScreen == SCREEN.Home)
            PopupManager.current.BackToHidePopup();
        else
            HideDialog();
    }

    private void OpenShop()
    {
        // The community panel has no SCREEN value, so HideOpenPanel would not close it.
        if (CommunityManager.current.panelCommunityIsOpen)
            CommunityManager.current.CloseCommunity();
        // With the shop already open there is nothing to do, and a further advert is avoided.
        if (currentScreen == SCREEN.Shop)
            return;
        // Must run before ShowDialogShop, which sets currentScreen to Shop and so loses track of
        // the panel to close.
        HideOpenPanel();
        ShowDialogShop();
    }

    private void HideOpenPanel()
    {
        // Home has no panel, so hide stays null and nothing is called.
        Action? hide = currentScreen switch
        {
            SCREEN.Shop => HideShop,
            SCREEN.Inventory => HideInventory,
            SCREEN.Daily_Mission => HideDailyMission,
            SCREEN.Lucky_Wheel => HideLuckyWheel,
            SCREEN.Loadout => HidePanelLoadout,
            _ => null,
        };
        hide?.Invoke();
    }

    private void Enter(SCREEN screen, string title)
    {
        currentScreen = screen;
        textTitle.Text = title;
        objTitle.Active = btnBack.Active = true;
    }

    private void HideTitle() => objTitle.Active = btnBack.Active = false;

    /// <summary>
    /// Only the height changes while the width stays 1, so the dialog unfolds at 1 and folds flat
    /// at 0.
    /// </summary>
    private Tween ScaleSettingTo(float height) =>
        dialogSetting.ScaleTo(new Vector2(1, height), SettingSeconds).Eased(Ease.Linear);
}
