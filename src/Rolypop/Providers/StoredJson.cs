using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rolypop.Providers;

/// <summary>Keeps a provider's state in the preferences, where it is committed with the rest of its frame.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PlayerRecord))]
[JsonSerializable(typeof(List<ScheduledNotification>))]
internal sealed partial class StoredJson : JsonSerializerContext
{
    /// <summary>The stored state, or null when there is none that can be read.</summary>
    public static T? Read<T>(string key, JsonTypeInfo<T> shape)
        where T : class
    {
        try
        {
            var json = EncryptedPrefs.GetString(key, "");
            return json.Length > 0 ? JsonSerializer.Deserialize(json, shape) : null;
        }
        catch (JsonException)
        {
            Log.Warning($"What is stored under {key} cannot be read, and starts afresh.");
            return null;
        }
    }

    public static void Write<T>(string key, T state, JsonTypeInfo<T> shape) =>
        EncryptedPrefs.SetString(key, JsonSerializer.Serialize(state, shape));
}
