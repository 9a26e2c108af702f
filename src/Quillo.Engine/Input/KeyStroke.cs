namespace Quillo.Engine.Input;

/// <summary>A pressed key or a piece of typed text.</summary>
/// <param name="Shift">The stroke extends the selection.</param>
/// <param name="ByWord">The stroke moves or deletes a word, not a character.</param>
public readonly record struct KeyStroke(Key Key, bool Shift = false, bool ByWord = false, string Text = "")
{
    public static KeyStroke Typed(string text) => new(Key.Text, Text: text);
}
