/*
 * An empty component: it declares no events and handles none.
 */
namespace Rustfall.Game;

public sealed class EventManager : Component;
