/*
 * Spawns a template under a given parent for each sign of a merge: the number popups, the combo
 * sign and the burst. Only bursts go into vfxList, which lets ClearVfx release them before their
 * own duration ends. The popups and the combo sign are not tracked here, so ClearVfx leaves them
 * alone.
 */
namespace Rolypop.Gameplay;

// What the field shows around a merge.
public sealed partial class GameEnvironment
{
    private readonly List<VfxParticleBase> vfxList = [];

    public void SpawnScoreEffect(Transform pivotMessage, int amount, VUnit ball) =>
        SpawnNumber(TemplatePool.TEMPLATE_VFX_UI_SCORE_PLUS, pivotMessage, amount, ball);

    public void SpawnComboTextEffect(Transform pivotMessage, int amount, VUnit ball) =>
        SpawnNumber(TemplatePool.TEMPLATE_VFX_UI_COMBO_PLUS, pivotMessage, amount, ball);

    public void SpawnComboEffect(Transform pivotMessage) =>
        Spawn<VfxUIComboShow>(TemplatePool.TEMPLATE_VFX_UI_COMBO_SHOW, pivotMessage).Init();

    /// <summary>Only merges have an effect; any other type spawns nothing.</summary>
    public VfxParticleBase? SpawnVfxEffect(VfxEffectType type, Vector3 pos, int level)
    {
        if (type != VfxEffectType.Merge)
            return null;

        // The level is appended to the template path, so each level that a caller passes needs a
        // template of its own.
        var effect = Spawn<VfxParticleBase>(TemplatePool.TEMPLATE_VFX_MERGE_PREFIX + level, canvas);
        vfxList.Add(effect.Init(this).SetPos(pos).DestroyAfter(VfxParticleBase.OwnDuration));
        return effect;
    }

    public void ClearVfx()
    {
        // The query walks vfxList while the effects are released, and a removal from the list
        // during the loop would throw. So the releases leave the list alone, and Clear empties it
        // afterwards.
        foreach (var effect in vfxList.Where(effect => effect.IsLive()))
            effect.Release(removeFromEnv: false);
        vfxList.Clear();
    }

    public void RemoveVfx(VfxParticleBase effect) => vfxList.Remove(effect);

    private static void SpawnNumber(string path, Transform parent, int amount, VUnit ball)
    {
        var popup = Spawn<VfxUIScorePlus>(path, parent);
        popup.Init(amount);
        WidgetUtil.SetPosition(popup.Transform, ball.Transform);
    }

    private static T Spawn<T>(string path, Transform parent)
        where T : Component => TemplatePool.instance.SpawnTemplate(path, parent).Require<T>();
}
