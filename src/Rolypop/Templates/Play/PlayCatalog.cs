/*
 * Fills the resource library with the templates that the pool looks up by key, so Register has to
 * run before the pool asks for one of them.
 */
namespace Rolypop.Templates;

/// <summary>What the play screen takes from its pools.</summary>
public static class PlayCatalog
{
    public static void Register()
    {
        ResourceLibrary.Register(TemplatePool.TEMPLATE_UNIT, BallTemplate.Template);
        ResourceLibrary.Register(TemplatePool.TEMPLATE_VFX_UI_SCORE_PLUS, MergePopups.Score);
        ResourceLibrary.Register(TemplatePool.TEMPLATE_VFX_UI_COMBO_PLUS, MergePopups.ComboCount);
        ResourceLibrary.Register(TemplatePool.TEMPLATE_VFX_UI_COMBO_SHOW, MergePopups.ComboBanner);
        // Levels count from 1, as MergeEffects.For reads its tables at level - 1.
        for (var level = 1; level <= TemplatePool.LevelCount; level++)
            ResourceLibrary.Register(TemplatePool.TEMPLATE_VFX_MERGE_PREFIX + level, MergeEffects.For(level));
    }
}
