/*
 * Builds the lucky wheel screen: the wheel itself, a side panel with the top prizes and the spin
 * buttons, and the menu tile. The Prizes table feeds both the slots on the disc and the top prize
 * cards. AddTo makes the wheel and most of the controls first, hands them to a LuckyWheelManager,
 * and only then adds the gem button, which needs that manager. The other spin buttons look up the
 * current manager at each press.
 */
using static Rustfall.Game.LuckyWheelItemReward;

namespace Rustfall.Content;

internal static class WheelScreen
{
    /// <summary>Clockwise from the top; the big prizes lie on the coloured wedges. The weights add up to 100.</summary>
    private static readonly (int Id, TypeReward Kind, int Amount, string Icon, float Weight)[] Prizes =
    [
        (7, TypeReward.Gem, 50, "gems", 2),
        (1, TypeReward.Coin, 200, "coin", 22),
        (6, TypeReward.Coin, 1000, "coins", 9),
        (2, TypeReward.HP, 1, "potion", 16),
        (8, TypeReward.Coin, 3000, "chestOpen", 3),
        (3, TypeReward.Coin, 500, "coins", 20),
        (5, TypeReward.Gem, 10, "gem", 12),
        (4, TypeReward.Grenade, 2, "grenade", 16),
    ];

    private static LuckyWheelManager Manager => LuckyWheelManager.current;

    public static void AddTo(HomeParts home)
    {
        var screen = home.Screen.luckyWheel = home.Panels.AddScreenPanel(
            "Lucky wheel",
            HomeScreenManager.LuckyWheelTween
        );
        // The same wheel goes to the manager, which is given the controls, and to LuckyWheelReward
        // below.
        var wheel = AddWheel(screen.Child("Wheel", 400, 412));

        var panel = screen.AddImage("ui/kit/panel", 970, 404, 440, 560).Node;
        AddTopPrizes(panel);
        panel.AddText("NEXT FREE SPIN", -184, 44, 200, Lettering.Body(24, Align.Left), Palette.Muted);
        var wait = panel.AddCounter("clock", 116, 44, 136);

        // Free and paid spins are two groups, each handed to the manager as a single node. The
        // free button stands at 168, over the ground of the paid ones at 126 and 210, so the two
        // groups are not meant to be seen together.
        var free = panel.Child("Free", 0, 168);
        free.AddGlow(0, 0, 520, 220, Palette.Gold.Faded(0.5f)).Pulsing(0.12f);
        var freeSpin = free.AddButton(
            "FREE SPIN",
            0,
            0,
            368,
            ButtonLook.Amber,
            () => Manager.StartRound(),
            height: 104
        );

        var paid = panel.Child("Paid");
        var video = paid.AddButton(
                "VIDEO SPIN",
                0,
                126,
                368,
                ButtonLook.Cyan,
                () => Manager.VideoAdsToSpin(),
                "video",
                72
            )
            .ReadableWhenOff();
        // Added after the video button, at its right end, so that the waiting time is drawn on top
        // of it.
        var videoWait = paid.AddText("", 138, 123, 64, Lettering.Title(26).Inked(), Palette.Gold);

        // The plates for the video button's two states are passed along with its face, so the
        // manager can swap them.
        var manager = home
            .Root.Child("Wheel manager")
            .Add(
                new LuckyWheelManager
                {
                    miniGame_Controller = wheel,
                    buttonFree = free,
                    buttonGemAds = paid,
                    textTime = wait,
                    textTime2 = videoWait,
                    btnVideoAdsToSpin = video,
                    imgBtnVideoAdsToSpin = video.Face!,
                    sprActiveBtnVideoAdsToSpin = ButtonLook.Cyan.Plate,
                    sprDisableBtnVideoAdsToSpin = ButtonLook.Steel.Plate,
                }
            );
        manager.Node.Add(new LuckyWheelReward { miniGame = wheel });
        // Added last because its caption reads the price from the manager. Its handler is bound to
        // this very instance, unlike those that go through Manager.
        paid.AddButton(
                $"SPIN FOR {manager.priceGemToRound} GEMS",
                0,
                210,
                368,
                ButtonLook.Amber,
                manager.GemToSpin,
                "gem",
                72
            )
            .Named("Gem spin");

        var tile = home.Menu.AddMenuTile(
            "LUCKY WHEEL",
            "wheel",
            MenuWidgets.TileColumnX,
            125,
            home.Screen.ShowLuckyWheel
        );
        // Each warning badge hangs on the tile or button it belongs to, so it moves and hides with
        // it.
        home.Warnings.warningLuckyWheel = tile.AddTileBadge();
        home.Warnings.warningFreeSpin = freeSpin.Node.AddBadge(176, -46);
        home.Warnings.warningVideoToSpin = video.Node.AddBadge(176, -30);
    }

