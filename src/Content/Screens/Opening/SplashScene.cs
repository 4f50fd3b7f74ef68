/*
 * Builds the splash screen, where the full-screen pressable and the START button both call
 * LoadScenesHome on one SplashScreen, which therefore has to be created before them.
 */
namespace Rustfall.Content;

public static class SplashScene
{
    private const float TitleX = 860;

    public static void Build(Node root)
    {
        root.AddServices();
        root.AddConsent();
        root.Child("Download").Add(new LoadJsonDataFroUrl { url = GameSettings.Current.GunsTableAddress });

        var canvas = root.AddCanvas("Splash");
        var splash = canvas.Add(new SplashScreen());
        var (x, y) = (Canvas.Width / 2, Canvas.Height / 2);
        canvas.Child("Scene", x, y).AddRig("story/splash", "play");

        // Grows from 0.6 to 0.93 in half a second; OutBack carries it a little past 0.93 before it
        // settles.
        var logo = canvas.AddImage("ui/logo/large", TitleX, 130).Node.Scaled(0.6f);
        logo.ScaleTo(new Vector2(0.93f), 0.5f).Eased(Ease.OutBack);

        // A press anywhere goes on; the button only says so.
        var anywhere = canvas.AddPressable("Continue", x, y, Canvas.Width, Canvas.Height, splash.LoadScenesHome);
        anywhere.Sounding().Reacts = false;
        anywhere.Keys = [Key.Enter, Key.Space];
        canvas
            .AddButton("START", TitleX, 630, 280, ButtonLook.Amber, splash.LoadScenesHome, height: 76)
            .Node.Pulsing(0.05f);
    }
}
