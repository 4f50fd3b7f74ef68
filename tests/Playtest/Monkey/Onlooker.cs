namespace Rustfall.Playtest;

/// <summary>What can be told about the screen from outside.</summary>
public static class Onlooker
{
    private const string HudCanvas = "HUD";

    public static bool InStage => GameScreenManager.current is { IsLive: true, playerTransform: not null };

    /// <summary>The hero is in the fight, and nothing holds it up.</summary>
    public static bool InFight =>
        InStage && Time.Scale > 0 && !GameContext.isPause && !GameContext.playerDie && !GameContext.isMissionComplete;

    public static bool IsSteering =>
        GameScreenManager.current.joystickMove.IsHeld || GameScreenManager.current.joystickMove2.IsHeld;

    public static bool IsOnHud(Button button) => ScreenOf(button.Node).Parent!.Name == HudCanvas;

    /// <summary>A panel has no name of its own, and goes by its first words.</summary>
    public static string DialogOf(Button button) =>
        ScreenOf(button.Node) switch
        {
            { Name: "ui/kit/panel" } panel => panel.AllInTree<Label>().First().Text,
            var screen => screen == button.Node ? screen.Parent!.Name : screen.Name,
        };

    public static string NameOf(Button button) => $"{DialogOf(button)}/{button.Node}";

    public static string Describe(TestGame game) =>
        $"time scale {Time.Scale}, isPause {GameContext.isPause}, playerDie {GameContext.playerDie}, "
        + $"isMissionComplete {GameContext.isMissionComplete}; buttons: {string.Join(", ", game.Buttons.Select(NameOf))}";

    private static Node ScreenOf(Node node) => node.Parent!.Find<Canvas>() != null ? node : ScreenOf(node.Parent);
}
