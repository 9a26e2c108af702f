namespace Rolypop.Gameplay;

/// <summary>The play screen's source of pooled balls and effects, and of the current theme's images.</summary>
public sealed class TemplatePool : SingletonMB<TemplatePool>
{
    /// <summary>How many images a theme has, and how many merge effects there are.</summary>
    public const int LevelCount = 11;

    public const string TEMPLATE_VFX_MERGE_PREFIX = "VFX_Effect/VfxMerge";
    public const string TEMPLATE_VFX_UI_SCORE_PLUS = "VFX_Effect/VfxUIScorePlus";
    public const string TEMPLATE_VFX_UI_COMBO_PLUS = "VFX_Effect/VfxUIComboCount";
    public const string TEMPLATE_VFX_UI_COMBO_SHOW = "VFX_Effect/VfxUIComboShow";
    public const string TEMPLATE_UNIT = "Game/UnitTex";

    private const int DefaultPoolSize = 3;

    private readonly Dictionary<string, Template> pool = [];
    private readonly List<string> commonTemplates = [];

    /// <summary>The templates of which one copy at most is out, each with that copy.</summary>
    private readonly Dictionary<string, SceneObject?> uniqueTemplates = [];

    [Unreached]
    public ThemeInfo? theme { get; private set; }

    /// <param name="isCommon">Whether the pool survives <see cref="Clear"/>.</param>
    public void AddPool(string path, int poolSize, bool isCommon)
    {
        if (TemplateUtil.Load<Template>(path) is not { } template)
            return;

        pool[path] = template;
        template.CreatePool(poolSize);
        if (isCommon)
            commonTemplates.Add(path);
    }

    [Unreached]
    public void InitPool(IEnumerable<string> paths, int poolSize)
    {
        foreach (var path in paths.Where(path => !pool.ContainsKey(path)))
            AddPool(path, poolSize, isCommon: false);
    }

    [Unreached]
    public void Clear()
    {
        foreach (var path in pool.Keys.Except(commonTemplates).ToArray())
        {
            pool[path].ClearPool(unloadTemplate: true);
            pool.Remove(path);
        }
    }

    /// <param name="poolSize">The size of the pool, if this is the first call for the path.</param>
    public SceneObject SpawnTemplate(string path, Transform parent, int poolSize = DefaultPoolSize)
    {
        if (!pool.ContainsKey(path))
            AddPool(path, poolSize, isCommon: false);
        if (!uniqueTemplates.TryGetValue(path, out var previous))
            return pool[path].Spawn(parent);

        if (previous.IsAlive() && previous.IsSpawned())
            previous.Recycle();
        return uniqueTemplates[path] = pool[path].Spawn(parent);
    }

    /// <summary>A ball at its parent's origin, which the caller gives a level with <see cref="VUnit.Init"/>.</summary>
    public VUnit SpawnUnit(Transform parent)
    {
        var ball = SpawnTemplate(TEMPLATE_UNIT, parent);
        ball.Transform.LocalScale = Vector3.One;
        return ball.Require<VUnit>();
    }

    public void SetTheme(ThemeInfo theme)
    {
        BallTex.ClearTextures();
        this.theme = theme;
        var addresses = theme.isExternal ? GameData.instance.GetExternalThemeFiles(theme.key) : null;
        BallTex.SetTextures([.. Enumerable.Range(1, LevelCount).Select(ImageOf)]);

        Picture? ImageOf(int level) => addresses is null
            ? LoadBuiltInImage(theme.id, level)
            : LoadDownloadedImage(addresses.ElementAtOrDefault(level - 1) ?? "", level);
    }

    public static Picture? LoadBuiltInImage(int themeId, int level) =>
        TemplateUtil.Load<Picture>($"Texture/Units/{Constants.THEME_SPRITE_NAME_PREFIXES[themeId]}{level:00}");

    protected override void OnCreate()
    {
        for (var level = 1; level <= LevelCount; level++)
            AddPool(TEMPLATE_VFX_MERGE_PREFIX + level, 2, isCommon: true);

        uniqueTemplates[TEMPLATE_VFX_UI_COMBO_PLUS] = null;
        AddPool(TEMPLATE_VFX_UI_SCORE_PLUS, 3, isCommon: true);
        AddPool(TEMPLATE_VFX_UI_COMBO_PLUS, 1, isCommon: true);
        AddPool(TEMPLATE_VFX_UI_COMBO_SHOW, 3, isCommon: true);
        AddPool(TEMPLATE_UNIT, 10, isCommon: false);
    }

    /// <summary>A level whose image has gone from the cache wears the first built-in theme's instead.</summary>
    private static ChangingPicture LoadDownloadedImage(string address, int level)
    {
        var picture = new ChangingPicture(ThemeImages.Blank);
        ThemeImages.Read(address, image => picture.Shown = image ?? LoadBuiltInImage(0, level) ?? picture.Shown);
        return picture;
    }
}
