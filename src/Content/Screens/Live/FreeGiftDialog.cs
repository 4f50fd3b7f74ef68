/*
 * Builds the popup that offers a reward for watching a video, and the menu tile that opens it. The
 * popup, the tile's waiting time and both sets of coin and gem pictures are handed to one
 * FreeGifManager. The handlers look up the current manager at each press, so they can be wired
 * before it is added.
 */
namespace Rustfall.Content;

internal static class FreeGiftDialog
{
    private static FreeGifManager Manager => FreeGifManager.current;

    public static void AddTo(HomeParts home)
    {
        var panel = home.Dialogs.AddShadedPopup(
            FreeGifManager.PopupTween,
            "FREE GIFT",
            520,
            480,
            () => Manager.NoWatchVideo()
        );
        // AddShadedPopup adds the shade before the popup, so the first child of this node is the
        // shade, passed below as fade.
        var dialog = panel.Parent!;
        // The amount 0 is a filler: only the kind counts here, for icon and colour. Both heaps
        // stand in the same place, for the manager to choose between.
        var (coins, gems) = (AddHeap(panel, Payout.Coins(0)), AddHeap(panel, Payout.Gems(0)));
        var amount = panel.AddText("", 0, 40, 300, Lettering.Title(60).Inked());
        panel.AddText("Watch a short video and it is yours", 0, 98, 440, Lettering.Body(22), Palette.Muted);
        panel.AddButton("WATCH", 0, 168, 280, ButtonLook.Amber, () => Manager.OKWatchVideo(), "video", 76);

        var tile = home
            .Menu.AddMenuTile("FREE GIFT", "gift", MenuWidgets.TileColumnX, 365, () => Manager.ShowPopup())
            .Node;
        // Rattle fades to nothing at share 0.4, so the tile shakes for the first 0.64 s of each
        // 1.6 s round and then rests.
        tile.Animate(FreeGifManager.ReadyTween, 1.6f, share => tile.LocalAngle = Rattle(share))
            .Eased(Ease.Linear)
            .Looped();
        var chip = tile.AddImage("ui/kit/chip", 0, 28, 92, 28).Node;

        home.Root.Child("Free gift")
            .Add(
                new FreeGifManager
                {
                    objPopup = dialog,
                    fade = dialog.Children[0],
                    textNumberCoinGemReward = amount,
                    iconCoin = coins,
                    iconGem = gems,
                    textTime = chip.Child("Wait", 6, 0).AddText("", 0, 0, 50, Lettering.Body(17), Palette.Gold),
                    iconCoin2 = chip.AddIcon("coin", 26, 0, 18).Node,
                    iconGem2 = chip.AddIcon("gem", 26, 0, 18).Node,
                }
            );
    }

    private static Node AddHeap(Node panel, Payout kind)
    {
        var heap = panel.AddHalo(0, -76, 330, kind.Colour());
        heap.AddIcon(kind.HeapIcon(), 0, 0, 140).Node.Bobbing(0, -8, 0.9f);
        return heap;
    }

    /// <summary>A short shake, then a rest.</summary>
    private static float Rattle(float share) => 7 * MathF.Sin(share * MathF.Tau * 8) * MathF.Max(0, 1 - share * 2.5f);
}
