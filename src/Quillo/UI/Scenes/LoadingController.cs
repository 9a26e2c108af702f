namespace Quillo.UI;

/// <summary>
/// A loading panel that covers the screen by playing a tweener, and uncovers it by playing it back.
/// </summary>
[Unreached]
public class LoadingController : LoadingControllerBase
{
    public required Tweener animMask;
    public Widget? widLoading;

    private Action? callback;
    private bool isWired;

    public override void Init(LoadingState state, Action? callback)
    {
        Wire();
        (this.state, this.callback) = (state, callback);
        switch (state)
        {
            case LoadingState.Opening:
                animMask.Restart();
                break;
            case LoadingState.Closing:
                animMask.Progress = 1;
                animMask.PlayBackward();
                break;
            default:
                animMask.Enabled = false;
                animMask.Sample(state == LoadingState.Opened ? 1 : 0);
                OnFinished();
                break;
        }
    }

    protected override void OnCreate() => Wire();

    // While a scene is being created, a state can be asked for before this component's own turn has come.
    private void Wire()
    {
        if (isWired)
            return;

        isWired = true;
        animMask.Enabled = false;
        animMask.Finished.Add(OnFinished);
    }

    private void OnFinished()
    {
        state = state is LoadingState.Opening or LoadingState.Opened ? LoadingState.Opened : LoadingState.Closed;
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }
}
