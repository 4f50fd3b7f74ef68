namespace Rustfall.Playtest;

/// <summary>
/// One visit to the home screen before a stage. It takes no gifts, and spends as a plain player would: on one gun and
/// on health, whichever is cheaper, and from Hard on also on the skill and the rockets.
/// </summary>
public sealed class Shopper(TestGame game, int difficulty)
{
    private const int PotionsCarried = 2;
    private const float PanelSeconds = 0.5f;

    /// <summary>A side upgrade is bought only when it is this many times cheaper than a main one.</summary>
    private const int SideUpgradeWeight = 2;

    private readonly List<string> bought = [];

    public static string Gear => string.Join(", ", Upgrade.All.Where(row => row.Level > 0));

    public string Receipt => string.Join(", ", bought);

    private static int Coins => CacheGame.GetTotalCoins();
    private static GunModel Primary => GunModel.H.IsUnlocked ? GunModel.H : GunModel.M;

    private static GunModel? Special =>
        GunModel.C.IsUnlocked ? GunModel.C
        : GunModel.S.IsUnlocked ? GunModel.S
        : null;

    /// <summary>They are the only source of gems, and so of potions.</summary>
    public void ClaimAchievements()
    {
        Open("ACHIEVEMENTS");
        foreach (var tab in Enumerable.Range(GameContext.NORMAL, difficulty))
        {
            // Choosing a tab scrolls to a reward that is waiting.
            while (true)
            {
                Open($"{GameContext.DifficultyName(tab)} achievements");
                if (game.Buttons.FirstOrDefault(each => each.Node.Name.StartsWith("Get achievement")) is not { } get)
                    break;
                Open(get.Node.Name);
            }
        }
        game.Tap(Key.Escape);
        game.Run(PanelSeconds);
    }

    public void BuyUpgrades()
    {
        Open("INVENTORY");
        var wishes = new List<(Upgrade Row, int Weight)> { (Upgrade.Of(Primary), 1), (Upgrade.Health, 1) };
        if (difficulty > GameContext.NORMAL)
            wishes.AddRange((Upgrade.Skill, SideUpgradeWeight), (Upgrade.Of(GunModel.C), SideUpgradeWeight));

        // Looking at a primary gun also puts it in the hand.
        Show(wishes[0].Row);
        while (wishes.Where(wish => wish.Row.Level < wish.Row.Levels).ToList() is [_, ..] open)
        {
            var next = open.MinBy(wish => PriceOf(wish.Row) * wish.Weight).Row;
            if (PriceOf(next) > Coins - AmmoMoney())
                break;
            var level = next.Level;
            game.Click(next.Button);
            game.RunUntil(() => next.Level > level);
            bought.Add($"{next}");
        }
        Open("Back");
    }

    /// <summary>In the loadout.</summary>
    public void StockUp()
    {
        game.Run(PanelSeconds);
        var before = Coins;
        if (AmmoMoney() is > 0 and var price && price <= Coins)
        {
            Open($"Refill {Special!.Letter.ToUpperInvariant()}");
            bought.Add($"ammo for {before - Coins}");
        }
        while (
            Prefs.GetInt(PlayerPrefContext.TOTAL_HP) < PotionsCarried
            && CacheGame.GetTotalGems() >= LoadoutManager.Bundles[0].Gems
        )
        {
            Open("Buy potions");
            Open("1 potion");
            Open("BUY");
            Open("Close");
            bought.Add("potion");
        }
    }

    /// <summary>What it costs to fill up the best special gun, once that is half empty.</summary>
    private static int AmmoMoney() =>
        LoadoutManager.current.arrGuns.FirstOrDefault(gun => gun.model == Special) is LoadoutManager.SpecialGun gun
        && gun.numberAmmor * 2 < gun.maxAmmor
            ? gun.priceRefillAmmor
            : 0;

    private int PriceOf(Upgrade row)
    {
        Show(row);
        return int.Parse(game.Buttons.First(button => button.Node.Name == row.Button).Caption().Text);
    }

    private void Show(Upgrade row)
    {
        Open(row.Tab);
        Open(row.Card);
    }

    private void Open(string button)
    {
        game.Click(button);
        game.Run(PanelSeconds);
    }
}
