/*
 * Fills the view of one mission in the set and handles its claim. Row and Data go through
 * Mission(numberObj) at each access, so after a new draw a call to LoadObj is all a view needs.
 * GetButtonClaim records the claim, pays the coins, moves the bar on and redraws the view.
 */
using static Rustfall.Game.DailyMissionContext;

namespace Rustfall.Game;

/// <summary>Shows one mission of the current set, and pays for it.</summary>
public sealed class LoadDailyMission : Component
{
    /// <summary>Which mission of the set, 1 to 3.</summary>
    public int numberObj = 1;
    public required Label textTitle;
    public required Label textContent;
    public required Label textcoin;
    public required Label textProgress;
    public required Slider barProgress;
    public required Image imgKind;
    public required IReadOnlyList<Sprite> kindIcons;
    public Button buttonClaim = null!;
    public Image imgButtonClaim = null!;
    public required Sprite claimOff;
    public required Sprite claimOn;
    public required Node claimReady;
    public required Node claimFinish;
    public required BarDailyMission barDaily;

    private int Row => Mission(numberObj).Row;
    private DailyMission.DataDailyMission Data =>
        DailyMissionManager.current.listDailyMission[Mission(numberObj).Kind].data;
    /// <summary>
    /// The flag belongs to the place in the set and not to the kind of mission. SetDataOpen clears
    /// it for the next set.
    /// </summary>
    private bool IsClaimed => Prefs.GetInt(stStatusMission + numberObj) == 1;
    private bool CanClaim => Data.IsDone(Row) && !IsClaimed;

    public void LoadObj()
    {
        var (data, row) = (Data, Row);
        imgKind.Sprite = kindIcons[data.numberDailyMission];
        textTitle.Text = data.titleDailyMission;
        textContent.Text = data.description[row];
        textcoin.Text = $"{data.rewardCoin[row]}";
        textProgress.Text = $"{data.progress[row]}/{data.progressed[row]}";
        // The cast avoids whole-number division, which would show 3 of 10 as 0 instead of 0.3.
        barProgress.Value = (float)data.progress[row] / data.progressed[row];

        claimReady.Active = buttonClaim.Interactable = CanClaim;
        imgButtonClaim.Sprite = CanClaim ? claimOn : claimOff;
        claimFinish.Active = IsClaimed;
        buttonClaim.Node.Active = !IsClaimed;
    }

    public void GetButtonClaim()
    {
        // Stops a press on an unfinished mission, and a second press after the claim, from paying.
        if (!CanClaim)
            return;

        // The static field is raised along with the store because the bar and the home badge read
        // the field.
        numberFinish = Prefs.GetInt(stNumberFinish) + 1;
        Prefs.SetInt(stNumberFinish, numberFinish);
        Prefs.SetInt(stStatusMission + numberObj, 1);

        var coins = Data.rewardCoin[Row];
        Payout.Coins(coins).Pay(textcoin.Node);
        Notification.Instance.ShowMessenger($"+{coins}Coin");
        // Relies on numberFinish being raised above. The third claim starts the animation whose
        // end event pays the set's bonus.
        barDaily.ShowClaims();
        LoadObj();
    }

    protected override void OnStart() => LoadObj();
}
