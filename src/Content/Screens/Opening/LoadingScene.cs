/*
 * Builds the loading screen and hands its pieces to two components. LevelLoader gets the progress
 * bar and the percentage label; LoadingManager gets the picture, the tip label, and the tips and
 * pictures to choose from. The picture and both labels start blank and stay so until they are
 * filled in. All of it hangs on one canvas, so the layout is worked out from the canvas size and
 * the bar's own measures.
 */
namespace Rustfall.Content;

public static class LoadingScene
{
    private const float BarWidth = 820;
    private const float BarY = 682;
    private const float BandHeight = 112;

    private static readonly string[] Tips =
    [
        "Hold J or the left mouse button to fire. Your gun finds the nearest enemy by itself.",
        "Hold the right mouse button to aim by hand.",
        "Press S to lie down and let level shots fly over you.",
        "Crowded? Throw a grenade with G.",
        "Press H to drink a potion before it is too late.",
        "Your skill costs nothing but time. Press E whenever it is ready.",
        "Press Q to switch guns. Your main gun never runs dry.",
        "A bomber drops its shield to attack. That is your moment.",
        "Cyan and gold are yours. Magenta and red hurt.",
        "Stuck on a stage? Spend your coins on damage and health in the inventory.",
        "Hard and Hell pay more coins than Normal.",
        "Every boss winds up before it strikes. Watch, then move.",
    ];

    public static void Build(Node root)
    {
        root.AddServices();
        var canvas = root.AddCanvas("Loading");
        const float Middle = Canvas.Width / 2;

        // Left empty, so that only the picture that is chosen gets loaded.
        var picture = canvas
            .Child("Picture", Middle, Canvas.Height / 2)
            .Add(new Image(null) { Size = Canvas.Screen.Size });
        // Placed by its centre, so half the band's height is taken off to rest its lower edge on
        // the bottom of the canvas. With no sprite to take a size from, it needs Size and Tint.
        canvas
            .Child("Band", Middle, Canvas.Height - BandHeight / 2)
            .Add(new Image(null) { Size = new Vector2(Canvas.Width, BandHeight), Tint = Palette.Ink.Faded(0.7f) });
        var tip = canvas.AddText("", Middle, 638, 1160, Lettering.Body(25).Inked());
        var bar = canvas.AddBar(Middle, BarY, BarWidth, 26, Palette.Gold);
        bar.Node.Hidden();
        // Hangs on the canvas, not on the bar, so it shows even while the bar is hidden. It ends
        // 16 to the left of the bar; the percentage mirrors it on the right.
        canvas.AddText(
            "LOADING",
            Middle - BarWidth / 2 - 16,
            BarY,
            160,
            Lettering.Title(24, Align.Right),
            Palette.Cyan
        );
        var percent = canvas.AddText(
            "",
            Middle + BarWidth / 2 + 16,
            BarY,
            160,
            Lettering.Body(22, Align.Left),
            Palette.Gold
        );

        canvas.Add(new LevelLoader { progressBar = bar, textProgress = percent });
        canvas.Add(
            new LoadingManager
            {
                imgBackground = picture,
                textTip = tip,
                arrSprite = ["story/loadingCity/picture", "story/loadingCaves/picture", "story/loadingFoundry/picture"],
                tips = Tips,
            }
        );
    }
}
