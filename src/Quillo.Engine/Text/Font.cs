namespace Quillo.Engine.Text;

/// <summary>
/// Files of the font folder, in the order in which they are asked for a character; each is read when first needed.
/// A font may instead stand for another, so that all text drawn with it can be switched at once.
/// </summary>
public sealed class Font(params string[] files)
{
    /// <summary>What is added to the width of every stroke, as a share of the font size.</summary>
    public float Weight { get; init; }

    public Font? StandsFor { get; set; }

    /// <summary>The font that text is really drawn with: the default one for a reference that stands for none yet.</summary>
    public Font Resolved => StandsFor?.Resolved ?? (files.Length > 0 ? this : Fonts.Default);

    /// <summary>Makes a font whose only job is to stand for others.</summary>
    public static Font Reference(Font? standsFor = null) => new() { StandsFor = standsFor };
}
