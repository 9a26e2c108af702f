namespace Rolypop.Gameplay;

// Merges that follow each other within a short window count up to a combo.
public sealed partial class GameEnvironment
{
    public float comboDelay = 0.5f;
    public int comboMin = 3;
    [Unreached]
    public int comboSfxRangeMin = 1;
    [Unreached]
    public int comboSfxRangeMax = 15;

    private readonly Relay<int> _onCombo = new();
    private int comboCount;
    private float comboRemainTime;

    /// <summary>
    /// Raised when a combo is over, with 1 for the shortest combo and one more for each further merge.
    /// </summary>
    public IRelayLink<int> onCombo => _onCombo.link;

    public int GetCombo() => comboCount;

    public void ResetCombo() => (comboCount, comboRemainTime) = (0, 0);

    public void IncrCombo()
    {
        if (comboRemainTime <= 0)
        {
            EndCombo();
            comboCount = 0;
        }

        comboCount++;
        comboRemainTime = comboDelay;
    }

    /// <summary>
    /// A count too short for a combo outlasts its window, and multiplies the score of the next merge.
    /// </summary>
    public void UpdateCombo()
    {
        if (comboRemainTime <= 0)
            return;

        comboRemainTime -= Clock.Delta;
        if (comboRemainTime <= 0)
            EndCombo();
    }

    [Unreached]
    public int GetComboVFX() => comboCount < comboMin ? Math.Max(1, comboCount) : comboMin;

    [Unreached]
    public string GetComboSFX() => $"SFX_merge{Math.Clamp(comboCount, comboSfxRangeMin, comboSfxRangeMax):00}";

    private void EndCombo()
    {
        if (comboCount < comboMin)
            return;

        _onCombo.Dispatch(comboCount - comboMin + 1);
        ResetCombo();
    }
}
