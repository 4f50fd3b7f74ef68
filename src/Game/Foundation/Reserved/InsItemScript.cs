/*
 * An empty component with no fields to set on it.
 */
namespace Rustfall.Game;

public sealed class InsItemScript : Component;
