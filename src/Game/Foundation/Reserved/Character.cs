/*
 * An empty class that, unlike its neighbours, isn't a Component.
 */
namespace Rustfall.Game;

public sealed class Character;
