namespace Rustfall.Content;

/// <summary>The volumes, and the button that clears all data once the player has confirmed it.</summary>
internal static class SettingsDialog
{
    private const string ConfirmTween = "CLEAR_DATA";

    public static void AddTo(HomeParts home)
    {
        var screen = home.Screen;
        screen.fade = home.Dialogs.AddShade().Node.Hidden();
        var dialog = screen.dialogSetting = home
            .Dialogs.AddPanel("SETTINGS", 620, 380, screen.HideDialogSetting)
            .Hidden();
        dialog.ScaleY = 0;
        dialog.AddSettings(0, -48);

        // It goes with the dialog when the back key closes that.
        var confirm = home.Dialogs.Child("Clear data").Hidden();
        confirm.AddShade();
        confirm.Add(new Watch(() => screen.fade.Active, open => confirm.Active = open));
        var question = confirm.AddQuestion(
            ConfirmTween,
            "CLEAR ALL DATA",
            "trash",
            "Your stages, coins and upgrades will be lost for good. Start over?"
        );
        question.AddAnswers(() => confirm.Active = false, "ERASE", screen.ClearData, ButtonLook.Red);
        question.Node.Parent!.Active = true;

        // The answers swap sides, or a double click on the button under them would erase everything.
        foreach (var answer in confirm.AllInTree<Button>())
            answer.Node.LocalX *= -1;

        var row = dialog.AddImage("ui/kit/row", 0, 98, SettingsRows.Width, 86).Node;
        row.AddIcon("trash", -230, 0, 42);
        row.AddText("START OVER", -198, 0, 200, Lettering.Title(24, Align.Left));
        row.AddButton("CLEAR DATA", 154, 2, 200, ButtonLook.Red, () => confirm.Open(ConfirmTween), height: 54);
    }
}
