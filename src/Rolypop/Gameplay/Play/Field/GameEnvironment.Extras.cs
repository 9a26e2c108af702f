/*
 * Runs a countdown that may raise onChest, and routes a shake to the ShakeEffect that its type or
 * level selects. UpdateChestTime advances the countdown by the clock's delta on each call, and
 * does nothing while it stands at 0 or below. Shakes share delayShake, so at most one delayed
 * shake is pending.
 */
namespace Rolypop.Gameplay;

// A chest timer, lucky balls and shaking the pile: the field offers them, and this game's rules use none.
public sealed partial class GameEnvironment
{
    [Unreached]
    public float chestDuration = 60;
    public float chestProb = 1;
    public float chestDurationNext = 20;
    [Unreached]
    public int condLuckyShootCount = 7;
    [Unreached]
    public float condLuckyProb;

    public float shakeDelay = 0.5f;
    public ShakeEffect shakeHand = new();
    public ShakeEffect shakeSkill = new();
    public ShakeEffect shakeBomb = new();
    public ShakeEffect[] shakeCombo = [new()];
    public ShakeEffect[] shakeDummy = [new()];

    private readonly Relay _onChest = new();
    private float chestTime;
    private Tween? delayShake;

    [Unreached]
    public IRelayLink onChest => _onChest.link;

    [Unreached]
    public void StartChestTime(bool forceRestart)
    {
        // Without force, only a running countdown is refilled; a stopped one stays stopped.
        if (forceRestart || chestTime > 0)
            chestTime = chestDuration;
    }

    [Unreached]
    public void StopChestTime() => chestTime = 0;

    public void UpdateChestTime()
    {
        if (chestTime <= 0)
            return;

        chestTime -= Clock.Delta;
        if (chestTime > 0)
            return;

        // A failed roll adds to the overshoot instead of replacing it: -0.01 becomes 19.99 with
        // the default of 20. After a dispatch the time stays at 0 or below, so the countdown rests
        // until a forced start.
        if (chestProb >= 1 || MathUtil.RandomBool(chestProb))
            _onChest.Dispatch();
        else
            chestTime += chestDurationNext;
    }

    [Unreached]
    public bool CanSpawnLucky(int shootCount) =>
        condLuckyProb > 0 && shootCount % condLuckyShootCount == 0 && MathUtil.RandomBool(condLuckyProb);

    public void Shake(List<VUnit> balls, ShakeEffectType type, int level, bool useDelay)
    {
        // A new request cancels the pending one, even if the new one runs at once.
        delayShake?.Kill();
        if (useDelay)
            delayShake = TweenUtil.DelayCall(shakeDelay, () => _Shake(balls, type, level));
        else
            _Shake(balls, type, level);
    }

    /// <summary>Empty, since nothing of the field outlasts a run.</summary>
    [Unreached]
    public string GetSerializedData() => "";

    [Unreached]
    public void SetSerializedData(string data)
    {
    }

    private void _Shake(List<VUnit> balls, ShakeEffectType type, int level)
    {
        var byLevel = level < 0 ? shakeDummy : shakeCombo;
        // Levels count from 1, and the sign only picks the array. With three entries, 5 is clamped
        // to 3 and gives index 2, while 0 gives index 0. Clamp throws on an empty array, so both
        // arrays need an entry.
        var effect = type switch
        {
            ShakeEffectType.Hand => shakeHand,
            ShakeEffectType.Skill => shakeSkill,
            ShakeEffectType.Bomb => shakeBomb,
            _ => byLevel[Math.Clamp(Math.Abs(level), 1, byLevel.Length) - 1],
        };
        effect.Shake(balls, cameraRoot, cameraRootPos);
    }
}
