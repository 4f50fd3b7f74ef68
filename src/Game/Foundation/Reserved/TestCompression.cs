/*
 * An empty component that runs no code of its own.
 */
namespace Rustfall.Game;

public sealed class TestCompression : Component;
