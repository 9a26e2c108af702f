namespace Quillo.UI;

/// <summary>
/// The fit for a camera with perspective: to show the whole sprite it widens the field of view.
/// </summary>
[Unreached]
public sealed class ViewportSpriteBoundFitPerspective : ViewportSpriteBoundFit
{
    /// <summary>Degrees of view for each unit of height.</summary>
    public float perspectiveRatio = 23.88f;

    protected override void DoEntireFit() => cam.FieldOfView = HeightForEntireSprite * perspectiveRatio;
}
