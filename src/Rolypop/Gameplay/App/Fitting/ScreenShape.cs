namespace Rolypop.Gameplay;

/// <summary>How the screen's shape differs from 9:16.</summary>
internal static class ScreenShape
{
    public const float ratioHD = 16f / 9;

    /// <summary>The height over the width.</summary>
    [Unreached]
    public static float Aspect => App.ScreenSize.Y / App.ScreenSize.X;

    /// <summary>Below 0 for a wider screen and above 0 for a taller one. Rounding to whole pixels is neither.</summary>
    [Unreached]
    public static int CompareToHD() => Math.Sign((int)(App.ScreenSize.Y / ratioHD - App.ScreenSize.X));
}
