namespace Rustfall.Playtest;

/// <summary>Takes a new player's published game from its first picture into the prologue, by its keys and buttons.</summary>
internal static class IntoPrologue
{
    private const ulong Enter = 0xff0d;

    /// <summary>Where the privacy card's ACCEPT and the splash's START stand in a window of the canvas's size.</summary>
    private static readonly (int X, int Y) Accept = (809, 509);

    private static readonly (int X, int Y) Start = (860, 626);

    public static void Drive(WindowWatch watch)
    {
        // The comic offers its skip after three seconds.
        Thread.Sleep(3500);
        watch.Press(Enter);
        Thread.Sleep(1500);
        watch.Press(Enter);
        Thread.Sleep(1000);
        watch.Click(Accept.X, Accept.Y);
        Thread.Sleep(1000);
        watch.Click(Start.X, Start.Y);
        // The loading screen, and the prologue's first steps.
        Thread.Sleep(4000);
    }
}
