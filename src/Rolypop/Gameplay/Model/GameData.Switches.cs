/*
 * Keeps the stored switches for sound effects, music and vibration, all on by default. A toggle
 * stores and publishes the new state, then applies it to the audio flags and mixer or to
 * VibrationControl. Init_Setting sets the flags but not the mixer volumes, so a switch left off
 * reaches the mixer only when UpdateSound is called.
 */
namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private readonly SafeBool sfxSwitch = new(true, "_USE_SFX", SafeData.SyncMode.Normal);
    private readonly SafeBool bgmSwitch = new(true, "_USE_BGM", SafeData.SyncMode.Normal);
    private readonly SafeBool vibrateSwitch = new(true, "_USE_VIBRATE", SafeData.SyncMode.Normal);

    // What the categories return to when switched on again, captured before a switch first silences them.
    private float? sfxVolume;
    private float? bgmVolume;

    [Unreached]
    public bool useVibrate => vibrateSwitch.Get();

    public void ToggleSFX()
    {
        SetData(BindingKeys.SETTING_USE_SFX, sfxSwitch.Toggle());
        UpdateSound();
    }

    public void ToggleBGM()
    {
        SetData(BindingKeys.SETTING_USE_BGM, bgmSwitch.Toggle());
        UpdateSound();
    }

    public void ToggleVIBRATE()
    {
        SetData(BindingKeys.SETTING_USE_VIBRATE, vibrateSwitch.Toggle());
        UpdateVibrate();
    }

    /// <summary>Applies the sound and music switches, to what is already playing too.</summary>
    public void UpdateSound()
    {
        // Only the first call reads the mixer. Reading again after a mute would capture 0, and
        // switching back on would stay silent; with 0.8 captured, it returns to 0.8.
        sfxVolume ??= Mixer.GetVolume(Sounds.EffectCategory);
        bgmVolume ??= Mixer.GetVolume(Sounds.MusicCategory);
        UpdateAudioFront();
        Mixer.SetVolume(Sounds.EffectCategory, sfxSwitch.Get() ? sfxVolume.Value : 0);
        Mixer.SetVolume(Sounds.MusicCategory, bgmSwitch.Get() ? bgmVolume.Value : 0);
    }

    private void Init_Setting()
    {
        Declare(BindingKeys.SETTING_USE_SFX, sfxSwitch.Get());
        Declare(BindingKeys.SETTING_USE_BGM, bgmSwitch.Get());
        Declare(BindingKeys.SETTING_USE_VIBRATE, vibrateSwitch.Get());
        UpdateAudioFront();
        UpdateVibrate();
    }

    /// <summary>
    /// Both flags are set together, so toggling one also reapplies the other unchanged.
    /// </summary>
    private void UpdateAudioFront() => (AudioUtil.useSFX, AudioUtil.useBGM) = (sfxSwitch.Get(), bgmSwitch.Get());

    private void UpdateVibrate() => VibrationControl.enabled = vibrateSwitch.Get();
}
