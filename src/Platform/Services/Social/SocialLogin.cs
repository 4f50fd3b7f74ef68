namespace Rustfall.Platform;

/// <summary>What the game may know of a login. The access token stays inside the client.</summary>
public sealed record SocialLogin(string UserId, IReadOnlyList<string> Permissions);
