namespace Quillo.Widgets;

/// <summary>A bar whose value the player sets by pressing or dragging on any of its widgets.</summary>
public class Slider : ProgressBar
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject?[] parts = [Owner, Background?.Owner, Foreground?.Owner];
        foreach (var part in parts.OfType<SceneObject>().Distinct())
        {
            var listener = InputListener.On(part);
            listener.KeepsDrags = true;
            listener.Pressed += isDown => FollowPointer(isDown, OnGrabbed);
            listener.Dragged += _ => FollowPointer(isDown: true, OnDraggedTo);
        }
    }

    /// <summary>The pointer went down at a value's place.</summary>
    protected virtual void OnGrabbed(float valueAtPointer) => Value = valueAtPointer;

    protected virtual void OnDraggedTo(float valueAtPointer) => Value = valueAtPointer;

    private void FollowPointer(bool isDown, Action<float> follow)
    {
        if (isDown && IsEnabled && IsLive && InputRouter.Current is { } pointer)
            follow(ValueAt(pointer.Position));
    }
}
