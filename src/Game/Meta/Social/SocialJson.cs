using System.Text.Json.Serialization;

namespace Rustfall.Game;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(FBUser))]
[JsonSerializable(typeof(FBUser.Picture.Data), TypeInfoPropertyName = "PictureData")]
internal sealed partial class SocialJson : JsonSerializerContext;
