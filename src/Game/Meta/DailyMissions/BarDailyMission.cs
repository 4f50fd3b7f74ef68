/*
 * Plays the claim bar as a chain of animations and pays the bonus at its end. ShowClaims starts
 * the fill that matches numberFinish, and when that fill raises its end event HandleEvent plays
 * the follow-on animation one track higher. The last of these events also leads to PayBonus, so
 * the bonus waits for the animation and not for the claim itself.
 */
namespace Rustfall.Game;

/// <summary>Fills by a step for each claim; when it is full, the set's bonus is paid.</summary>
public sealed class BarDailyMission : Component
{
    public const int BonusGems = 5;

    public required Skeleton skeleton;

    /// <summary>Where the bonus comes from.</summary>
    public required Node chest;
    public string bar25 = "bar25";
    public string bar25loop = "bar25loop";
    public string bar50 = "bar50";
    public string bar50loop = "bar50loop";
    public string bar100 = "bar100";
    public string bar100loop = "bar100loop";
    public string end25 = "end25";
    public string end50 = "end50";
    public string end100 = "end100";

    public void Bar25() => skeleton.Play(1, bar25, loop: false);

    public void Bar50() => skeleton.Play(3, bar50, loop: false);

    public void Bar100() => skeleton.Play(5, bar100, loop: false);

    /// <summary>
    /// Only the latest step is played: two claims start bar50 on track 3 and leave bar25 out. With
    /// no claims nothing plays.
    /// </summary>
    public void ShowClaims()
    {
        switch (DailyMissionContext.numberFinish)
        {
            case 1:
                Bar25();
                break;
            case 2:
                Bar50();
                break;
            case 3:
                Bar100();
                break;
        }
    }

    protected override void OnWake() => skeleton.Event += HandleEvent;

    // A new set may have been drawn since the panel was last open.
    protected override void OnEnable()
    {
        // Needed because ShowClaims plays nothing for a new set without claims, and the old set's
        // fill would stay on view.
        skeleton.ResetToRest();
        ShowClaims();
    }

    private void HandleEvent(Track track, string name)
    {
        if (name == end25)
            skeleton.Play(2, bar25loop, loop: false);
        else if (name == end50)
            skeleton.Play(4, bar50loop, loop: false);
        else if (name == end100)
        {
            skeleton.Play(6, bar100loop, loop: false);
            PayBonus();
        }
    }

    private void PayBonus()
    {
        // Opening the panel again with three claims replays bar100 and raises end100 once more.
        // This stored flag keeps that from paying twice, until SetDataOpen sets it back to 0 for a
        // new set.
        if (Prefs.GetInt(DailyMissionContext.stringGetGemDaily) == 1)
            return;
        Prefs.SetInt(DailyMissionContext.stringGetGemDaily, 1);
        Payout.Gems(BonusGems).Pay(chest);
        Notification.Instance.ShowMessenger($"Daily Missions Complete : {BonusGems} Gem");
    }
}
