namespace Rolypop.Templates;

/// <summary>Grows its object to the size it was built at, and fades its widget in during the first part of that.</summary>
internal sealed class PopTweener : Tweener
{
    private const float FadeRate = 1.5f;

    private Vector3? rest;

    /// <summary>The share of its size that the object starts at.</summary>
    public required float StartScale { get; init; }

    protected override void Apply(float amount, bool finished)
    {
        rest ??= Transform.LocalScale;
        Transform.LocalScale = rest.Value * float.Lerp(StartScale, 1, amount);
        Owner.Find<Element>()?.Alpha = amount * FadeRate;
    }
}
