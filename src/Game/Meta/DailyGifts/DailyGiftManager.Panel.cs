/*
 * Runs the gift panel from opening through collecting to closing. GetButtonCollect leads to
 * GetGiftDay, which records the collection, shows the gift and schedules ExitGift; that ends in
 * GetButtonExit, which plays the panel out and hides it later. Opening and exiting first cancel
 * the delayed calls, so that an old one cannot act on a new showing.
 */
namespace Rustfall.Game;

// Opening the panel, collecting, and closing it again.
public sealed partial class DailyGiftManager
{
    public const string PanelTween = "DAILYGIFT";
    public const string GiftTween = "EFFDAILY";

    private const float CloseSeconds = 0.5f;
    private const float GiftSeconds = 1.5f;
    private const float RefusalSeconds = 1;

    public required IReadOnlyList<Node> giftObj;
    public required Node parentDayGiftDemo;
    public required Label textPreview;
    public required Node parentGift;
    public required Node dailyGift;
    public required Button buttonCollect;

    public void GetButtonOpen()
    {
        // Whatever was still to happen after the last showing would close this one.
        CancelCalls();
        // An exit while the gift is shown cancels the call that would have brought the preview
        // back, so it is brought back here.
        ShowPreview();
        Tweens.Restart(PanelTween);
        dailyGift.Active = buttonCollect.Interactable = true;
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.DailyGift);
    }

    public void GetButtonCollect()
    {
        buttonCollect.Interactable = false;
        GetGiftDay();
    }

    public void GetButtonExit()
    {
        CancelCalls();
        Tweens.PlayBackwards(PanelTween);
        After(CloseSeconds, ExitDailyGift);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }

    public void GetGiftDay()
    {
        if (!stReceived)
        {
            Notification.Instance.ShowMessenger("Today's gift already received");
            After(RefusalSeconds, ExitGiftReceived);
            return;
        }

        // The state changes before the redraw, because ShowNextDay reads stReceived and the
        // waiting flag. After day 3 it then previews day 4, and after day 7 day 1.
        stReceived = false;
        endDate = Clock.Now;
        Prefs.SetString(DailyGift.stringDayEnd, TimeText.Write(endDate));
        Prefs.SetInt(DailyGift.stringDayWaiting, 0);

        LoadGift();
        Tweens.Restart(GiftTween);
        (parentGift.Active, parentDayGiftDemo.Active) = (true, false);
        dayObj[DailyGift.numberDayReceived - 1].AddGift();
        ShowNextDay();
        // The panel goes off 2 seconds after collecting: 1.5 for the gift and 0.5 for closing.
        After(GiftSeconds, ExitGift);
    }

    public void LoadGift() => ShowOnly(giftObj, DailyGift.numberDayReceived);

    public void ExitGift()
    {
        Tweens.PlayBackwards(GiftTween);
        ExitGiftReceived();
    }

    public void ExitGiftReceived()
    {
        ShowPreview();
        GetButtonExit();
    }

    public void ExitDailyGift() => dailyGift.Active = false;

    private void ShowPreview() => (parentGift.Active, parentDayGiftDemo.Active) = (false, true);
}
