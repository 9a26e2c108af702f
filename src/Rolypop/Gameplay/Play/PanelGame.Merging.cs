using System.Runtime.InteropServices;

namespace Rolypop.Gameplay;

// Two equal balls that touch become one of the next level.
public sealed partial class PanelGame
{
    // Tops closer than this count as level.
    private const float SameHeight = 0.05f;

    /// <summary>Finds what contacts miss: balls that already touched when they became equal or free to merge.</summary>
    private void CheckMerge()
    {
        var units = CollectionsMarshal.AsSpan(model.units);
        for (var i = 0; i < units.Length; i++)
        {
            var one = units[i];
            foreach (var other in units[(i + 1)..])
            {
                if (one.Equals(other) && Vector3.Distance(one.pos, other.pos) <= one.radius + other.radius)
                    OnHitMerge(one, other);
            }
        }
    }

    private void OnHitMerge(VUnit unit1, VUnit unit2)
    {
        if (!unit1.CanMerge || !unit2.CanMerge)
            return;

        var (anchor, survivor) = IsAnchor(unit1, unit2) ? (unit1, unit2) : (unit2, unit1);
        ScoreMerge(anchor);
        SpawnVfxEffect(VfxEffectType.Merge, anchor.Transform.Position, survivor.level);
        survivor.Merge(anchor, () => OnMerged(survivor));

        AudioUtil.PlaySFX(Sounds.Merge);
        VibrationControl.Vibrate(VibrationStyle.SUCCESS);
        SaveGameStatus();
    }

    /// <summary>
    /// The anchor stays where it is and is swallowed: the lower ball, or of two level ones the older.
    /// </summary>
    private static bool IsAnchor(VUnit ball, VUnit other) =>
        MathUtil.IsSame(ball.Top, other.Top, SameHeight) ? ball.actionId <= other.actionId : ball.Top <= other.Top;

    private void ScoreMerge(VUnit anchor)
    {
        var amount = anchor.level * (env.GetCombo() + 1);
        Data.IncrScore(amount);
        env.SpawnScoreEffect(pivotComboMessage, amount, anchor);

        env.IncrCombo();
        if (env.GetCombo() > 1)
            env.SpawnComboTextEffect(pivotComboMessage, env.GetCombo(), anchor);
    }

    private VfxParticleBase? SpawnVfxEffect(VfxEffectType type, Vector3 pos, int level) =>
        env.SpawnVfxEffect(type, pos, level);

    private void OnMerged(VUnit survivor)
    {
        unitLevelMax = Math.Max(unitLevelMax, survivor.level);
        SaveGameStatus();
    }

    private void OnCombo(int amount)
    {
        env.SpawnComboEffect(pivotComboMessage);
        AudioUtil.PlaySFX(Sounds.Combo);
        SaveGameStatus();
    }

    private void CheckKilledUnit()
    {
        foreach (var ball in model.units)
        {
            if (ball.willRemove)
                ball.Owner.Destroy();
        }

        model.units.RemoveAll(static ball => ball.willRemove);
    }
}
