namespace Rustfall.Game;

internal static class RewardedVideo
{
    /// <summary>A video that is skipped earns nothing.</summary>
    public static void Watch(Action earned) =>
        Ads.Service.ShowRewardedVideo(
            (completed, _) =>
            {
                if (completed)
                    earned();
            }
        );
}
