namespace Quillo.Widgets;

/// <summary>Makes the widget on its object clickable.</summary>
public class Button : Control, IInputReceiver
{
    private const float TintTime = 0.1f;

    private bool isHovered;
    private bool isHeld;
    private bool isDraggedOff;

    /// <summary>For the button's look: the state to show, and whether to show it without a transition.</summary>
    public event Action<ButtonState, bool>? StateChanged;

    public CallbackList Clicked { get; } = new();

    public ButtonState State { get; private set; }

    /// <summary>The widget, if any, whose colour follows the state.</summary>
    public Widget? TintTarget { get; set; }

    /// <summary>The tint target's colour in the normal state: the one it has when the button is created.</summary>
    public Color DefaultColor { get; set; } = Color.White;

    public Color HoverTint { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>When set, a tint target that is a sprite shows it in every state that names none of its own.</summary>
    public string? NormalSprite { get; set; }

    public string? HoverSprite { get; set; }
    public string? PressedSprite { get; set; }
    public string? DisabledSprite { get; set; }

    private ButtonState WantedState => !IsEnabled ? ButtonState.Disabled
        : isHeld ? (isDraggedOff ? ButtonState.Normal : ButtonState.Pressed)
        : isHovered ? ButtonState.Hover
        : ButtonState.Normal;

    private Color StateColor => DefaultColor * State switch
    {
        ButtonState.Hover => HoverTint,
        ButtonState.Pressed => PressedTint,
        ButtonState.Disabled => DisabledTint,
        _ => Color.White,
    };

    private string? StateSprite => State switch
    {
        ButtonState.Hover => HoverSprite,
        ButtonState.Pressed => PressedSprite,
        ButtonState.Disabled => DisabledSprite,
        _ => null,
    };

    /// <summary>
    /// Shows a state. The button calls this itself when it is enabled and as the pointer comes and goes.
    /// </summary>
    public virtual void SetState(ButtonState state, bool immediate)
    {
        State = state;
        if (TintTarget?.Owner is { } tinted)
        {
            var tweener = tinted.Find<ColorTweener>() ?? tinted.Add(new ColorTweener { Enabled = false });
            tweener.PlayTo(StateColor, immediate ? 0 : TintTime);
        }

        if (NormalSprite is not null && TintTarget is Sprite face)
            face.SpriteName = StateSprite ?? NormalSprite;
        StateChanged?.Invoke(state, immediate);
    }

    void IInputReceiver.OnHover(bool isOver) => Note(ref isHovered, isOver);

    void IInputReceiver.OnPress(bool isDown)
    {
        isDraggedOff = false;
        Note(ref isHeld, isDown);
    }

    void IInputReceiver.OnDragOver(SceneObject dragged) => Note(ref isDraggedOff, false);

    void IInputReceiver.OnDragOut(SceneObject dragged) => Note(ref isDraggedOff, true);

    void IInputReceiver.OnClick() => Clicked.Run();

    protected override void OnCreate()
    {
        ClaimInput();
        DefaultColor = TintTarget?.Color ?? DefaultColor;
    }

    protected override void OnEnable()
    {
        (isHovered, isHeld) = (false, false);
        SetState(WantedState, immediate: true);
    }

    protected override void OnEnabledChanged()
    {
        (isHovered, isHeld) = (false, false);
        if (IsCreated)
            SetState(WantedState, immediate: !IsLive || !HadFirstFrame);
    }

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        if (State != WantedState)
            SetState(WantedState, immediate: false);
    }
}
