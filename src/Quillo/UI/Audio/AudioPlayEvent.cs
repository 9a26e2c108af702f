namespace Quillo.UI;

/// <summary>
/// Plays the item keyed by each value of an enumeration that is published on the event bus.
/// </summary>
[Unreached]
public class AudioPlayEvent<T> : AudioPlayMultiBase<T>
    where T : struct, Enum
{
    public virtual void OnEvent(T e) => Play(e);

    protected override void PrepareTable() => Fill(table, Enum.Parse<T>);

    protected override void OnAwake() => Owner.BindUntilDestroy<T>(OnEvent);
}
