namespace Quillo.Widgets;

/// <summary>A switch that a click on its object's widget flips.</summary>
public class Toggle : Control, IInputReceiver
{
    /// <summary>For the toggle's look: the value to show, and whether to show it without a transition.</summary>
    public event Action<bool, bool>? StateChanged;

    /// <summary>The toggle whose change list is running.</summary>
    public static Toggle? Current { get; private set; }

    /// <summary>Runs on the toggle's first frame, for the value it starts with, and after every later change.</summary>
    public CallbackList Changed { get; } = new();

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsLive)
                StateChanged?.Invoke(value, !HadFirstFrame);
            if (HadFirstFrame)
                Announce();
        }
    }

    void IInputReceiver.OnClick() => Value = !Value;

    protected override void OnCreate() => ClaimInput();

    protected override void OnEnable() => StateChanged?.Invoke(Value, true);

    protected override void OnFirstFrame() => Announce();

    private void Announce()
    {
        (var outer, Current) = (Current, this);
        Changed.Run();
        Current = outer;
    }
}
