namespace Rustfall.Game;

/// <summary>A list's row on the panel: its next unclaimed entry, with the claimed ones as smaller rows below.</summary>
public sealed class LoadInfoRowAchievement : Component
{
    private const float CloseSeconds = 0.5f;

    public int numberAchievement = 1;

    /// <summary>The list shown when the number is none of the manager's.</summary>
    public Achievement achie = null!;

    /// <summary>It is one of the smaller rows, which are only filled in.</summary>
    public bool achievementFinish;

    public required Node cupImage;
    public required Label txtDecription;
    public required Label txtProgress;
    public required Slider imgProgress;
    public required Image stCoinGem;
    public required Sprite imgcoin;
    public required Sprite imggem;
    public required Label txtcoingem;

    // The smaller rows have none of these.
    public Button btGet = null!;
    public Image imgBtGet = null!;
    public Sprite imggetActive = null!;
    public Sprite imgget = null!;
    public Func<Node> achieFinish = null!;
    public Node grid = null!;
    public Node achiePanel = null!;

    private int listed;

    /// <summary>Looked up each time, because opening the panel reloads every record.</summary>
    public Achievement List => AchievementManager.current.List(numberAchievement) ?? achie;

    public void GetButtonReceivedClear()
    {
        var list = List;
        if (!list.HasUnclaimed)
            return;

        Prefs.SetInt(AchievementContext.stringNumberTotalReceived, ++AchievementContext.numberTotalReceived);
        list.data.RewardOf(list.data.numberReceivedView++).Pay(stCoinGem.Node);
        list.SaveAchievementFuntion();
        Refresh();
    }

    public void ExitAchievement()
    {
        achiePanel.Close(OpenAchivement.PanelTween, CloseSeconds);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }

    protected override void OnStart()
    {
        if (!achievementFinish)
            Refresh();
    }

    private void Refresh()
    {
        var (data, waiting) = (List.data, List.HasUnclaimed);
        cupImage.Active = btGet.Interactable = waiting;
        imgBtGet.Sprite = waiting ? imggetActive : imgget;
        Show(data, Math.Min(data.numberReceivedView, data.numberAchievenment - 1));

        for (; listed < data.numberReceivedView; listed++)
            grid.Adopt(achieFinish()).Get<LoadInfoRowAchievement>().Show(data, listed);
    }

    private void Show(Achievement.DataAchivement data, int entry)
    {
        txtDecription.Text = data.description[entry];
        txtProgress.Text = $"{data.progress[entry]}/{data.progressed[entry]}";
        imgProgress.Value = (float)data.progress[entry] / data.progressed[entry];
        var reward = data.RewardOf(entry);
        stCoinGem.Sprite = reward.InGems ? imggem : imgcoin;
        txtcoingem.Text = $"{reward.Amount}";
    }
}
