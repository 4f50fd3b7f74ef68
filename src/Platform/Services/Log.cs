namespace Rustfall.Platform;

/// <summary>The diagnostic log.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;

    public static void Write(string line)
    {
        if (Enabled)
            App.Host.Log?.Invoke(line);
    }
}
