/*
 * Guards the way into the daily missions and keeps the badge up to date. OnStart hands the
 * player's furthest stage to UnlockAt, and until that has unlocked the missions the button only
 * shows a message. Once unlocked, the button lets the manager renew the set before the views are
 * filled from it.
 */
namespace Rustfall.Game;

/// <summary>The home screen's way into the daily missions, with a badge that counts the claims left.</summary>
public sealed class DailyMissionWarning : Component
{
    public required Node dailymission;
    public required Node warning;
    public required Label txtnumber;
    public required IReadOnlyList<LoadDailyMission> listViewDailyMission;

    /// <summary>
    /// A set has 0 to 3 claims left, so -1 makes the first late frame write the badge.
    /// </summary>
    private int shownClaims = -1;

    // The stage map must have worked out how far the player is.
    protected override int StartOrder => 1;

    public void GetbuttonOpenDailyMission()
    {
        var missions = DailyMissionManager.current;
        // The upgrade counts become mission progress only when this button is pressed. One upgrade
        // of either sort is enough.
        if (GameContext.countNumberUpgradeGun > 0 || GameContext.countNumberUpgradeCharacter > 0)
            missions.SetMissionWeapon();
        if (!DailyMissionContext.IsUnlocked)
        {
            Notification.Instance.ShowMessenger("Daily Mission: Clear level 1-5 Normal to unlock");
            return;
        }

        HomeScreenManager.current.ShowButtonBack("DAILY MISSION");
        // Has to come before LoadObj, as it may draw a new set and the views would otherwise show
        // the old one.
        missions.DailyMissionStart();
        dailymission.Open(HomeScreenManager.DailyMissionTween);
        foreach (var view in listViewDailyMission)
        {
            Ads.Service.ShowInterstitial();
            view.LoadObj();
        }
    }

    protected override void OnStart() => DailyMissionManager.current.UnlockAt(GameContext.currentMaxLevel);

    protected override void OnLateFrame()
    {
        var claims = DailyMissionContext.IsUnlocked ? DailyMissionContext.ClaimsLeft : 0;
        if (claims == shownClaims)
            return;
        shownClaims = claims;
        txtnumber.Text = $"{claims}";
        warning.Active = claims > 0;
    }
}
