using System.Text.Json.Serialization;

namespace Rustfall.Game;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DailyMission.DataDailyMission))]
[JsonSerializable(typeof(Achievement.DataAchivement))]
internal sealed partial class ProgressJson : JsonSerializerContext;
