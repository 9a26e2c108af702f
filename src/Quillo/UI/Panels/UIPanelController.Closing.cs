namespace Quillo.UI;

public partial class UIPanelController
{
    public bool isClosing { get; private set; }

    public bool isClosed { get; private set; }

    /// <summary>Plays the opening backwards, unless told not to, pops the panel and tells its openers.</summary>
    public void Close(bool closeImmediate = false)
    {
        isDestroyed = true;
        if (isClosing || IsDestroyed)
            return;

        isClosing = true;
        AbandonOpening();
        OnBeforeClosing();

        // A hidden panel's tweeners stand still, so there would be no end to wait for.
        if (closeImmediate || LeadingTweener is not { Owner.IsActiveInHierarchy: true } leader)
        {
            OnCompleteClosing();
            return;
        }

        uiTweeners.ForEach(tweener => tweener.PlayBackward());
        backdropWidget?.Owner.Find<Tweener>()?.PlayBackward();
        leader.Finished.Add(OnCompleteClosing, once: true);
    }

    /// <summary>Hands a result to every entry of <see cref="onClose"/> that takes one.</summary>
    protected void SetResult(object? result) => onClose.SetFirstParameter(result);

    /// <summary>Called when closing begins. A panel that has a result sets it here.</summary>
    protected virtual void OnBeforeClosing()
    {
    }

    /// <summary>Called when the closing animation has finished, before the pop.</summary>
    protected virtual void OnClose()
    {
    }

    /// <summary>Called last of all. An override calls the base, which empties the callback lists.</summary>
    protected virtual void OnAfterClosing() => ClearCallbacks();

    private void SkipRestOfClosing()
    {
        // A panel that has closed or been destroyed meanwhile has forgotten its tweeners.
        if (LeadingTweener is not { } leader)
            return;

        leader.Finished.Remove(OnCompleteClosing);
        OnCompleteClosing();
    }

    private void OnCompleteClosing()
    {
        OnClose();
        ForgetChildren();
        navigationController.PopPanel(this);
        onClose.Run();
        onClosed.Run();
        OnAfterClosing();
        isClosed = true;
    }

    private void ForgetChildren()
    {
        visiableChildren.Clear();
        uiTweeners.Clear();
        uiRectOriginAlphas.Clear();
        (backdropWidget, backdropTouch) = (null, null);
    }

    private void ClearCallbacks()
    {
        onStart.Clear();
        onClose.Clear();
        onClosed.Clear();
    }
}
