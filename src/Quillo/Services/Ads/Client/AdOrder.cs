/*
 * Carries consent as an extra: a refusal becomes "npa" = "1", while a personalised order has no
 * extras, which IsPersonalised reads as true.
 */
namespace Quillo.Services;

/// <summary>The request that one ad is loaded with.</summary>
public sealed record AdOrder(IReadOnlyDictionary<string, string> Extras)
{
    private const string NonPersonalisedExtra = "npa";

    public bool IsPersonalised => Extras.GetValueOrDefault(NonPersonalisedExtra) != "1";

    public static AdOrder For(bool personalised) =>
        new(personalised ? [] : new Dictionary<string, string> { [NonPersonalisedExtra] = "1" });
}
