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

    /// <summary>
    /// Builds the serialisers and runs them once on samples, which would otherwise stall the frame of their first
    /// real use. It stores nothing, so it may run on any thread.
    /// </summary>
    public static void Prepare()
    {
        var record = new PlayerRecord([], []);
        record.AddScore("", new DatedScore(0, default));
        record.RaiseProgress("", 0);
        JsonSerializer.Deserialize(JsonSerializer.Serialize(record, Default.PlayerRecord), Default.PlayerRecord);
        List<ScheduledNotification> notifications = [new(default, "", "")];
        JsonSerializer.Deserialize(
            JsonSerializer.Serialize(notifications, Default.ListScheduledNotification),
            Default.ListScheduledNotification);
    }

    public static void Write<T>(string key, T state, JsonTypeInfo<T> shape) =>
        EncryptedPrefs.SetString(key, JsonSerializer.Serialize(state, shape));
}