    private static PrizeWheel AddWheel(Node stand)
    {
        stand.AddHalo(0, 0, 820, Palette.Fire.Faded(0.7f));
        // The slots are children of the disc and turn with it, while rim, lights, hub and pointer
        // hang on the stand and keep still.
        var disc = stand.AddImage("ui/wheel/disc").Node;
        var wheel = disc.Add(
            new PrizeWheel { Slots = [.. Enumerable.Range(0, Prizes.Length).Select(slot => AddSlot(disc, slot))] }
        );
        stand.AddImage("ui/wheel/rim");
        stand.Child("Lights").AddRig("ui/wheelLights", "play");
        stand.AddImage("ui/wheel/hub");

        var pointer = stand.AddImage("ui/wheel/pointer", 0, -246).Node;
        // Starts tilted by -24 degrees and settles back to 0. Restarting it on each tick makes the
        // pointer jump again even when the last flick has not ended.
        var flick = pointer.Animate("WHEEL_POINTER", 0.18f, share => pointer.LocalAngle = -24 * (1 - share));
        wheel.Ticked += flick.Restart;
        wheel.Ticked += Sounds.Of("tick");
        wheel.Stopped += _ => Sounds.Play("upgradeSucces");
        return wheel;
    }

    private static PrizeSlot AddSlot(Node disc, int index)
    {
        // The index is the place on the disc, not the ItemID: slot 0, at the top, holds prize 7.
        var prize = Prizes[index];
        var slot = disc.Child($"Slot {index}");
        // Eight prizes lie 45 degrees apart, so slot 2 is at 90. Icon and number are placed
        // straight up from the centre and this angle carries them to their wedge. The wedges are
        // drawn on the disc picture, so a changed number of prizes needs a new picture too.
        slot.LocalAngle = index * 360f / Prizes.Length;
        var highlight = slot.AddImage("ui/wheel/highlight").Node.Hidden();
        // Swings the glow between alpha 0.2 and 1, under the id WonTween; the node itself stays
        // hidden until it is switched on.
        highlight.Animate(WonTween, 0.18f, share => highlight.Alpha = 0.2f + 0.8f * share).Looped(9, yoyo: true);

        // Two components share the slot's node: the reward with its data and pictures, and the
        // PrizeSlot it refers to. The wheel works with PrizeSlot, so that is the one returned.
        return slot.Add(
            new LuckyWheelItemReward
            {
                ItemID = prize.Id,
                typeReward = prize.Kind,
                Number = prize.Amount,
                Percent = prize.Weight,
                sprItem = "ui/icons/" + prize.Icon,
                imgItem = slot.AddIcon(prize.Icon, 0, -170, 68),
                textNumber = slot.AddText("", 0, -116, 76, Lettering.Title(28).Inked()),
                objSelected = highlight,
                prizeWheel_Reward = slot.Add(new PrizeSlot()),
            }
        ).prizeWheel_Reward;
    }

    private static void AddTopPrizes(Node panel)
    {
        panel.AddText("TOP PRIZES", 0, -232, 360, Lettering.Title(36).Inked(), Palette.Gold);
        var x = -96;
        // The rarest prizes count as the top ones: weights 2 and 3 pick 50 gems and 3000 coins.
        // Flipping the sign of x puts the first at -96 and the second at 96, so a third card would
        // cover the first.
        foreach (var prize in Prizes.OrderBy(each => each.Weight).Take(2))
        {
            var colour = prize.Kind == TypeReward.Gem ? Palette.Cyan : Palette.Gold;
            var card = panel.AddImage("ui/kit/well", x, -100, 176, 188).Node;
            card.AddHalo(0, -20, 170, colour);
            card.AddIcon(prize.Icon, 0, -20, 96).Node.Bobbing(0, -6, 1.1f);
            card.AddText($"{prize.Amount}", 0, 60, 150, Lettering.Title(34).Inked(), colour);
            x = -x;
        }
    }
}
