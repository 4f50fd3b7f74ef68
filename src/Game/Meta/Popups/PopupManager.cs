/*
 * Opens and closes the home scene's popups and routes the back key to the right one. Show and Hide
 * keep three things in step: the popup's tween, the shared fade and currentPopup, from which
 * BackToHidePopup picks the closing action. Just one kind is remembered, so a popup shown over
 * another replaces it there, and hiding returns to None. The item notice stays outside this scheme
 * and closes on a timer. OnWake publishes the instance through current, which other code needs
 * before it can use it.
 */
namespace Rustfall.Game;

/// <summary>The home scene's small popups. It knows which one is open, and so what the back key closes.</summary>
public sealed partial class PopupManager : Component
{
    public const string RatingTween = "RATING";
    public const string FeedbackTween = "FEEDBACK";
    public const string TutorialTween = "UPGRADE_TUTORIAL";
    public const string ConfirmBuyTween = "CONFIRM_BUY_GEM_COIN";
    public const string GetItemTween = "GET_ITEM";
    public const string QuitTween = "QUIT_GAME";

    private const float HideSeconds = 0.35f;
    private const float ItemShownSeconds = 1.5f;
    private const float ItemHideSeconds = 1;

    public static PopupManager current = null!;

    public Node fade = null!;
    public Node popupRate = null!;
    public Node popupFeedback = null!;
    public Node popupUpgradeTutorial = null!;
    public Node popupConfirmBuyGemCoin = null!;
    public Node popupGetItem = null!;
    public Node popupQuitGame = null!;
    public Label textDoYouWantBuy = null!;
    public Button btnOkBuyGem = null!;
    public Image imgGetItem = null!;
    public Label textGetItem = null!;
    public LoadInfoRowAchievement achievement = null!;
    public DailyGiftManager dailyGift = null!;
    public string urlGame = "";
    /// <summary>
    /// Keeps ShowPopupQuitGame from opening the popup twice, and lets the back key close it even
    /// when currentPopup is None.
    /// </summary>
    public bool isShowPopupQuitGame;

    /// <summary>
    /// Which shop OKBuyGemCoin leads to; set by ShowConfirmBuy each time the question is asked.
    /// </summary>
    private bool isBuyGem;

    public enum Popup
    {
        None,
        Rate,
        Shop,
        Feedback,
        UpgradeTutorial,
        ConfirmBuyGemCoin,
        QuitGame,
        Setting,
        FreeGift,
        Achievement,
        Comunity,
        DailyGift,
    }

    public Popup currentPopup { get; private set; }

    /// <summary>
    /// Records a popup that Show did not open, so that the back key can close it too. It touches
    /// neither the fade nor a tween.
    /// </summary>
    public void SetCurrentPopup(Popup open) => currentPopup = open;

    public void BackToHidePopup()
    {
        // Just the matching arm is evaluated, so the other managers are needed only while their
        // own popup is the current one. With nothing open, back asks about quitting. A kind
        // without an arm, such as Rate, gives null and the key does nothing; the rating popup
        // closes through its answers.
        Action? back = currentPopup switch
        {
            Popup.None => isShowPopupQuitGame ? NoQuitGame : ShowPopupQuitGame,
            Popup.Shop => HidePopup,
            Popup.Feedback => ClosePoupFeedback,
            Popup.UpgradeTutorial => HidePopupTutorial,
            Popup.ConfirmBuyGemCoin => HidePopupConfirmBuyCoinGem,
            Popup.QuitGame => NoQuitGame,
            Popup.Setting => HomeScreenManager.current.HideDialogSetting,
            Popup.FreeGift => FreeGifManager.current.HidePopup,
            Popup.Achievement => achievement.ExitAchievement,
            Popup.Comunity => CommunityManager.current.CloseCommunity,
            Popup.DailyGift => dailyGift.GetButtonExit,
            _ => null,
        };
        back?.Invoke();
    }

    public void ShowFade() => fade.Active = true;

    public void HideFade() => fade.Active = false;

    /// <summary>
    /// Unlike the overload without arguments, this leaves the fade and currentPopup as they are.
    /// </summary>
    public void HidePopup(Node shown) => shown.HideAfter(HideSeconds);

    public void ShowPopupRating() => Show(popupRate, RatingTween, Popup.Rate);

    public void NotGood() => ShowFeedback(PlayerPrefContext.NOT_GOOD);

    public void ItOK() => ShowFeedback(PlayerPrefContext.ITS_OK);

