using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rustfall.Game;

/// <summary>
/// Reads tables strictly by default, as their packaged files are checked: a field the game does not know is nearly
/// always a misspelt one that it would silently leave at 0. The game itself reads leniently, so that a copy in the save
/// written by another version still counts.
/// </summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
)]
[JsonSerializable(typeof(GunsContainer))]
[JsonSerializable(typeof(AmmoContainer))]
[JsonSerializable(typeof(EnemyContainer))]
[JsonSerializable(typeof(PlayersContainer))]
[JsonSerializable(typeof(DataBaseCharacter))]
[JsonSerializable(typeof(GunUpgradeContainer))]
[JsonSerializable(typeof(AmmoUpgradeContainer))]
[JsonSerializable(typeof(HPPlayerUpgradeContainer))]
[JsonSerializable(typeof(DataSkillUpgradeCharacter))]
internal sealed partial class TableJson : JsonSerializerContext
{
    public static TableJson Lenient { get; } =
        new(
            new JsonSerializerOptions
            {
                IncludeFields = true,
                RespectNullableAnnotations = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
                // The tables are no web page; a "+" in an upgrade's text should stay one in the file.
                Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            }
        );
}
