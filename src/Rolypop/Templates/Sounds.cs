using System.Globalization;

namespace Rolypop.Templates;

/// <summary>
/// The game's audio items by name, and how loud each is. The tools' <c>sounds</c> verb makes their files.
/// </summary>
public static class Sounds
{
    public const string EffectCategory = "SFX";
    public const string MusicCategory = "BGM";

    public const string Click = "SFX_click";
    public const string Toggle = "SFX_toggle";
    public const string PanelOpen = "SFX_panel_open";
    public const string Toast = "SFX_toast";

    public const string Merge = "SFX_merge_fruit";
    public const string Combo = "SFX_drop_coin";
    public const string Shake = "SFX_vfx_shake_effect";
    public const string CountdownTick = "SFX_countdown_tick";
    public const string GameOver = "SFX_game_over";
    public const string NewBest = "SFX_new_best";

    public const string Reward = "SFX_reward";
    public const string Coin = "SFX_coin";
    public const string Chest = "SFX_chest";
    public const string Unlock = "SFX_unlock";

    public const string Theme = "BGM_theme";

    public const int ComboChimeCount = 15;

    private static readonly string[] ComboChimes =
    [
        .. Enumerable.Range(1, ComboChimeCount)
            .Select(step => string.Create(CultureInfo.InvariantCulture, $"SFX_merge{step:00}")),
    ];

    /// <summary>One note of a rising scale, from step 1 up; a step beyond either end gives that end's note.</summary>
    public static string ComboChime(int step) => ComboChimes[Math.Clamp(step, 1, ComboChimeCount) - 1];

    /// <summary>An effect as a component takes it.</summary>
    public static AudioItemInfo Effect(string id) => new() { categoryName = EffectCategory, itemId = id };

    public static AudioItemInfo Music() => new() { categoryName = MusicCategory, itemId = Theme, isMusic = true };

    /// <summary>Tells the mixer of every item. No file is read until its item is first played.</summary>
    public static void Register()
    {
        Mixer.Register(new AudioCategory(EffectCategory, volume: 0.9f,
        [
            new(Click, 0.35f) { PitchSpread = 0.4f, MaxVoices = 2 },
            new(Toggle, 0.35f) { MaxVoices = 2 },
            new(PanelOpen, 0.3f) { MaxVoices = 1 },
            new(Toast, 0.3f) { MaxVoices = 1 },
            new(Merge, 0.6f) { PitchSpread = 1.5f },
            new(Combo, 0.5f) { MaxVoices = 2 },
            new(Shake, 0.45f) { MaxVoices = 1 },
            new(CountdownTick, 0.5f) { MaxVoices = 1 },
            new(GameOver, 0.5f) { MaxVoices = 1 },
            new(NewBest, 0.6f) { MaxVoices = 1 },
            new(Reward, 0.5f) { MaxVoices = 1 },
            new(Coin, 0.25f) { PitchSpread = 0.3f, MaxVoices = 3 },
            new(Chest, 0.55f) { MaxVoices = 1 },
            new(Unlock, 0.5f) { MaxVoices = 1 },
            .. ComboChimes.Select(id => new AudioItem(id, 0.3f) { MaxVoices = 2 }),
        ]));
        Mixer.Register(new AudioCategory(MusicCategory, volume: 0.28f, new AudioItem(Theme)));
    }
}
