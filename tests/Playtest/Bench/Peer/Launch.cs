using System.Diagnostics;

namespace Rustfall.Playtest;

/// <summary>
/// Starts a program as a player would for the first time, with folders of its own for settings and saves, and watches
/// its window from outside.
/// </summary>
internal static class Launch
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Frames are counted once the program has settled after its first picture.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <param name="drive">Takes the program from its first picture to where it is to be measured.</param>
    /// <param name="keys">Played from the end of <paramref name="drive"/> to the end of the measure.</param>
    public static Glimpse Watch(
        string command,
        TimeSpan span,
        Action<WindowWatch>? drive = null,
        KeyScript? keys = null
    )
    {
        var home = Directory.CreateTempSubdirectory("rustfall-bench-");
        try
        {
            return Watch(command, span, drive, keys, home.FullName);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static Glimpse Watch(
        string command,
        TimeSpan span,
        Action<WindowWatch>? drive,
        KeyScript? keys,
        string home
    )
    {
        var start = new ProcessStartInfo("/bin/sh", ["-c", $"exec {command}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, folder) in Folders)
            start.Environment[name] = Directory.CreateDirectory(Path.Combine(home, folder)).FullName;

        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start) ?? throw new UsageException($"{command} would not start");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            using var watch = new WindowWatch(process.Id);
            var first = watch.FirstPicture(process, began, Patience);
            drive?.Invoke(watch);
            var (player, keysFrom) = (keys?.Player(watch.Key), Stopwatch.GetTimestamp());
            Action? meanwhile = player == null ? null : () => player(Stopwatch.GetElapsedTime(keysFrom).TotalSeconds);
            watch.Frames(Settling, meanwhile);
            var frames = watch.Frames(span, meanwhile);
            return new Glimpse(first, watch.Size.Width, watch.Size.Height, frames / span.TotalSeconds, Peak(process));
        }
        catch (TimeoutException failure)
        {
            throw new UsageException($"{command}: {failure.Message}");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static readonly (string Name, string Folder)[] Folders =
    [
        ("HOME", "home"),
        ("XDG_DATA_HOME", "data"),
        ("XDG_CONFIG_HOME", "config"),
        ("XDG_CACHE_HOME", "cache"),
    ];

    /// <summary>The most memory the process has held, in MiB, as the system counts it.</summary>
    private static long Peak(Process process)
    {
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
        {
            if (line.StartsWith("VmHWM:"))
                return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0]) >> 10;
        }
        throw new InvalidOperationException("the system does not say how much memory the process held");
    }
}
