/*
 * Keeps one-way milestones: the setters only ever store true, so a flag once set stays set across
 * launches. The first-stage review prompt reads the tutorial flags.
 */
namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private const string PF_KEY_AGREEMENT_SHOW = "_AGREEMENT_SHOW";
    private const string PF_KEY_FIRST_CLEAR = "_FIRST_CLEAR";
    private const string PF_KEY_SECOND_START = "_SECOND_START";
    private const string PF_KEY_TUTORIAL = "_TUTORIAL__";

    public bool IsAgreementShow() => EncryptedPrefs.GetBool(PF_KEY_AGREEMENT_SHOW);

    public void SetAgreementShow() => EncryptedPrefs.SetBool(PF_KEY_AGREEMENT_SHOW, true);

    public bool IsFirstClear() => EncryptedPrefs.GetBool(PF_KEY_FIRST_CLEAR);

    public void SetFirstClearFlag() => EncryptedPrefs.SetBool(PF_KEY_FIRST_CLEAR, true);

    public bool IsSecondStart() => EncryptedPrefs.GetBool(PF_KEY_SECOND_START);

    public void SetSecondStartFlag() => EncryptedPrefs.SetBool(PF_KEY_SECOND_START, true);

    /// <summary>
    /// The enum member's name becomes part of the key, as in _TUTORIAL__first_clear_stage, so
    /// renaming a member loses its stored flag.
    /// </summary>
    public bool IsSetTutorialFlag(TutorialTypes flag) => EncryptedPrefs.GetBool(PF_KEY_TUTORIAL + flag);

    [Unreached]
    public void SetTutorialFlag(TutorialTypes flag) => EncryptedPrefs.SetBool(PF_KEY_TUTORIAL + flag, true);
}
