/*
 * Plays a result dialog from its opening to its exit. The caller fills in the figures and the rank
 * first, then calls ShowVictoryInfo, which starts the panel animation and the timed Reveal
 * routine. Reveal ends by showing the buttons that apply. HideDialogVictory stops that routine and
 * plays the exits, and the node goes off only when the skeleton reports the hide as complete.
 */
using System.Globalization;

namespace Rustfall.Game;

/// <summary>A result dialog, for a win or a defeat: it reveals the figures, then the rank, then its buttons.</summary>
public sealed class DialogVictory : Component
{
    public const string PanelTween = "VICTORY";

    private const int AnimationTrack = 1;
    private const float RowSeconds = 0.2f;
    private const float BeforeRankSeconds = 1;
    private const float RankLoopDelay = 1;
    private const float AfterRankSeconds = 0.8f;
    private const int RatingLevel = 6;

    public required Skeleton skeletonGraphic;
    public required string animWinStart;
    public required string animWinLoop;
    public required string animWinExit;
    public required string eventShowComplete;
    public required string eventHideComplete;
    public required Skeleton skeletonGraphicText;
    public required Func<Rank, (string Start, string Loop, string Exit)> rankAnimations;
    public required Node[] arrText;
    public required Label textPercentHPLost;
    public required Label textTotalEnemyDie;
    public required Label textDifficultyBonus;
    public required Label textCoinCollected;
    public Node? btnContinue;
    public Node? btnReplay;
    public Node? btnHome;
    public Node? btnUpgrade;
    public Node? warningUpgrade;
    public Rank rank;

    /// <summary>
    /// The panel animation last asked for, which SetAnimation compares with to skip repeats.
    /// </summary>
    private string currentAnimation = "";

    /// <summary>
    /// The order is not one of merit, since S and SS come after F. Test ranks by name, not with
    /// less-than or greater-than.
    /// </summary>
    public enum Rank
    {
        A,
        B,
        C,
        D,
        F,
        S,
        SS,
    }

    public void SetTextInfoGame(float percentHPLost, int totalEnemyDie, float difficultyBonus, int coins)
    {
        // Through decimal, or a loss of 29.999998 would read 29.
        textPercentHPLost.Text = $"{(int)(decimal)percentHPLost}%";
        textTotalEnemyDie.Text = $"{totalEnemyDie}";
        // The invariant culture keeps the decimal point, so 1.5 reads "1.5" on a device whose
        // language would write "1,5".
        textDifficultyBonus.Text = difficultyBonus.ToString(CultureInfo.InvariantCulture);
        textCoinCollected.Text = $"{coins}";
    }

    public void SetRank(Rank earned)
    {
        rank = earned;
        // The intro still stores its rank, because Reveal shows it, but earns no achievement.
        if (GameContext.isSceneIntro)
            return;
        // S and SS count as an A too, so an SS win records both achievements.
        if (earned is Rank.A or Rank.S or Rank.SS)
            AchievementManager.current.AddAchievementRankingA(GameContext.currentLevel);
        if (earned == Rank.SS)
            AchievementManager.current.AddAchievementRankingSS(GameContext.currentLevel);
    }

    /// <summary>
    /// Needs SetRank before it, as Reveal looks up the letter from the rank field once the rows are
    /// out.
    /// </summary>
    public void ShowVictoryInfo()
    {
        SetAnimation(animWinStart, loop: false);
        Tweens.Restart(PanelTween);
        Run(Reveal());
    }

    public void HideDialogVictory()
    {
        // Without this, a reveal still under way would go on turning on rows, the letter or
        // buttons while the dialog closes.
        StopRoutines();
        Node.EnableButtons(false);
        foreach (var row in arrText)
            row.Active = false;
        SetAnimation(animWinExit, loop: false);
        skeletonGraphicText.Play(AnimationTrack, rankAnimations(rank).Exit, loop: false);
        Tweens.PlayBackwards(PanelTween);
    }

    protected override void OnWake() => skeletonGraphic.Event += OnAnimationEvent;

    /// <summary>
    /// Moves the panel on when an animation reports its end: from the start to the loop, or from
    /// the exit to an inactive node.
    /// </summary>
    private void OnAnimationEvent(Track track, string name)
    {
        if (name == eventShowComplete)
            SetAnimation(animWinLoop, loop: true);
        else if (name == eventHideComplete)
            Node.Active = false;
    }

    private void SetAnimation(string name, bool loop)
    {
        // The loop is asked for again if the show event repeats, and must not start over.
        if (name == currentAnimation)
            return;
        currentAnimation = name;
        skeletonGraphic.Play(AnimationTrack, name, loop);
    }

    /// <summary>
    /// With four rows, the letter comes after 4 x 0.2 + 1 = 1.8 seconds, and the buttons 0.8
    /// seconds later, at 2.6.
    /// </summary>
    private IEnumerable<Wait> Reveal()
    {
        foreach (var row in arrText)
        {
            row.Active = true;
            yield return Wait.Seconds(RowSeconds);
        }
        yield return Wait.Seconds(BeforeRankSeconds);

        var letter = rankAnimations(rank);
        skeletonGraphicText.Node.Active = true;
        skeletonGraphicText.Play(AnimationTrack, letter.Start, loop: false);
        skeletonGraphicText.Queue(AnimationTrack, letter.Loop, loop: true, RankLoopDelay);
        yield return Wait.Seconds(AfterRankSeconds);

        // Points are added only once the letter has had its time on screen, and not in the intro.
        if (!GameContext.isSceneIntro)
            GameScreenManager.current.Increment_Points();
        ShowButtons();
    }

    private void ShowButtons()
    {
        // The button fields may be null, so a dialog without one of them simply skips it.
        btnHome?.Active = true;
        // Holds only while the highest level reached is exactly RatingLevel and the stored rating
        // state is still 0. At any other level, the full set of buttons appears.
        if (
            Prefs.GetInt(PlayerPrefContext.NORMAL_MAX_LEVEL) == RatingLevel
            && Prefs.GetInt(PlayerPrefContext.STATE_RATING) == 0
        )
        {
            // Home is the only way on, because that is where the player is asked for a rating.
            GameContext.needShowPopupRating = true;
            return;
        }
        btnContinue?.Active = true;
        btnReplay?.Active = true;
        btnUpgrade?.Active = true;
        warningUpgrade?.Active = GameContext.isWarningInventory;
    }
}
