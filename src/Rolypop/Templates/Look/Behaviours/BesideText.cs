namespace Rolypop.Templates;

/// <summary>Keeps its object just left of a sibling label's centred text, however long that is.</summary>
internal sealed class BesideText : Behaviour
{
    public required Label Label { get; init; }

    /// <summary>From the object's middle to the start of the text.</summary>
    public required float Distance { get; init; }

    protected override void OnFirstFrame() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var place = Label.Transform.LocalPosition - Vector3.UnitX * (Label.TextSize.X / 2 + Distance);
        if (place != Transform.LocalPosition)
            Transform.LocalPosition = place;
    }
}
