namespace Rustfall.Platform;

/// <summary>A social network's answer to a query.</summary>
public sealed record GraphReply(string Text = "", Sprite? Picture = null, string Error = "");
