using System.Text;
using System.Text.Json;
using Rustfall.Platform;

namespace Rustfall.Desktop;

/// <summary>
/// Whether the window last filled the screen, kept in a file of its own beside the save so that the save stays the
/// game's alone. A file that is missing or can't be read means a window.
/// </summary>
internal sealed class WindowChoice(string folder)
{
    public const string FileName = "window.json";

    private string FilePath => Path.Combine(folder, FileName);

    public bool FullScreen
    {
        get
        {
            try
            {
                // Read as the save is, so that a pipe or a device in its place can't hold up or swamp the start.
                if (SaveDisk.Real.Read(FilePath) is not { } bytes)
                    return false;
                using var file = JsonDocument.Parse(bytes);
                return file.RootElement.ValueKind == JsonValueKind.Object
                    && file.RootElement.TryGetProperty("fullScreen", out var full)
                    && full.ValueKind == JsonValueKind.True;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
            {
                return false;
            }
        }
    }

    /// <summary>Written whole beside the old one and then moved over it, so that a crash leaves one or the other.</summary>
    /// <returns>False when the folder can't be written to; the choice then lasts until the window closes.</returns>
    public bool Keep(bool fullScreen)
    {
        var fresh = FilePath + ".new";
        try
        {
            Directory.CreateDirectory(folder);
            SaveDisk.Real.Write(
                fresh,
                Encoding.UTF8.GetBytes($$"""{ "fullScreen": {{(fullScreen ? "true" : "false")}} }""" + "\n")
            );
            File.Move(fresh, FilePath, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
