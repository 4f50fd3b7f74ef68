namespace Rustfall.Platform;

/// <summary>The way to the ads service of the running scene.</summary>
public static class Ads
{
    public static IAdsService Service { get; set; } = null!;
}
