using System.Globalization;

namespace Rolypop.Gameplay;

/// <summary>A number that floats up from a merge: its score, or the count of the combo.</summary>
public sealed class VfxUIScorePlus : VfxUIPopup
{
    public required AnimationEndListener anim;
    public required List<Label> lblAmount;

    /// <summary>A format with {0} for the amount; when empty, the amount stands alone.</summary>
    public string template = "";

    public void Init(int amount)
    {
        lblAmount.SetText(string.Format(CultureInfo.InvariantCulture, template == "" ? "{0}" : template, amount));
        PlayAndRelease(anim);
    }
}
