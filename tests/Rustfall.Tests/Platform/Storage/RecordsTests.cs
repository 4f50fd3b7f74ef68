/*
 * Checks that a typed record stored as JSON comes back after a restart, and that damaged text
 * under one key reads as null while the record beside it stays whole.
 */
using System.Text.Json.Serialization;

namespace Rustfall.Tests;

public partial class RecordsTests
{
    private readonly TestGame game = TestGame.With();

    [Theory]
    [InlineData("""{"Level": "three"}""")]
    [InlineData("""[3]""")]
    [InlineData("""5""")]
    public void A_record_outlives_a_restart_and_one_that_no_longer_fits_its_type_reads_as_absent(string damage)
    {
        Records.Save("hero", new Hero { Level = 3, Name = "Meii" }, RecordJson.Default.Hero);
        Records.Save("rival", new Hero { Level = 7 }, RecordJson.Default.Hero);
        game.Restart();
        // A missing record gives the default (0, null), which fails the comparison instead of
        // throwing.
        Assert.Equal(
            (3, "Meii"),
            Records.Load("hero", RecordJson.Default.Hero) is { } hero ? (hero.Level, hero.Name) : default
        );

        game.Save.State.Records["hero"] = damage;
        // Quitting writes the save and could put the good record back over the damage just
        // planted.
        game.RestartWithoutQuitting();
        Assert.Null(Records.Load("hero", RecordJson.Default.Hero));
        Assert.Equal(7, Records.Load("rival", RecordJson.Default.Hero)?.Level);
    }

    public sealed class Hero
    {
        public int Level { get; set; }
        public string Name { get; set; } = "";
    }

    [JsonSerializable(typeof(Hero))]
    internal sealed partial class RecordJson : JsonSerializerContext;
}
