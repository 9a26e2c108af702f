namespace Quillo.Widgets;

/// <summary>
/// Labels that are drawn at one size: the largest at which each of them fits, such as the captions of a row of
/// buttons, which would look uneven if each shrank to its own width.
/// </summary>
/// <remarks>
/// Hidden labels count too, so that a row keeps its size when one of its buttons is swapped for another.
/// </remarks>
public sealed class SharedFit
{
    private readonly List<Label> members = [];

    private readonly TextLayout trial = new();

    /// <summary>The size at which every label fits; infinite while there is none.</summary>
    public float Size
    {
        get
        {
            var size = float.PositiveInfinity;
            foreach (var label in members)
                size = Math.Min(size, label.OwnFitIn(trial));
            return size;
        }
    }

    internal void Join(Label label) => members.Add(label);

    internal void Leave(Label label) => members.Remove(label);
}
