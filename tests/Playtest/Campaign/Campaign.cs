namespace Rustfall.Playtest;

/// <summary>
/// A new player's whole game, through the menus, with no help but what it earns. It writes a row a stage, and fails at
/// the first stage lost.
/// </summary>
public sealed class Campaign(int seed, Action<string> write)
{
    /// <summary>
    /// All that a player has in a stage: the revive is offered eleven times, and its video costs nothing, so gems
    /// never run short of it. A stage that needs more is lost.
    /// </summary>
    public const int PlayerRevives = 11;

    private const float LoadingSeconds = 20;

    private readonly TestGame game = new(Scenes.All, seed);
    private readonly List<CampaignRow> rows = [];

    /// <summary>Returns what went wrong, or null once the last stage of that difficulty is won.</summary>
    /// <param name="replay">Then plays that difficulty once more, with the upgrades bought so far.</param>
    public string? Play(int lastDifficulty, int? replay = null)
    {
        write(CampaignRow.Header);
        game.Run(3);
        game.ClickAll("SKIP", "ACCEPT", "START");
        if (Fight(GameContext.NORMAL, stage: 0, purchases: "").Failure is { } failure)
            return failure;

        for (var difficulty = GameContext.NORMAL; difficulty <= lastDifficulty; difficulty++)
        {
            for (var stage = 1; stage <= Stages.Last; stage++)
            {
                if (Attempt(difficulty, stage).Failure is { } lost)
                    return lost;
            }
            write(CampaignRow.Total(rows));
            rows.Clear();
        }
        return replay is { } again ? Replay(again) : null;
    }

    /// <summary>
    /// Shows what the balance is with the gear bought so far: it buys ammo and potions, but no upgrades. A stage lost
    /// ends it, since on a difficulty not yet won the next one is still locked.
    /// </summary>
    private string? Replay(int difficulty)
    {
        write($"{GameContext.DifficultyName(difficulty)} again, with {Shopper.Gear}");
        for (var stage = 1; stage <= Stages.Last; stage++)
        {
            var result = Attempt(difficulty, stage, upgrades: false);
            if (result.Failure != null && !result.IsDefeat)
                return result.Failure;
            if (result.IsDefeat)
            {
                write($"{CampaignRow.Total(rows)}; lost at {Stages.FileOf(stage)}");
                return null;
            }
        }
        write($"{CampaignRow.Total(rows)}; every stage won");
        return null;
    }

    private StageResult Attempt(int difficulty, int stage, bool upgrades = true)
    {
        var shopper = new Shopper(game, difficulty);
        shopper.ClaimAchievements();
        if (upgrades)
            shopper.BuyUpgrades();
        Choose(difficulty, stage);
        shopper.StockUp();
        game.Click("Start");
        return Fight(difficulty, stage, shopper.Receipt);
    }

    private void Choose(int difficulty, int stage)
    {
        game.Click(GameContext.DifficultyName(difficulty).ToUpperInvariant());
        var (map, page) = (HomeScreenManager.current.HSS!, (stage - 1) / GameContext.STAGES_PER_CHAPTER);
        while (map.Page != page)
            game.Click(map.Page < page ? "Next chapter" : "Previous chapter");
        game.Click(Stages.FileOf(stage));
    }

    private StageResult Fight(int difficulty, int stage, string purchases)
    {
        game.RunUntil(() => Scene.Name == Stages.Scene(stage).Name, LoadingSeconds);
        var result = new StageRun(game) { TopsUpHealth = false, MostRevives = PlayerRevives }.Play();
        if (result.Failure != null && !result.IsDefeat)
            return result;

        var hud = UIGameScreenManager.current;
        var (rank, lowest) = (
            (result.IsDefeat ? hud.dialogDefeat : hud.dialogVictory).rank,
            100 - HealPlayerManager.percentHealthLost
        );
        var unpaid = CacheGame.GetTotalCoins();
        GoHome();
        var coins = result.Coins + CacheGame.GetTotalCoins() - unpaid;
        rows.Add(new CampaignRow(difficulty, stage, result, lowest, coins, rank, purchases));
        write(rows[^1].ToString());
        return result;
    }

    private void GoHome()
    {
        WaitFor("HOME");
        game.Click("HOME");
        game.RunUntil(() => Scene.Name == SceneNames.Home, LoadingSeconds);
        game.Run(1.5f);
        WaitFor("INVENTORY");
    }

    /// <summary>Answers the popups that lie over a button: a new gun, the rating, advice.</summary>
    private void WaitFor(string button)
    {
        string[] answers = ["OK", "IT'S OK", "GOT IT"];
        while (true)
        {
            game.RunUntil(() => game.CanClick(button) || answers.Any(game.CanClick), LoadingSeconds);
            if (game.CanClick(button))
                return;
            game.Click(answers.First(game.CanClick));
            game.Run(1);
        }
    }
}
