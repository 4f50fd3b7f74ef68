/*
 * Draws one daily-gift tile and pays out its gift. SetToDay, SetDayReceived and ResetDay differ
 * only in what they hand to Show, which sets background, today effect and tick together so that no
 * mark of an earlier state stays on. GivesGordon reads the stored unlock afresh at each use, so
 * the special tile's picture, text and payout all follow that one preference.
 */
namespace Rustfall.Game;

/// <summary>One day's tile. The special one gives Gordon, and its gems in the weeks after.</summary>
public sealed class DayObj : Component
{
    public int coin;
    public int gem;
    public bool stspecial;

    public required Node todayEff;
    public required Node tickReceived;
    public required Image imgBg;
    public required Sprite imgBgOn;
    public required Sprite imgBgOff;
    public required Sprite imgBgSp;

    // The gift as seen on the tile, in the preview and while it is collected.
    public required Image imgGift;
    public required Image imgGiftDemo;
    public required Image imgGift7;
    public required Label textDay7;
    public required Label textDay7Demo;
    public required Label textDay7Gift;
    public required Sprite giftGordon;
    public required Sprite gembox;

    private bool GivesGordon =>
        stspecial && Prefs.GetInt(PlayerPrefContext.CHAR_GORDON_UNLOCK) != PlayerPrefContext.CHARACTER_UNLOCKED;

    public void SetToDay() => Show(imgBgOn, today: true, received: false);

    public void SetDayReceived() => Show(imgBgOff, today: false, received: true);

    /// <summary>
    /// Only this call sets the gift pictures and texts. SetToDay and SetDayReceived leave them
    /// alone, so a special tile still shows Gordon after AddGift until it is reset again.
    /// </summary>
    public void ResetDay()
    {
        Show(stspecial ? imgBgSp : imgBgOn, today: false, received: false);
        if (!stspecial)
            return;
        imgGift.Sprite = imgGiftDemo.Sprite = imgGift7.Sprite = GivesGordon ? giftGordon : gembox;
        textDay7.Text = textDay7Gift.Text = GivesGordon ? "Gordon" : $"{gem}";
        textDay7Demo.Text = GivesGordon ? "Gordon" : $"+{gem}";
    }

    public void AddGift()
    {
        SetDayReceived();
        // The write makes GivesGordon false, so a later call on the same tile goes to the coin or
        // gem payout instead.
        if (GivesGordon)
            Prefs.SetInt(PlayerPrefContext.CHAR_GORDON_UNLOCK, PlayerPrefContext.CHARACTER_UNLOCKED);
        else
            Payout.CoinsOrElseGems(coin, gem).Pay(imgGift7.Node);
    }

    private void Show(Sprite background, bool today, bool received)
    {
        imgBg.Sprite = background;
        todayEff.Active = today;
        tickReceived.Active = received;
    }
}
