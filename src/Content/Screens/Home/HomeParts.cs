namespace Rustfall.Content;

/// <summary>The home scene's controllers and its three canvases, for the builders that add to it.</summary>
/// <param name="Menu">The hero, the map and the tiles.</param>
/// <param name="Panels">Full-screen panels, over the menu and under the top bar.</param>
/// <param name="Dialogs">Popups, over everything.</param>
public sealed record HomeParts(
    Node Root,
    Node Menu,
    Node Panels,
    Node Dialogs,
    HomeScreenManager Screen,
    PopupManager Popups,
    WarningManager Warnings
);
