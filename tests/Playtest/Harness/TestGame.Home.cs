namespace Rustfall.Playtest;

public sealed partial class TestGame
{
    /// <summary>The toast's latest text.</summary>
    public string Toast => Notification.Instance.lblNotification.Text;

    /// <summary>The home screen of a player who has won the intro and whose save holds these numbers.</summary>
    public static TestGame InHome(params (string Key, int Value)[] saved)
    {
        var game = InScene(SceneNames.Home);
        foreach (var (key, value) in saved)
            Prefs.SetInt(key, value);
        game.ReturnHome();
        return game;
    }

    /// <summary>Opens the home scene afresh and waits until its menu has arrived.</summary>
    public void ReturnHome()
    {
        Scene.Load(SceneNames.Home);
        Run(OpeningSeconds);
    }

    public void ClickAll(params string[] buttonNames)
    {
        foreach (var name in buttonNames)
            Click(name);
    }
}
