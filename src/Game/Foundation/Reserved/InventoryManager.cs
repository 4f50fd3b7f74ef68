/*
 * An empty component that holds no items and saves nothing.
 */
namespace Rustfall.Game;

public sealed class InventoryManager : Component;
