/*
 * Folds a text's characters together by XOR, so their order does not count: "ab" and "ba" both
 * give 3.
 */
namespace Quillo.Utility.Generators;

/// <summary>Turns a text into a generator's seed.</summary>
[Unreached]
internal static class TextSeed
{
    private const int RandomLength = 8;

    public static uint ToNumber(string? text)
    {
        // Without a text, the seed depends on Dice.
        var letters = string.IsNullOrEmpty(text)
            ? Enumerable.Range(0, RandomLength).Select(_ => (char)Dice.Roll('A', 'Z' + 1))
            : text;
        return letters.Aggregate(0u, (seed, letter) => seed ^ letter);
    }
}
