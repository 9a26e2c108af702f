namespace Quillo.Widgets;

/// <summary>A field for one line of text. Pressing its object's widget gives it the keyboard.</summary>
public sealed partial class TextInput : Control, IInputReceiver
{
    private readonly EditBuffer buffer = new() { MaxLength = 2048 };

    /// <summary>
    /// Shows the text. It sits on a child, whose rectangle becomes the window in which the text scrolls.
    /// </summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Widget? Placeholder { get; set; }

    /// <summary>Runs after every change of the value.</summary>
    public CallbackList Changed { get; } = new();

    /// <summary>Runs when the player presses Enter.</summary>
    public CallbackList Submitted { get; } = new();

    public bool HasFocus { get; private set; }

    public string SelectedText => buffer.Selection;

    /// <summary>0 for any length.</summary>
    public int MaxLength
    {
        get => buffer.MaxLength;
        set => buffer.MaxLength = value;
    }

    public string Value
    {
        get => buffer.Text;
        set => Edit(() =>
        {
            buffer.SelectAll();
            buffer.Insert(value ?? "");
        });
    }

    bool IInputReceiver.KeepsDrags => true;

    public void Focus() => InputRouter.Selected = Owner;

    public void Unfocus()
    {
        InputRouter.Deselect(Owner);
        SetFocus(false);
    }

    void IInputReceiver.OnSelect(bool isSelected) => SetFocus(isSelected);

    void IInputReceiver.OnPress(bool isDown)
    {
        if (!isDown)
            return;

        SetFocus(true);
        MoveCaretToPointer(extend: false);
    }

    void IInputReceiver.OnDrag(Vector2 delta) => MoveCaretToPointer(extend: true);

    void IInputReceiver.OnDoubleClick() => Edit(buffer.SelectAll);

    void IInputReceiver.OnText(string text) => Edit(() => buffer.Insert(text));

    void IInputReceiver.OnKey(KeyStroke stroke) => Edit(() => Apply(stroke));

    void IInputReceiver.OnSubmit()
    {
        Unfocus();
        Submitted.Run();
    }

    protected override void OnCreate()
    {
        ClaimInput();
        BuildView();
    }

    protected override void OnDisable() => Unfocus();

    protected override void OnEnabledChanged()
    {
        if (IsCreated)
            Unfocus();
    }

    private void Apply(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Left or Key.Right:
                buffer.Move(stroke.Key == Key.Right, stroke.ByWord, stroke.Shift);
                break;
            case Key.Home or Key.End:
                buffer.MoveTo(stroke.Key == Key.Home ? 0 : Value.Length, stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                buffer.Erase(stroke.Key == Key.Delete, stroke.ByWord);
                break;
            case Key.SelectAll:
                buffer.SelectAll();
                break;
            case Key.Copy or Key.Cut when buffer.HasSelection:
                App.Device.Clipboard = buffer.Selection;
                if (stroke.Key == Key.Cut)
                    buffer.Insert("");
                break;
            case Key.Paste:
                buffer.Insert(App.Device.Clipboard);
                break;
            case Key.Back:
                InputRouter.TakeBack();
                Unfocus();
                break;
        }
    }

    private void Edit(Action change)
    {
        var before = Value;
        change();
        RefreshView();
        if (Value != before)
            Changed.Run();
    }

    private void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        App.Host.Input.SetTextEntry(focused);
        RefreshView();
    }
}
