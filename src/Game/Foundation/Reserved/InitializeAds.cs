/*
 * An empty component, so waking it starts nothing of its own.
 */
namespace Rustfall.Game;

public sealed class InitializeAds : Component;
