using SyncMode = Quillo.Infrastructure.SafeData.SyncMode;

namespace Quillo.Infrastructure;

/// <summary>A text that is not disguised, but once synced is not kept in memory either.</summary>
public sealed class SafeString : GuardedValue
{
    private string tmp = "";

    public SafeString(string value, string? key = null, SyncMode syncMode = SyncMode.None) =>
        Init(value, key, syncMode);

    public void Init(string value, string? key = null, SyncMode syncMode = SyncMode.None)
    {
        Bind(key, syncMode);
        Reset(SafeData.Get(this.key, value, syncMode));
    }

    public string Get() => SafeData.Get(key, tmp, syncMode);

    public string Reset(string value)
    {
        tmp = syncMode == SyncMode.None ? value : "";
        SafeData.Set(key, value, syncMode);
        return value;
    }
}
