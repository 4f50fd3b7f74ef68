/*
 * Bakes the SVG sheets below the art folder, in parallel, to the same relative names below the
 * output folder. Output without a matching sheet is deleted first, and a sheet is rendered only if
 * its .json is older than the sheet or this tool. The exit code is 2 for wrong arguments, 1 if a
 * sheet failed, else 0.
 */
using Rustfall.Bake;

if (args is not [var artFolder, var outputFolder])
{
    Console.Error.WriteLine("usage: Bake ART_FOLDER OUTPUT_FOLDER");
    return 2;
}

var sheets = Directory
    .EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
    .Select(path => Path.GetRelativePath(artFolder, path)[..^".svg".Length])
    .ToHashSet();

Directory.CreateDirectory(outputFolder);
foreach (var file in Directory.GetFiles(outputFolder, "*", SearchOption.AllDirectories))
{
    if (!sheets.Contains(Path.GetRelativePath(outputFolder, file).Split('.')[0]))
        File.Delete(file);
}

var toolTime = File.GetLastWriteTimeUtc(typeof(SvgSheet).Assembly.Location);
var failures = 0;
Parallel.ForEach(
    sheets,
    name =>
    {
        try
        {
            var sheet = SvgSheet.Open(artFolder, name);
            var output = Path.Combine(outputFolder, name);
            // For a missing file this is a date in 1601, so a sheet never baked counts as stale.
            var bakedAt = File.GetLastWriteTimeUtc(output + ".json");
            if (bakedAt < sheet.ChangedAt || bakedAt < toolTime)
                Atlas.Write(sheet.Render(), output);
        }
        catch (Exception error)
        {
            // In this form the build shows it as an error of that file.
            Console.Error.WriteLine($"{Path.Combine(artFolder, name)}.svg : error BAKE: {error.Message}");
            Interlocked.Increment(ref failures);
        }
    }
);
return failures == 0 ? 0 : 1;
