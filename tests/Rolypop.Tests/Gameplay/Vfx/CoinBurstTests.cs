/*
 * Checks how many particles a coin reward bursts into. From 6 coins on, the rows fit 5 plus a
 * tenth of the coins, rounded half to even: 25 gives 7, 35 gives 9.
 */
namespace Rolypop.Tests.Gameplay;

public class CoinBurstTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(25, 7)]
    [InlineData(35, 9)]
    [InlineData(100, 15)]
    [InlineData(1000, 105)]
    public void A_larger_reward_bursts_more_coins_but_not_one_each(int coins, int particles)
    {
        using var app = new TestApp();
        var owner = new SceneObject();
        var burst = owner.Add(new ParticleBurstControl { ps = owner.Add(new ParticleEmitter()) });

        burst.Init(coins, play: true, onStep: null, onProgress: null, onFinish: null);

        Assert.Equal(particles, burst.ps.BurstCount);
    }
}
