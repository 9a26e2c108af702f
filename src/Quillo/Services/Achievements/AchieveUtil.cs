namespace Quillo.Services;

/// <summary>The hashes that counters are stored under. They are on players' disks, so they must never change.</summary>
public static class AchieveUtil
{
    private const int Seed = 5381;
    private const int Step = 33;
    private const int Blend = 1566083941;

    public static int MakeAchieveItemHash(string category, string? action, string? name) =>
        Hash(category) ^ HashOrNothing(action) ^ HashOrNothing(name);

    private static int HashOrNothing(string? text) => string.IsNullOrEmpty(text) ? 0 : Hash(text);

    private static int Hash(string text)
    {
        Span<int> lanes = [Seed, Seed];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * Step) ^ text[i];
        return unchecked(lanes[0] + lanes[1] * Blend);
    }
}
