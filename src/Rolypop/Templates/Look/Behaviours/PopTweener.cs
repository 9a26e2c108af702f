namespace Rolypop.Templates;

/// <summary>Grows its object to the size it was built at, and fades its widget in on the way.</summary>
/// <param name="startScale">The share of its size that the object starts at.</param>
internal sealed class PopTweener(float startScale) : Tweener
{
    private const float FadeRate = 1.5f;

    private Vector3? rest;

    protected override void Apply(float amount, bool finished)
    {
        rest ??= Transform.LocalScale;
        Transform.LocalScale = rest.Value * float.Lerp(startScale, 1, amount);
        Owner.Find<Element>()?.Alpha = amount * FadeRate;
    }
}
