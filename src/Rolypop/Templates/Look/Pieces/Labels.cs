namespace Rolypop.Templates;

/// <summary>
/// Labels that shrink to fit their box. A text that begins with "@" is a key and follows the language;
/// any other is shown as it is.
/// </summary>
public static class Labels
{
    private const float LineBox = 1.5f;

    public static Label Title(this SceneObject parent, string name, string text = "") =>
        parent.Text(name, text, TypeStyle.Title);

    public static Label Heading(this SceneObject parent, string name, string text = "") =>
        parent.Text(name, text, TypeStyle.Heading);

    public static Label Body(this SceneObject parent, string name, string text = "", int lines = 3) =>
        parent.Text(name, text, TypeStyle.Body, lines);

    public static Label Note(this SceneObject parent, string name, string text = "", int lines = 1) =>
        parent.Text(name, text, TypeStyle.Note, lines);

    public static Label Number(this SceneObject parent, string name, string text = "0") =>
        parent.Text(name, text, TypeStyle.Number);

    /// <summary>
    /// Draws the labels under the object, hidden ones too, at one size: the largest at which each of them fits.
    /// </summary>
    public static SceneObject FitLabelsAlike(this SceneObject parent)
    {
        parent.FindAllBelow<Label>(includeInactive: true).FitAlike();
        return parent;
    }

    /// <summary>Draws the labels at one size: the largest at which each of them fits.</summary>
    public static void FitAlike(this IEnumerable<Label> labels)
    {
        var fit = new SharedFit();
        foreach (var label in labels)
            label.SharedFit = fit;
    }

    /// <summary>A label as wide as a dialog's content, with room for so many lines at its full size.</summary>
    public static Label Text(this SceneObject parent, string name, string text, TypeStyle style, int lines = 1)
    {
        var label = parent.AddChild(name).Add(new Label { MaxLines = lines == 1 ? 1 : 0 });
        label.Size = new Vector2(Sizes.ContentWidth, style.Size * (LineBox + (lines - 1) * label.LineHeight));
        style.ApplyTo(label);

        if (text.StartsWith('@'))
            label.Owner.Add(new UILocalize2 { key = text });
        else
            label.Text = text;
        return label;
    }
}
