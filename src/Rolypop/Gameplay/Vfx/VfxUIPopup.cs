namespace Rolypop.Gameplay;

/// <summary>Something that shows over the field for the length of its animation, then goes back to its pool.</summary>
public abstract class VfxUIPopup : Component
{
    /// <summary>Whether the popup is out of its pool.</summary>
    [Unreached]
    public new bool IsLive() => Owner.IsSpawned();

    public void Release() => Owner.Recycle();

    protected void PlayAndRelease(AnimationEndListener animation)
    {
        (Transform.LocalPosition, Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        animation.Play(Release);
    }
}
