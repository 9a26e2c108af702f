namespace Quillo.UI;

/// <summary>A short message at the foot of the screen. A subclass decides when it is over.</summary>
public class ToastMessage : Behaviour
{
    public Label? lblMessage;

    protected Action? onEnded;

    [Unreached]
    public bool isEnded { get; set; }

    /// <summary>Shows a text, translated if it is a key.</summary>
    public virtual void SetMessage(string message) => lblMessage?.Text = Localization2.GetIfKey(message);

    public virtual void Show(Action? onEnded) => (isEnded, this.onEnded) = (false, onEnded);

    public virtual void Stop() => onEnded = null;
}
