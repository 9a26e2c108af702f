namespace Quillo.Widgets;

/// <summary>What a label does about a text that does not fit.</summary>
public enum TextOverflow
{
    /// <summary>Wraps the text, and makes it smaller until it fits.</summary>
    Shrink,

    /// <summary>Wraps the text, and ends it with an ellipsis where the room does.</summary>
    Ellipsis,

    /// <summary>Takes the size of the unwrapped text.</summary>
    Grow,

    /// <summary>Wraps the text, and takes its height.</summary>
    GrowDown,
}
