namespace Rustfall.Game;

/// <summary>The home screen's achievements button, with a badge while something waits to be claimed.</summary>
public sealed class OpenAchivement : Component
{
    public const string PanelTween = "ACHIEVEMENT";

    public required Node warning;
    public required Node achie;

    public void ActiveAchie()
    {
        Ads.Service.ShowInterstitial();
        AchievementManager.current.LoadData();
        achie.Open(PanelTween);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.Achievement);
    }

    protected override void OnStart() => AchievementContext.LoadTotals();

    protected override void OnFrame() =>
        warning.Active = AchievementContext.numberTotalReceived < AchievementContext.numberTotalFinish;
}
