/*
 * Runs the check of the stage files against a scratch copy of the data, so that files can be
 * damaged without touching the packaged ones. The constructor copies the folders and points
 * DataFolder.Root at them, a test damages one file, and Dispose puts the root back. xUnit makes a
 * new instance for each row, so the damage does not add up.
 */
namespace Rustfall.Tests;

public sealed class StageCheckTests : IDisposable
{
    /// <summary>
    /// Read before the constructor moves the root, as Dispose needs the old value.
    /// </summary>
    private readonly string packaged = DataFolder.Root;
    private readonly string scratch = Directory.CreateTempSubdirectory("rustfall-stages").FullName;

    public StageCheckTests()
    {
        foreach (var folder in (string[])["stages", "scenery"])
        {
            Directory.CreateDirectory(Path.Combine(scratch, folder));
            foreach (var file in Directory.EnumerateFiles(Path.Combine(packaged, folder)))
                File.Copy(file, Path.Combine(scratch, folder, Path.GetFileName(file)));
        }
        DataFolder.Root = scratch;
    }

    public void Dispose()
    {
        DataFolder.Root = packaged;
        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>
    /// Stage file, damage, and how the message must start. The first row stops before the line
    /// number, which depends on where the cut falls.
    /// </summary>
    public static TheoryData<string, string, string> Damage =>
        new()
        {
            { "2-4", "cut in half", "data/stages/2-4.json, line " },
            { "try-room", "empty", "data/stages/try-room.json, line 1:" },
            { "0", "\"theme\": \"nowhere\"", "data/stages/0.json, at theme: data/scenery/nowhere.json does not exist" },
            { "1-1", "\"wayz\"", "data/stages/1-1.json: unknown field \"wayz\"" },
        };

    /// <summary>
    /// Passes when CheckFiles does not throw.
    /// </summary>
    [Fact]
    public void Every_packaged_stage_passes() => Stages.CheckFiles();

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_stage_file_is_named(string stage, string damage, string told)
    {
        var path = Path.Combine(scratch, "stages", $"{stage}.json");
        var text = File.ReadAllText(path);
        // The last two arms put the damage itself into the text, in place of the right field name
        // or the theme.
        File.WriteAllText(
            path,
            damage switch
            {
                "cut in half" => text[..(text.Length / 2)],
                "empty" => "",
                "\"wayz\"" => text.Replace("\"ways\"", damage),
                _ => System.Text.RegularExpressions.Regex.Replace(text, "\"theme\": \"[a-z]+\"", damage),
            }
        );

        var error = Assert.Throws<DataException>(Stages.CheckFiles);

        Assert.StartsWith(told, error.Message);
    }
}
