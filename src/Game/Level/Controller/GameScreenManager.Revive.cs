/*
 * Runs the player's death and revival. PlayDefeatMusic and SetDieAnimation stage the death; the
 * gem button and the video button both lead to ShowReviveVideo, whose callback notes what is owed
 * and closes the dialog. ReiveNow then takes the gems and restores time, music, HUD, health and
 * control. The debt waits in gemsOwed between the two steps, so an unfinished video costs nothing.
 */
namespace Rustfall.Game;

// The player's death, and the way back from it.
public sealed partial class GameScreenManager
{
    private const float DeathTimeScale = 0.5f;
    private const float DeathSlowSeconds = 2;
    private const float ReviveImmunitySeconds = 3;
    private const float ReviveEffectHeight = 0.5f;
    private const float BonusItemHeight = 4;

    private static readonly Tint colorGrey = new(0.5f, 0.5f, 0.5f);
    private static readonly Tint colorBlack = new(0.28f, 0.28f, 0.28f);

    public Node effectRevive = null!;
    public Button btnCoinsRevive = null!;
    public Button btnVideoAdsRevive = null!;
    public float percentHPPlayerRevive = 0.5f;
    public int priceRevivePlayer;

    private bool isReviveGem;
    private int gemsOwed;

    /// <summary>What was playing when she died: the stage's music, or that of a boss in it.</summary>
    private AudioClip? musicBeforeDeath;

    public void PlayDefeatMusic()
    {
        // Read before the defeat clip replaces it, since ReiveNow plays this clip again.
        musicBeforeDeath = MusicManager.current.Clip;
        MusicManager.current.PlayClip(AudioClips.current.defeat);
    }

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

    /// <summary>
    /// With zero gems nothing is owed, and isReviveGem is not raised.
    /// </summary>
    public void ReivePlayerVideoAds() => ShowReviveVideo(gems: 0);

    public void DisableBtnCoinsRevive() => Disable(btnCoinsRevive, colorGrey);

    public void DisableBtnVideoAdsRevive() => Disable(btnVideoAdsRevive, colorBlack);

    public void ReiveNow()
    {
        // For a revive by video alone this subtracts 0. The debt is cleared at once so that a
        // later revive cannot charge it again.
        MinusGem(gemsOwed);
        gemsOwed = 0;
        if (isReviveGem)
            GameContext.GEM_REVIVE *= 2;
        // If the slow motion's timer is still pending, it could otherwise fire during a later
        // death and cut that one short.
        Cancel(EndSlowMotion);
        Time.Scale = 1;
        MusicManager.current.PlayClip(musicBeforeDeath);

        effectRevive.Position = playerTransform.Position + new Vector2(0, ReviveEffectHeight);
        effectRevive.Active = true;
        uiGameScreen.ShowHUD();
        // This ends in the AddHealth overload that takes points, which does not test playerDie.
        // The potion overload would do nothing here, because the flag is cleared only on the next
        // line. At the default share of 0.5, a full health of 200 gives back 100.
        RecoveryHP(percentHPPlayerRevive);
        GameContext.playerDie = GameContext.isPause = false;
        playerController.SetImmortal(ReviveImmunitySeconds);
        // After a fall StateControl brings the player back, and DropBonusItem uses its rebirth
        // point; otherwise she goes idle where she died.
        if (GameContext.isTriggerAbyss)
            StateControl.current.RebornPlayer();
        else
            playerMovement.SetPlayerIdle();
        GameContext.isPlayAnimDie = false;
        if (isReviveGem)
            DropBonusItem();
    }

    private static void Disable(Button button, Tint look)
    {
        button.Interactable = button.Reacts = false;
        foreach (var image in button.Node.AllInTree<Image>())
            image.Tint = look;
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

    /// <summary>
    /// The price is passed in when the button is pressed, so the debt is the amount that was
    /// checked against the balance, even if priceRevivePlayer changes during the video.
    /// </summary>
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
