namespace Quillo.Utility.Inspector;

/// <summary>Asks an editing tool to show a button that calls the method.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class ExposeMethodInEditorAttribute : Attribute
{
    public ExposeMethodInEditorAttribute(
        string? name = null, Mode mode = Mode.AlwaysEnabled, Spacing spacing = Spacing.None) =>
        (this.name, this.mode, this.spacing) = (name, mode, spacing);

    public ExposeMethodInEditorAttribute(string name, Spacing spacing) => (this.name, this.spacing) = (name, spacing);

    public ExposeMethodInEditorAttribute(Mode mode) => this.mode = mode;

    public ExposeMethodInEditorAttribute(Spacing spacing) => this.spacing = spacing;

    /// <summary>When the button can be pressed.</summary>
    public enum Mode
    {
        AlwaysEnabled = 0,
        EnabledInPlayMode = 1,
        DisabledInPlayMode = 2,
    }

    /// <summary>Where a gap sets the button apart.</summary>
    public enum Spacing
    {
        None = 0,
        Before = 1,
        After = 2,
    }

    public string? name { get; }
    public Mode mode { get; }
    public Spacing spacing { get; }
}
