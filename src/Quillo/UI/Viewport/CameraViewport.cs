namespace Quillo.UI;

/// <summary>
/// Gives the camera on its object the viewport that <see cref="ViewportConfig"/> has for the screen.
/// </summary>
[Unreached]
public sealed class CameraViewport : Component
{
    protected override void OnCreate()
    {
        var screen = App.ScreenSize;
        if (Array.FindAll(ViewportConfig.instance.rules, rule => rule.Matches(screen)) is [var first, ..])
            Owner.Require<Camera>().Viewport = first.ViewportOn(screen);
    }
}
