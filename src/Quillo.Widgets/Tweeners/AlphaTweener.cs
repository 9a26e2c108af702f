namespace Quillo.Widgets;

/// <summary>Fades the widget or panel on its object, and with it everything below.</summary>
public sealed class AlphaTweener() : ValueTweener<float>(float.Lerp, 1, 1)
{
    public override float Value
    {
        get => Owner.Require<Element>().Alpha;
        set => Owner.Require<Element>().Alpha = value;
    }
}
