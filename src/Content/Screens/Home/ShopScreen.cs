/*
 * Builds the shop panel of the home screen as two columns side by side, one for coins and one for
 * gems, each listing ways to earn them by playing. AddTo makes the panel, attaches its two manager
 * components and calls AddColumn once per side. The columns slide in under the tween id that the
 * panel itself was given.
 */
namespace Rustfall.Content;

/// <summary>Nothing is sold for money, so the shop tells where coins and gems are earned.</summary>
internal static class ShopScreen
{
    private static readonly Source[] CoinSources =
    [
        new("missionKills", "STAGES", "Enemies and crates drop coins, on replays too."),
        new("achieveRankSS", "RANK AND DIFFICULTY", "High ranks, Hard and Hell all add a bonus."),
        new("gift", "GIFTS AND MISSIONS", "The free gift, the wheel and missions pay coins."),
    ];

    private static readonly Source[] GemSources =
    [
        new("mission", "DAILY MISSIONS", "Three new ones a day, and a bonus for all three."),
        new("wheel", "LUCKY WHEEL", "Take your free spin whenever its timer runs out."),
        new("gift", "FREE GIFT", "Open it, then come back for the next one."),
    ];

    public static void AddTo(HomeParts home)
    {
        var shop = home.Screen.shop = home.Panels.AddScreenPanel("Shop", HomeScreenManager.ShopTween);
        shop.Add(new ShopManager());
        shop.Add(new ShopUIManager());
        AddColumn(shop, -1, "EARN COINS", "coins", "For upgrades, ammo and early guns", CoinSources);
        AddColumn(shop, 1, "EARN GEMS", "gems", "For potions, grenades and revives", GemSources);
        shop.AddText(
            "Nothing here costs real money. It is all won by playing.",
            640,
            690,
            900,
            Lettering.Body(22).Inked()
        );
    }

    private static void AddColumn(Node shop, int side, string title, string heap, string use, Source[] sources)
    {
        var panel = shop.AddPanel(title, 570, 536);
        // Side is -1 or 1, so the centres fall at 340 and 940. The 570 wide panels then span 55 to
        // 625 and 655 to 1225, which leaves 30 px between them.
        panel.LocalPosition = new Vector2(640 + side * 300, 396);
        // SlideIn takes the node's current position as its resting place, so this must follow the
        // line above.
        panel.SlideIn(HomeScreenManager.ShopTween, side * 200, 0);

        panel.AddShowcaseLight(-168, -164, 0.45f);
        panel.AddIcon(heap, -168, -164, 116).Node.Bobbing(0, -5, 1.1f);
        panel.AddText(
            use,
            -70,
            -164,
            320,
            Lettering.Title(28, Align.Left) with
            {
                Wrap = true,
            },
            Palette.Gold,
            lines: 2
        );
        foreach (var (i, source) in sources.Index())
        {
            // Rows sit at -38, 74 and 186, 8 px apart. The third ends at 238 of the panel's 268 px
            // half height, so a fourth would not fit.
            var row = panel.AddImage("ui/kit/row", 0, -38 + i * 112, 514, 104).Node;
            row.AddIcon(source.Icon, -202, 0, 70);
            row.AddText(source.Title, -150, -17, 380, Lettering.Title(25, Align.Left));
            row.AddText(source.Text, -150, 17, 390, Lettering.Body(20, Align.Left), Palette.Muted);
        }
    }

    private sealed record Source(string Icon, string Title, string Text);
}
