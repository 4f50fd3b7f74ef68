namespace Rustfall.Game;

// The player's death, and the way back from it.
public sealed partial class GameScreenManager
{
    private const float DeathTimeScale = 0.5f;
    private const float DeathSlowSeconds = 2;
    private const float ReviveImmunitySeconds = 3;
    private const float ReviveEffectHeight = 0.5f;
    private const float BonusItemHeight = 4;

    public Node effectRevive = null!;
    public Button btnCoinsRevive = null!;
    public Button btnVideoAdsRevive = null!;
    public float percentHPPlayerRevive = 0.5f;
    public int priceRevivePlayer;

    private bool isReviveGem;
    private int gemsOwed;

    public void SetDieAnimation()
    {
        Time.Scale = DeathTimeScale;
        After(DeathSlowSeconds, EndSlowMotion);
        playerShooting.DisableFire();
        playerController.PlayerDie();
    }

    /// <summary>The gem button. The gems are taken only once the revive happens.</summary>
    public void RevivePlayer()
    {
        if (CacheGame.GetTotalGems() >= priceRevivePlayer)
        {
            ShowReviveVideo(priceRevivePlayer);
            return;
        }
        Ads.Service.ShowInterstitial();
        isReviveGem = false;
        Notification.Instance.ShowMessenger(Language.DONT_HAVE_ENOUGH_GEM);
        MiniShopUIManager.current.ShowPanelShopCoinGem();
        MiniShopUIManager.current.ShowMiniShopGem();
    }

    public void ReivePlayerVideoAds() => ShowReviveVideo(gems: 0);

    public void DisableBtnCoinsRevive() => btnCoinsRevive.Interactable = false;

    public void DisableBtnVideoAdsRevive() => btnVideoAdsRevive.Interactable = false;

    public void ReiveNow()
    {
        MinusGem(gemsOwed);
        gemsOwed = 0;
        if (isReviveGem)
            GameContext.GEM_REVIVE *= 2;
        Cancel(EndSlowMotion);
        Time.Scale = 1;
        MusicManager.current.PlayClip(StageMusic);

        effectRevive.Position = playerTransform.Position + new Vector2(0, ReviveEffectHeight);
        effectRevive.Active = true;
        uiGameScreen.ShowHUD();
        RecoveryHP(percentHPPlayerRevive);
        GameContext.playerDie = GameContext.isPause = false;
        playerController.SetImmortal(ReviveImmunitySeconds);
        if (GameContext.isTriggerAbyss)
            StateControl.current.RebornPlayer();
        else
            playerMovement.SetPlayerIdle();
        GameContext.isPlayAnimDie = false;
        if (isReviveGem)
            DropBonusItem();
    }

    private void DropBonusItem()
    {
        // After a fall it would drop into the pit.
        var player = GameContext.isTriggerAbyss ? StateControl.current.posPlayerReborn : playerTransform.Position;
        MiniShopManager.current.positionSpawItem = player + new Vector2(0, BonusItemHeight);
        MiniShopManager.current.SpawRandomItemGun();
    }

    private void EndSlowMotion()
    {
        // A dialog may have frozen the game in this very frame.
        if (Time.Scale > 0)
            Time.Scale = 1;
    }

    private void ShowReviveVideo(int gems) =>
        Ads.Service.ShowRewardedVideo(
            (completed, advertiser) =>
            {
                Log.Write($"Closed rewarded from: {advertiser} -> Completed {completed}");
                if (!completed)
                {
                    Log.Write("You skipped the AD no revive for you");
                    Notification.Instance.ShowMessenger("You skipped the AD no RevivePlayer for you");
                    return;
                }
                gemsOwed = gems;
                isReviveGem |= gems > 0;
                uiGameScreen.HideDialogReviveToReady();
            }
        );
}
