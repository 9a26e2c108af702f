namespace Rolypop.Templates;

/// <summary>Stretched plates for other pieces to stand on. Each answers its object, to add those pieces to.</summary>
public static class Surfaces
{
    public static SceneObject Surface(this SceneObject parent, string name, string sprite, float width, float height) =>
        parent.Picture(name, sprite).Sized(width, height).Owner;

    /// <summary>A sunken area of a card.</summary>
    public static SceneObject Well(this SceneObject parent, string name, float width, float height) =>
        parent.Surface(name, "well", width, height);

    /// <summary>A raised tile of a list or a grid.</summary>
    public static SceneObject Cell(this SceneObject parent, string name, float width, float height) =>
        parent.Surface(name, "cell", width, height);

    public static SceneObject Pill(this SceneObject parent, string name, float width) =>
        parent.Surface(name, "pill", width, Sizes.PillHeight);

    /// <summary>A pill with a picture over its left end and a number, named "Amount", in the rest.</summary>
    public static (SceneObject Pill, Sprite Picture, Label Amount) Counter(
        this SceneObject parent, string name, string sprite, float width = 320)
    {
        const float pictureSize = 108;
        var pill = parent.Pill(name, width);
        var picture = pill.Picture("Picture", sprite, pictureSize).At(pictureSize / 4 - width / 2, 2);
        var amount = pill.Text("Amount", "0", TypeStyle.Number with { Size = 48 });
        return (pill, picture, amount.Sized(width - pictureSize - Sizes.Gap, 64).At(pictureSize / 4, 3));
    }

    public static Sprite Divider(this SceneObject parent, float width = Sizes.ContentWidth) =>
        parent.Picture("Divider", "divider").Sized(width, 8);
}
