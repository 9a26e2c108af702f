namespace Quillo.UI;

/// <summary>The base of a panel that covers the screen while a scene is loaded and built.</summary>
public class LoadingControllerBase : Behaviour
{
    public LoadingState state { get; set; }

    /// <summary>Goes to a state, and calls back when any animation that belongs to it is over.</summary>
    public virtual void Init(LoadingState state, Action? callback)
    {
        this.state = state;
        callback?.Invoke();
    }
}
