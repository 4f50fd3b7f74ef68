/*
 * Builds the popups of the home scene and hands their nodes, images and labels to PopupManager,
 * whose methods the buttons call. AddTo has one helper per larger popup and makes the two plain
 * questions itself. The manager works through the fields filled here, so it must not show a popup
 * before AddTo has run. The tween names come from PopupManager too, which ties each popup to the
 * animation the manager plays by that name.
 */
using CharacterID = Rustfall.Game.UpgradeManager.CharacterID;

namespace Rustfall.Content;

/// <summary>The popups that <see cref="PopupManager"/> shows.</summary>
internal static class HomePopups
{
    public static void AddTo(HomeParts home)
    {
        var (canvas, popups) = (home.Dialogs, home.Popups);
        // Goes into the canvas before the popups, so that it lies behind them, and stays hidden
        // until the manager needs it.
        popups.fade = canvas.AddShade().Node.Hidden();
        AddRating(canvas, popups);
        AddFeedback(canvas, popups);
        AddTutorial(canvas, popups);
        AddItemReceived(canvas, popups);
        AddUnlock(canvas, popups);

        var buy = popups.textDoYouWantBuy = canvas.AddQuestion(PopupManager.ConfirmBuyTween, "NOT ENOUGH", "chest", "");
        popups.btnOkBuyGem = buy.AddAnswers(popups.HidePopupConfirmBuyCoinGem, "OK", popups.OKBuyGemCoin);
        // AddQuestion returns a part inside the popup, so the parent is stored as the thing to
        // show and hide. The quit question below does the same.
        popups.popupConfirmBuyGemCoin = buy.Node.Parent!;

        var quit = canvas.AddQuestion(
            PopupManager.QuitTween,
            "QUIT GAME",
            "warning",
            "Leave Rustfall?\nYour progress is saved."
        );
        quit.AddAnswers(popups.NoQuitGame, "QUIT", popups.YesQuitGame, ButtonLook.Red);
        popups.popupQuitGame = quit.Node.Parent!;
    }

    private static void AddRating(Node canvas, PopupManager popups)
    {
        var popup = popups.popupRate = canvas.AddPopup(PopupManager.RatingTween, "YOUR VERDICT", 700, 370);
        popup.AddText("How do you like Rustfall so far?", 0, -108, 600, Lettering.Body(30));
        (string Caption, string Face, Action Answer)[] answers =
        [
            ("NOT GOOD", "faceSad", popups.NotGood),
            ("IT'S OK", "faceOk", popups.ItOK),
            ("LOVE IT", "faceHappy", popups.LoveIt),
        ];
        // Index i places the cards at x -214, 0 and 214. At 198 wide they leave gaps of 16 and
        // span 626 of the popup's 700, so a fourth answer would need a new layout.
        foreach (var (i, (caption, face, answer)) in answers.Index())
        {
            var card = popup.AddCard(caption, (i - 1) * 214, 46, 198, 200, answer).Node;
            card.AddIcon(face, 0, -24, 108);
            card.AddText(caption, 0, 62, 170, Lettering.Title(28));
        }
    }

    private static void AddFeedback(Node canvas, PopupManager popups)
    {
        var popup = popups.popupFeedback = canvas.AddPopup(PopupManager.FeedbackTween, "THANK YOU", 720, 400);
        AddSpeech(
            popup,
            "sia",
            "Understood. If a stage fights back too hard, replay an earlier one for coins and upgrade your gun."
        );
        popup.AddButton("OK", 0, 136, 240, ButtonLook.Amber, popups.ClosePoupFeedback);
    }

    private static void AddTutorial(Node canvas, PopupManager popups)
    {
        var popup = popups.popupUpgradeTutorial = canvas.AddPopup(PopupManager.TutorialTween, "GET STRONGER", 720, 400);
        AddSpeech(
            popup,
            "gordon",
            "Rough out there? Bring your coins to the <color=#d24e1c>Inventory</color>. I can make that gun hit harder, and your armour last longer."
        );
        popup.AddButton("GOT IT", 0, 136, 240, ButtonLook.Amber, popups.HidePopupTutorial);
    }

    /// <summary>
    /// Shared by the feedback and tutorial popups. The speaker is the lower-case name in the
    /// portrait's path, so "sia" loads "heroes/portraits/siaLarge".
    /// </summary>
    private static void AddSpeech(Node popup, string speaker, string words)
    {
        popup.AddImage("ui/kit/well", -206, -30, 240, 220);
        popup.AddFitted($"heroes/portraits/{speaker}Large", -206, -27, 224, 204);
        var bubble = popup.AddImage("ui/kit/bubble", 128, -36, 400, 200).Node;
        // Text 352 wide in a bubble of 400 leaves 24 on each side. The layout is made for four
        // lines, so longer words need checking here.
        bubble.AddText(words, -176, -8, 352, Lettering.Paragraph(25, Align.Left), Palette.Ink, lines: 4);
    }

    private static void AddItemReceived(Node canvas, PopupManager popups)
    {
        var popup = popups.popupGetItem = canvas.AddPopup(PopupManager.GetItemTween, "YOU GOT", 440, 340);
        popup.AddShowcaseLight(0, -14, 0.85f);
        // The gift is only the starting picture; the image and the empty label below go to the
        // manager, so one popup can serve for different items.
        popups.imgGetItem = popup.Child("Item", 0, -14).Scaled(2.4f).AddImage("ui/icons/gift");
        popups.textGetItem = popup.AddText("", 0, 112, 380, Lettering.Title(36).Inked(), Palette.Gold);
    }

    private static void AddUnlock(Node canvas, PopupManager popups)
    {
        // HidePopup is passed to the frame here and also to the EQUIP button, so both lead to the
        // same call.
        var popup = popups.popup = canvas.AddPopup(PopupManager.UnlockTween, "UNLOCKED", 580, 460, popups.HidePopup);
        popup.AddImage("ui/kit/well", 0, -58, 500, 232);
        popup.AddShowcaseLight(0, -58, 0.8f);
        popups.imgGun = popup.AddGunPicture(0, -62, scale: 1.5f);
        // The first gun's icon fills the slot until another is set through the manager's field.
        popups.imgIconGun = popup.AddFitted(GunLook.All[0].Icon, 196, 28, 64, 32);
        popups.imgCharacter = popup.Child("Character", 0, -55).Scaled(0.9f).AddImage("heroes/portraits/gordonLarge");
        popups.textDescription = popup.AddText("", 0, 94, 500, Lettering.Title(32), Palette.Gold);
        popups.btnEquip = popup.AddButton("EQUIP", 0, 168, 240, ButtonLook.Amber, popups.HidePopup);

        // Gun M is left out because it has no Plus art of its own. The cast below needs
        // PopupManager.GunID to use the same numbers as PlusId.
        foreach (var gun in GunLook.All.Where(gun => gun.Model != GunModel.M))
            popups.guns.Add(
                new((PopupManager.GunID)gun.Model.PlusId, gun.Letter + " Plus", gun.PlusPicture, gun.PlusIcon)
            );
        // Goes through the whole enum and not just the playable heroes, so a new CharacterID needs
        // a portrait even if it can't be played.
        foreach (var hero in Enum.GetValues<CharacterID>())
            popups.characters.Add(
                new(hero, hero.ToString(), $"heroes/portraits/{hero.ToString().ToLowerInvariant()}Large")
            );
    }
}
