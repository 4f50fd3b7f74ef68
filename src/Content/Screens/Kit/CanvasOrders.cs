/*
 * Sort orders for AddCanvas: a higher number lies over a lower one, so the transition shutters
 * cover all the other canvases listed here.
 */
namespace Rustfall.Content;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrders
{
    public const int Screen = 0;
    public const int Dialogs = 10;
    public const int Loadout = 20;
    public const int TopBar = 25;
    public const int Popups = 30;
    public const int Rewards = 35;
    public const int Services = 40;
    public const int Design = 45;
    public const int Toast = 50;
    public const int Transition = 60;
}
