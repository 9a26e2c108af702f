namespace Quillo.Widgets;

/// <summary>The base of buttons, toggles and the like: behaviour for the widgets on and under its object.</summary>
public abstract class Control : Behaviour
{
    /// <summary>
    /// Whether the player can use it. Otherwise its hit area still covers what lies behind,
    /// but only receivers that ask for it hear of the input.
    /// </summary>
    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnEnabledChanged();
        }
    } = true;

    protected virtual void OnEnabledChanged()
    {
    }

    /// <summary>Makes the widget on its object a hit area.</summary>
    protected void ClaimInput() => Owner.Find<Widget>()?.TakesInput = true;
}
