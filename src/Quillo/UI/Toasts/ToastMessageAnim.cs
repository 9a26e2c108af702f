namespace Quillo.UI;

/// <summary>A toast that lasts as long as its clip.</summary>
public class ToastMessageAnim : ToastMessage
{
    /// <summary>Its clip should move a child, since showing the toast puts this object at its place.</summary>
    public required AnimationEndListener anim;

    /// <summary>Where the toast appears, from a point just above the middle of the screen's bottom edge.</summary>
    public Vector3 pos;

    private Task? delayCall;

    public override void Show(Action? onEnded)
    {
        base.Show(onEnded);
        Transform.LocalPosition = pos;
        anim.Play();
        delayCall?.Stop();
        delayCall = TaskUtil.DelayCall(anim.duration, () => this.onEnded?.Invoke());
    }

    public override void Stop()
    {
        base.Stop();
        anim.Stop();
        delayCall?.Stop();
        delayCall = null;
    }

    protected override void OnDestroy() => delayCall?.Stop();
}
