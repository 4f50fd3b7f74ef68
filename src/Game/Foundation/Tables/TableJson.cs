using System.Text.Json.Serialization;

namespace Rustfall.Game;

[JsonSourceGenerationOptions(WriteIndented = true, IncludeFields = true, RespectNullableAnnotations = true)]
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
