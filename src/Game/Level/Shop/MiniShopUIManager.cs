namespace Rustfall.Game;

/// <summary>The shop inside a stage: ammo and health for coins, potions and grenades for gems. It freezes the game.</summary>
public sealed partial class MiniShopUIManager : Component
{
    private const float PanelSeconds = 0.2f;
    private const float RecoveryShare = 0.5f;

    public static MiniShopUIManager current = null!;

    public Node fade = null!;
    public Node panelShop = null!;
    public Node objDisableButtonRecoveryHPCoin = null!;
    public Node objDisableButtonRecoveryHPVideoAds = null!;
    public Label textPriceRecoverHP = null!;
    public int priceRecoveryHP;

    /// <summary>The one recovery of this opening has been used.</summary>
    private bool isRecoveryHP;

    /// <summary>From the opening to the closing, whichever of its panels is up.</summary>
    public bool IsOpen { get; private set; }

    private static bool IsStageOver =>
        GameContext.playerDie || GameContext.isMissionComplete || GameScreenManager.current.IsLeaving;

    public void OpenMiniShop()
    {
        // A shot still in the air can open the crate when another dialog is already due.
        if (IsStageOver)
            return;

        UIGameScreenManager.current.DropDialogPause();
        GameScreenManager.current.OnJoystickFireTouchUp();
        GameScreenManager.current.SaveBullet();
        foreach (var gun in arrGuns)
            gun.Read();
        ReadStock();
        textPriceRecoverHP.Text = $"{priceRecoveryHP}";
        SetRecoveryUsed(false);

        GameContext.isPause = fade.Active = IsOpen = true;
        ShowPanel(panelShop).Then(FreezeOrGiveWay);
    }

    public void CloseMiniShop()
    {
        IsOpen = false;
        Leave(panelShop).Then(ResumeGame);
    }

    public void ResumeGame()
    {
        fade.Active = false;

        // Closed before it could give way to a death: the controls must stay off, or they would cut the death short.
        if (GameContext.playerDie)
        {
            Time.Scale = 1;
            return;
        }
        GameContext.isPause = false;
        UIGameScreenManager.current.StartDelayReady();
    }

    public void CoinToRecoveryHP()
    {
        if (isRecoveryHP)
            Notification.Instance.ShowMessenger("Cannot buy more health");
        else if (Pay(priceRecoveryHP))
            Recover("Buy Success, +50% max HP");
    }

    public void VideoAdsToRecoveryHP()
    {
        if (isRecoveryHP)
        {
            Notification.Instance.ShowMessenger("Cannot watch video");
            return;
        }
        GameContext.VIDEO_ACTION = GameContext.ACTION_VIDEO_ADS.RECOVERY_HP;
        Ads.Service.ShowRewardedVideo(
            (completed, _) =>
            {
                if (completed)
                    VideoAdsToRecoveryHPSuccess();
            }
        );
    }

    public void VideoAdsToRecoveryHPSuccess() => Recover("+50% max HP");

    protected override void OnStart() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    private static Tween ShowPanel(Node panel) => panel.Unfold(PanelSeconds).Eased(Ease.InOut).InRealTime();

    private static Tween HidePanel(Node panel) => panel.Fold(PanelSeconds).Eased(Ease.InOut);

    // Hiding a panel that is still opening cuts that motion off, and with it the freeze at its end.
    private static Tween Leave(Node panel)
    {
        Time.Scale = 0;
        return HidePanel(panel);
    }

    private static void Swap(Node from, Node to) => Leave(from).Then(() => ShowPanel(to));

    // Time still runs while the shop unfolds, and the player may die in that moment.
    private void FreezeOrGiveWay()
    {
        if (IsStageOver)
            panelShop.Active = fade.Active = IsOpen = false;
        else
            Time.Scale = 0;
    }

    private bool Pay(int price)
    {
        var left = CacheGame.GetTotalCoins() - price;
        if (left >= 0)
        {
            CacheGame.SaveCoin(left);
            return true;
        }
        Notification.Instance.ShowMessenger(Language.DONT_HAVE_ENOUGH_COIN);
        Swap(panelShop, panelShopCoinGem);
        ShowMiniShopCoin();
        return false;
    }

    private void Recover(string notice)
    {
        SetRecoveryUsed(true);
        GameScreenManager.current.RecoveryHP(RecoveryShare);
        Notification.Instance.ShowMessenger(notice);
    }

    private void SetRecoveryUsed(bool used) =>
        isRecoveryHP = objDisableButtonRecoveryHPCoin.Active = objDisableButtonRecoveryHPVideoAds.Active = used;
}
