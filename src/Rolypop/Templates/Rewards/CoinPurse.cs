namespace Rolypop.Templates;

/// <summary>The coin total in the corner of a reward panel, and the coins that stream into it from the prize.</summary>
public static class CoinPurse
{
    /// <summary>The flight is measured in lengths of this many UI units, which sets the width of its waves.</summary>
    private const float FlightScale = 130;

    private const float FlightSeconds = 0.65f;
    private const float StreamSeconds = 0.8f;

    private static readonly Vector2 Place = new(-300, 830);

    /// <param name="root">The panel's root. The purse only fades in, so the coins' target stands still.</param>
    /// <param name="prizeY">The height from which the coins set out.</param>
    public static WidgetCoinBurst Purse(this SceneObject root, float prizeY = RewardStage.PrizeY)
    {
        var (pill, coin, total) = root.Counter("Coins", "coin", width: 340);
        pill.At(Place.X, Place.Y).FadingIn();

        var coins = pill.Particles("Flight", "coin");
        var way = new Vector3(new Vector2(0, prizeY) - Place, 0) - coin.Transform.LocalPosition;
        coins.Owner.Add(new ParticleSoundEmittor { deathSound = Sounds.Coin });
        return pill.Add(new WidgetCoinBurst
        {
            lblCoin = total,
            animCoin = coin.Owner.Add(new ClipPlayer(new Clip("pulse").Scale("", (0, 1.3f), (0.18f, 1)))),
            coinBurst = coins.Owner.Add(new ParticleBurstControl { ps = coins, vp = coins.DrawnAlong(way) }),
            rqModifiers = [coins.Owner.Require<RenderQueueModifier>()],
        });
    }

    /// <param name="coins">The emitter, which sits on the target.</param>
    /// <param name="way">From the target to where the coins set out.</param>
    private static VacuumParticles DrawnAlong(this ParticleEmitter coins, Vector3 way)
    {
        coins.Transform.LocalScale = new Vector3(FlightScale);
        coins.Transform.LocalRotation = Rotations.Facing(way, Vector3.UnitZ);
        (coins.PlaysOnEnable, coins.BurstSeconds, coins.MaxParticles) = (false, StreamSeconds, 40);
        (coins.Size, coins.Degrees, coins.Spin) = ((0.6f, 0.85f), (0, 360), (-300, 300));
        coins.SizeByAge = age => Ease.BackOut.At(Math.Min(1, age * 8));

        var distance = way.Length() / FlightScale;
        return coins.Owner.Add(new VacuumParticles
        {
            autoPlay = false,
            shapeZ = distance,
            shapeRad = 1.4f,
            suctionVel = distance / FlightSeconds,
            uDEccentricity = 1,
            sinFrequency = new Vector2(11, 0),
            sinMultiplier = new Vector2(0.8f, 0),
        });
    }
}
