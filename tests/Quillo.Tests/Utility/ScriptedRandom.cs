namespace Quillo.Tests.Utility;

/// <summary>Answers the given integer draws in turn, and fails on one too many or one out of its range.</summary>
internal sealed class ScriptedRandom(params int[] draws) : Random
{
    public Queue<int> Unused { get; } = new(draws);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        Assert.InRange(Unused.Peek(), minValue, maxValue - 1);
        return Unused.Dequeue();
    }

    public override double NextDouble() => throw new InvalidOperationException("No fraction was to be drawn.");
}
