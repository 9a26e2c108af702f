namespace Quillo.Widgets;

/// <summary>Tweens the colour of the widget on its object.</summary>
public sealed class ColorTweener() : ValueTweener<Color>(Color.Lerp, Color.White, Color.White)
{
    public override Color Value
    {
        get => Owner.Require<Widget>().Color;
        set => Owner.Require<Widget>().Color = value;
    }
}
