/*
 * Carries the reason a command cannot run, such as a missing word.
 */
namespace Rustfall.Playtest;

public sealed class UsageException(string message) : Exception(message);
