namespace Quillo.UI;

/// <summary>
/// The base of a binder: it waits until its key is published in the current data context, and from then on hears
/// the key's value whenever that changes or the binder is enabled.
/// </summary>
public class DataSetter : Behaviour
{
    public required string dataTypeKey;

    /// <summary>Keeps following the value while the binder is disabled or its object is switched off.</summary>
    public bool keepLiveOnDisabled;

    protected readonly Relay _onChanged = new();

    private IDataProvider? data;
    private Routine? taskWaitDataContextReady;
    private bool isAwaken;

    /// <summary>Raised after each value that the binder has applied.</summary>
    public IRelayLink onChanged => _onChanged.link;

    /// <summary>The key in use, fixed when the binder is created.</summary>
    protected string dataType { get; private set; } = "";

    /// <summary>Whether a first value has arrived.</summary>
    protected bool isDataInitialized { get; private set; }

    protected override void OnCreate()
    {
        dataType = dataTypeKey;

        // One created disabled waits as well, so that it has its key at hand by the time it is enabled.
        if (DataContext.context is null)
            WaitForData();
        else
            LookUpData();
    }

    protected override void OnEnable()
    {
        if (data is not null)
            Follow(data);
        else
            WaitForData();
    }

    protected override void OnDisable()
    {
        if (keepLiveOnDisabled)
            return;

        taskWaitDataContextReady?.Stop();
        Unsubscribe();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        _onChanged.RemoveAll();
    }

    /// <summary>Called once, as soon as there is a data context, and before any value.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnValueChanged(object? newValue, object? oldValue)
    {
    }

    private void LookUpData()
    {
        if (DataContext.context is not { } context)
            return;

        data = context.GetData(dataType);
        if (!isAwaken)
            OnAwake();
        isAwaken = true;
    }

    private void WaitForData()
    {
        if (taskWaitDataContextReady is not { IsRunning: true })
            taskWaitDataContextReady = StartRoutine(DoWaitDataContextReady());
    }

    private IEnumerator<Wait?> DoWaitDataContextReady()
    {
        while (data is null)
        {
            yield return WaitUtil.waitForEndOfFrame;
            LookUpData();
        }

        // One that is disabled, and not kept live, hears its value when it is enabled.
        if (IsLive || keepLiveOnDisabled)
            Follow(data);
    }

    private void Follow(IDataProvider provider)
    {
        // A binder that was kept live is subscribed already.
        Unsubscribe();
        provider.onValueChanged += OnValueChanged;
        isDataInitialized = true;
        OnValueChanged(provider.Value, oldValue: null);
    }

    private void Unsubscribe() => data?.onValueChanged -= OnValueChanged;
}
