namespace Quillo.UI;

// Two optional effects on the items. Distances are in world units.
public partial class ScrollViewListBase
{
    /// <summary>Grows items as they near the middle of the screen.</summary>
    public bool itemScaleAct;

    /// <summary>How far from the middle the growth begins.</summary>
    public float distLimit = 1;

    /// <summary>The share by which an item at the very middle has grown.</summary>
    public float scaleMax = 1;

    /// <summary>The scale of an item that has not grown.</summary>
    public float scaleFactor = 1;

    /// <summary>Shifts what items show away from <see cref="centerMark"/>, the more the further off they are.</summary>
    public bool itemDistanceAct;

    public Transform? centerMark;

    /// <summary>Where the shift is full.</summary>
    public Transform? maxDistanceMark;

    private Routine? doScaleAnimation;
    private Routine? doDistanceAnimation;

    public void StartAnimation()
    {
        if (!started)
            return;

        StartScaleAnimation();
        StartDistanceAnimation();
    }

    public void StartScaleAnimation()
    {
        StopScaleAnimation();
        if (itemScaleAct && itemList is not null)
            doScaleAnimation = StartRoutine(EveryFrame(ScaleItem));
    }

    public void StopScaleAnimation() => StopEffect(itemScaleAct, ref doScaleAnimation);

    public void StartDistanceAnimation()
    {
        StopDistanceAnimation();
        if (!itemDistanceAct || itemList is null || centerMark is null || maxDistanceMark is null)
            return;

        var center = centerMark.Position.X;
        var reach = Math.Max(Math.Abs(center - maxDistanceMark.Position.X), Rounding);
        doDistanceAnimation = StartRoutine(EveryFrame(item =>
            item.MoveVisual(Math.Clamp((item.Transform.Position.X - center) / reach, -1, 1) * item.moveLimit)));
    }

    public void StopDistanceAnimation() => StopEffect(itemDistanceAct, ref doDistanceAnimation);

    private static void StopEffect(bool isSwitchedOn, ref Routine? effect)
    {
        if (!isSwitchedOn)
            return;

        effect?.Stop();
        effect = null;
    }

    private void ScaleItem(ScrollViewItemBase item)
    {
        var nearness = distLimit - Math.Abs(Along(item.GetScaleTarget().Position));
        item.SetScale((nearness > 0 ? EasingUtil.QuadIn(nearness, 1, scaleMax, distLimit) : 1) * scaleFactor);
    }

    private IEnumerator<Wait?> EveryFrame(Action<ScrollViewItemBase> effect)
    {
        while (true)
        {
            itemList?.ForEach(effect);
            yield return Wait.NextFrame;
        }
    }
}
