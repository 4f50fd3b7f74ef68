namespace Rustfall.Platform;

/// <summary>How the sharing of a link ended.</summary>
public sealed record ShareResult(bool Cancelled = false, string Error = "", string PostId = "");
