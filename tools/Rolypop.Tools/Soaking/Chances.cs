/*
 * Adds draws to Random, so that a seeded generator repeats the choices of a trial.
 */
namespace Rolypop.Tools.Soaking;

internal static class Chances
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>
    /// An empty list throws, as Next(0) gives index 0.
    /// </summary>
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
