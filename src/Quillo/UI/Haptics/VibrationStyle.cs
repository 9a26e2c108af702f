namespace Quillo.UI;

/// <summary>The patterns in which the device can vibrate.</summary>
public enum VibrationStyle
{
    DEFAULT,
    VIBRATE,
    LIGHT,
    MEDIUM,
    HEAVY,
    SELECTION,
    SUCCESS,
    WARNING,
    FAILURE,
}
