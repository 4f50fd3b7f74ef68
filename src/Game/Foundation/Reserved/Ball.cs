/*
 * An empty component that adds no state or behaviour to Component.
 */
namespace Rustfall.Game;

public sealed class Ball : Component;
