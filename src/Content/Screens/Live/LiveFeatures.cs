namespace Rustfall.Content;

/// <summary>Everything on the home screen that comes back with time: missions, achievements, gifts, the wheel, the community.</summary>
public static class LiveFeatures
{
    public static void AddTo(HomeParts home)
    {
        home.Root.AddSocialServices();
        WheelScreen.AddTo(home);
        DailyGiftDialog.AddTo(home);
        FreeGiftDialog.AddTo(home);
        CommunityDialog.AddTo(home);
        MissionScreen.AddTo(home);
        AchievementDialog.AddTo(home);
        home.Root.AddCanvas("Rewards", CanvasOrders.Rewards).Add(new RewardShower());
    }
}
