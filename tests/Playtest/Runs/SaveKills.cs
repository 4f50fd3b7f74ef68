using System.Diagnostics;

namespace Rustfall.Playtest;

/// <summary>Kills a process that does nothing but save, and sees that the save is whole each time.</summary>
public static class SaveKills
{
    public const string WriterCommand = "save-forever";

    private const int Keys = 2000;
    private const int LongestLifeMilliseconds = 40;
    private const int DamagedEvery = 3;

    public static int Run(Arguments arguments)
    {
        var times = arguments.Whole("times", 200);
        var folder = Directory.CreateTempSubdirectory("rustfall-kills-");
        var (dice, old, fresh, torn) = (new Random(arguments.Whole("seed", 1)), 0, 0, 0);
        try
        {
            for (var kill = 0; kill < times; kill++)
            {
                var finished = KillWriter(folder.FullName, dice.Next(LongestLifeMilliseconds));
                torn += folder.EnumerateFiles("*.tmp").Any() ? 1 : 0;

                // Every third kill, something that is not a save takes the save's place as well.
                var damaged = kill % DamagedEvery == DamagedEvery - 1;
                if (damaged)
                    File.WriteAllBytes(Path.Combine(folder.FullName, "save.json"), NotSave(kill / DamagedEvery));
                using var file = Open(folder.FullName, damaged);
                var loaded = file.Read();
                if (IsEdition(loaded, finished))
                    old++;
                else if (IsEdition(loaded, finished + 1))
                    fresh++;
                else
                    throw new GameFault($"the save is neither edition {finished} nor the next");
            }
        }
        catch (GameFault fault)
        {
            Console.WriteLine($"kill {old + fresh + 1}: FAILED, {fault.Message}; see {folder}");
            return 1;
        }
        folder.Delete(recursive: true);
        Console.WriteLine(
            $"{times} kills, {torn} with a file half made: the old state loaded {old} times, the new {fresh}"
        );
        return TryTheDisk() | TryTheTables();
    }

    private static int TryTheTables()
    {
        try
        {
            Console.WriteLine(StoredTableTrials.All());
            return 0;
        }
        catch (GameFault fault)
        {
            Console.WriteLine($"the tables: FAILED, {fault.Message}");
            return 1;
        }
    }

    /// <summary>Each shape of file in the save's place, then a full disk and a read-only folder.</summary>
    private static int TryTheDisk()
    {
        using var trials = new SaveTrials();
        try
        {
            trials.All(Edition(1));
        }
        catch (GameFault fault)
        {
            Console.WriteLine($"the disk: FAILED, {fault.Message}");
            return 1;
        }
        Console.WriteLine(
            trials.CanFillTheDisk
                ? $"{Kinds} in the save's place, a full disk and a read-only folder: nothing lost"
                : $"{Kinds} in the save's place: nothing lost; a full disk and a read-only folder"
                    + " need root, to mount a small disk"
        );
        return 0;
    }

    private static string Kinds =>
        $"{SaveTrials.Shapes} kinds of file and {SaveShapes.NotFiles.Length} things that are no file of a save's size";

    private static byte[] NotSave(int number) => SaveShapes.NotSaves[number % SaveShapes.NotSaves.Length].Bytes;

    /// <summary>The victim. It prints each edition's number once that is saved.</summary>
    public static int WriteForever(Arguments arguments)
    {
        using var file = Open(arguments.Word(0, "the folder"));
        var saved = file.Read().Preferences.GetValueOrDefault("Key0") as double? ?? 0;

        // Its input closes when the parent is gone, and then nobody is left to kill it.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        for (var edition = (int)saved + 1; !orphaned.IsCompleted; edition++)
        {
            file.Write(Edition(edition));
            file.Flush();
            Console.WriteLine(edition);
        }
        return 0;
    }

    /// <summary>Any news but that of the damage done on purpose is a fault.</summary>
    private static SaveFile Open(string folder, bool damaged = false) =>
        new(
            folder,
            SaveMarks.Keys,
            news =>
            {
                if (!(damaged && news.What == SaveNews.Kind.Damaged && news.FromBackup))
                    throw new GameFault(news.Line);
            }
        );

    /// <summary>Returns the last edition that the writer finished.</summary>
    private static int KillWriter(string folder, int afterMilliseconds)
    {
        var start = Itself.With(WriterCommand, folder);
        start.RedirectStandardInput = true;
        start.RedirectStandardOutput = true;
        using var writer = Process.Start(start)!;
        var finished = writer.StandardOutput.ReadLine();
        if (finished == null || writer.WaitForExit(afterMilliseconds))
            throw new GameFault("the writer ended by itself");
        writer.Kill();
        writer.WaitForExit();
        while (writer.StandardOutput.ReadLine() is { } line)
            finished = line;
        return int.Parse(finished);
    }

    /// <summary>Every value tells its edition, so a mixture of two shows.</summary>
    private static SaveState Edition(int number)
    {
        var preferences = Enumerable
            .Range(0, Keys)
            .ToDictionary(key => $"Key{key}", object (key) => (double)(number + key));
        preferences[StoryManager.SeenKey] = "story";
        return new(preferences, new() { ["Edition"] = $"{number}" });
    }

    private static bool IsEdition(SaveState state, int number)
    {
        var expected = Edition(number);
        return state.Preferences.ToHashSet().SetEquals(expected.Preferences)
            && state.Records.SequenceEqual(expected.Records);
    }
}