    public void LoveIt()
    {
        OutsideLink.Open(urlGame);
        Hide(popupRate, RatingTween);
        Prefs.SetInt(PlayerPrefContext.STATE_RATING, PlayerPrefContext.LOVE_IT);
    }

    public void ClosePoupFeedback() => Hide(popupFeedback, FeedbackTween);

    public void ShowPopupTutorial()
    {
        Show(popupUpgradeTutorial, TutorialTween, Popup.UpgradeTutorial);
        // Stored on showing rather than on closing, so the tutorial counts as seen however the
        // player leaves it.
        Prefs.SetInt(PlayerPrefContext.SHOW_UPGRADE_TUTORIAL, 1);
    }

    public void HidePopupTutorial() => Hide(popupUpgradeTutorial, TutorialTween);

    public void ShowPopupConfirmBuyCoin()
    {
        // OKBuyGemCoin picks the shop by isBuyGem, which the next call sets to false, so this
        // button ends at the coin shop.
        AddListenerBtnOkBuyGem(OKBuyGemCoin);
        ShowConfirmBuy(gems: false);
    }

    public void ShowPopupConfirmBuyGem() => ShowConfirmBuy(gems: true);

    public void AddListenerBtnOkBuyGem(Action action) => btnOkBuyGem.SetAction(action);

    public void OKBuyGemCoin()
    {
        // Hiding comes first, because Hide drops the fade and resets currentPopup; done after the
        // shop had opened, it would undo what the shop set there.
        HidePopupConfirmBuyCoinGem();
        if (isBuyGem)
            HomeScreenManager.current.OpenShopGem();
        else
            HomeScreenManager.current.OpenShopCoin();
    }

    public void HidePopupConfirmBuyCoinGem() => Hide(popupConfirmBuyGemCoin, ConfirmBuyTween);

    /// <summary>Closes by itself, so the back key is not told of it.</summary>
    public void ShowPopupGetItem(Sprite picture, string text)
    {
        ShowFade();
        popupGetItem.Open(GetItemTween);
        imgGetItem.ShowAtOwnSize(picture);
        textGetItem.Text = text;
        // Drops the timer of an earlier notice. Without this, a second item shown 1 second after
        // the first would close after 0.5 seconds instead of its full 1.5.
        Cancel(HidePopupGetItem);
        After(ItemShownSeconds, HidePopupGetItem);
    }

    public void ShowPopupQuitGame()
    {
        if (isShowPopupQuitGame)
            return;
        isShowPopupQuitGame = true;
        Show(popupQuitGame, QuitTween, Popup.QuitGame);
    }

    public void NoQuitGame()
    {
        isShowPopupQuitGame = false;
        Hide(popupQuitGame, QuitTween);
    }

    public void YesQuitGame()
    {
        // Clears the flag and closes the popup before the request, then the preferences are saved
        // while the app is still running.
        NoQuitGame();
        Prefs.Save();
        App.RequestQuit();
    }

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // If another instance has already taken over current, it must not be cleared by the old
        // one going away.
        if (current == this)
            current = null!;
    }

    private void ShowFeedback(int answer)
    {
        // Closed directly rather than through Hide, since the feedback popup follows at once: the
        // fade stays up and Show overwrites the kind.
        popupRate.Close(RatingTween, HideSeconds);
        Show(popupFeedback, FeedbackTween, Popup.Feedback);
        Prefs.SetInt(PlayerPrefContext.STATE_RATING, answer);
    }

    private void ShowConfirmBuy(bool gems)
    {
        isBuyGem = gems;
        textDoYouWantBuy.Text = gems ? Language.MINI_SHOP_DONT_ENOUGH_GEM : Language.MINI_SHOP_DONT_ENOUGH_COIN;
        Show(popupConfirmBuyGemCoin, ConfirmBuyTween, Popup.ConfirmBuyGemCoin);
    }

    private void HidePopupGetItem()
    {
        popupGetItem.Close(GetItemTween, ItemHideSeconds);
        // The quit popup can be opened while the notice is up, and it uses the same fade, which
        // therefore has to stay for it.
        if (currentPopup != Popup.QuitGame)
            HideFade();
    }

    private void Show(Node shown, string tweenId, Popup kind)
    {
        ShowFade();
        shown.Open(tweenId);
        currentPopup = kind;
    }

    /// <summary>
    /// Returns to None, not to a popup that was open before. The default is 0.35 seconds; the
    /// unlock popup passes its own 0.3.
    /// </summary>
    private void Hide(Node shown, string tweenId, float seconds = HideSeconds)
    {
        shown.Close(tweenId, seconds);
        HideFade();
        currentPopup = Popup.None;
    }
}
