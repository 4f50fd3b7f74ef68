using System.Text.Json.Serialization;

namespace Rustfall.Game;

[JsonSourceGenerationOptions(
    WriteIndented = true,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    // A field the game does not know is nearly always a misspelt one that it would silently leave at 0.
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
internal sealed partial class TableJson : JsonSerializerContext;
