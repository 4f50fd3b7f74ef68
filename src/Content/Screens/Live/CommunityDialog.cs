/*
 * Builds the community popup, its menu tile and its warning badges. AddTo makes three action cards
 * on the left and a card per friend tier on the right, each with a button that calls the current
 * CommunityManager. The labels and buttons then go to a CommunityPanel on the tile, and the badges
 * go to the home screen's warnings. Cards must therefore exist before the panel and the badges are
 * wired.
 */
namespace Rustfall.Content;

internal static class CommunityDialog
{
    private const float ColumnWidth = 500;
    private const float ColumnX = 258;
    /// <summary>
    /// The caption the buttons start with; their labels are handed to CommunityPanel, so a button
    /// is told apart by its title through Named.
    /// </summary>
    private const string BeforeLogin = "Log in";

    // Asked for at each press: the manager built with this scene may not be the one that lives on.
    private static CommunityManager Manager => CommunityManager.current;

    public static void AddTo(HomeParts home)
    {
        var panel = home.Dialogs.AddShadedPopup(
            CommunityManager.PanelTween,
            "COMMUNITY",
            1090,
            560,
            () => Manager.CloseCommunity()
        );
        var like = AddAction(panel, 0, "Like our page", "like", CommunityManager.Reward.LikeUs, () => Manager.LikeUs());
        var join = AddAction(
            panel,
            1,
            "Join our group",
            "community",
            CommunityManager.Reward.JoinGroup,
            () => Manager.JoinGroup()
        );
        var share = AddAction(
            panel,
            2,
            "Share the game",
            "share",
            CommunityManager.Reward.Share,
            () => Manager.Share()
        );

        var friends = panel.AddImage("ui/kit/well", ColumnX, -188, ColumnWidth, 72).Node;
        friends.AddIcon("friends", -204, 0, 52);
        friends.AddText("YOUR FRIENDS", -164, 0, 260, Lettering.Title(28, Align.Left));
        // Made into a list at once: AddTier adds nodes, so a lazy query would build the cards
        // again each time it was walked.
        var tiers = FriendTier.All.Select((tier, row) => AddTier(panel, tier, row)).ToList();
        panel.AddText(
            "No social network is connected. Your profile stays on this computer.",
            0,
            236,
            900,
            Lettering.Body(19),
            Palette.Muted
        );

        var tile = home.Menu.AddMenuTile(
            "COMMUNITY",
            "community",
            MenuWidgets.TileColumnX,
            485,
            () => Manager.OpenComunity()
        );
        // The panel sits on the tile and is given the popup's parent, which holds shade and popup
        // together. The time label goes on the share button's parent, the card made by AddAction,
        // just below the button.
        tile.Node.Add(
            new CommunityPanel
            {
                panelComunity = panel.Parent!,
                lblTotalFriend = friends.AddText("0", 226, 0, 120, Lettering.Title(40, Align.Right), Palette.Cyan),
                lblLikeUs = like.Caption(),
                lblJoinGroup = join.Caption(),
                lblShare = share.Caption(),
                btnShare = share,
                textTime = share.Node.Parent!.AddText("", 166, 46, 130, Lettering.Body(19), Palette.Gold),
                claims = [.. tiers.Select(button => (button, button.Caption()))],
            }
        );

        var badges = home.Warnings;
        badges.warningCommunity = tile.AddTileBadge();
        badges.warningLikeUs = Badge(like);
        badges.warningJoinGroup = Badge(join);
        badges.warningShareFB = Badge(share);
        // The badges go by position, so FriendTier.All must hold at least four tiers, in the order
        // 1, 5, 10, 20; a shorter list throws here.
        badges.warningClaimReward1Fr = Badge(tiers[0]);
        badges.warningClaimReward5Fr = Badge(tiers[1]);
        badges.warningClaimReward10Fr = Badge(tiers[2]);
        badges.warningClaimReward20Fr = Badge(tiers[3]);
    }

    private static Button AddAction(Node panel, int row, string title, string icon, Payout reward, Action action)
    {
        // Rows are 146 apart and 138 high, which leaves 8 between them: the centres are -155, -9
        // and 137.
        var card = panel.AddImage("ui/kit/row", -ColumnX, -155 + row * 146, ColumnWidth, 138).Node;
        card.AddImage("ui/kit/well", -186, 0, 96, 104).Node.AddIcon(icon, 0, 0, 68);
        card.AddText(title, -122, -30, 210, Lettering.Title(28, Align.Left));
        card.AddRewardTag(reward, -60, 24);
        return card.AddButton(BeforeLogin, 166, 0, 136, ButtonLook.Cyan, action, height: 58).Named(title);
    }

    private static Button AddTier(Node panel, FriendTier tier, int row)
    {
        var title = tier.Friends == 1 ? "1 friend" : $"{tier.Friends} friends";
        // Four tiers have their centres at -103, -14, 75 and 164, 7 apart at the edges; a fifth at
        // 253 would run into the note at the foot of the panel.
        var card = panel.AddImage("ui/kit/row", ColumnX, -103 + row * 89, ColumnWidth, 82).Node;
        card.AddText(title, -224, 0, 170, Lettering.Title(27, Align.Left));
        card.AddRewardTag(tier.Reward, 20, 0);
        return card.AddButton(
                BeforeLogin,
                166,
                0,
                136,
                ButtonLook.Cyan,
                () => Manager.ClaimReward(tier.Action),
                height: 54
            )
            .Named(title);
    }

    private static Node Badge(Button button) => button.Node.AddBadge(62, -22);
}
