using System.Globalization;

namespace Quillo.Widgets;

/// <summary>One line of text being edited, with its caret and selection.</summary>
internal sealed class EditBuffer
{
    // Where the selection began; the caret is its other end.
    private int mark;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>0 for any length.</summary>
    public int MaxLength { get; set; }

    public int SelectionStart => Math.Min(mark, Caret);
    public int SelectionEnd => Math.Max(mark, Caret);
    public bool HasSelection => mark != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int place, bool extend = false)
    {
        Caret = Math.Clamp(place, 0, Text.Length);
        if (!extend)
            mark = Caret;
    }

    public void SelectAll() => (mark, Caret) = (0, Text.Length);

    /// <summary>Moves by a character or a word; without <paramref name="extend"/> a selection is just left.</summary>
    public void Move(bool forward, bool byWord, bool extend)
    {
        if (HasSelection && !extend && !byWord)
            MoveTo(forward ? SelectionEnd : SelectionStart);
        else
            MoveTo(forward ? PlaceAfter(byWord) : PlaceBefore(byWord), extend);
    }

    /// <summary>Removes the selection or, without one, the character or word on one side of the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        if (!HasSelection)
            Move(forward, byWord, extend: true);
        Insert("");
    }

    /// <summary>
    /// Puts a text in place of the selection, without its control characters and as far as there is room.
    /// </summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var added = string.Concat(text.Where(character => !char.IsControl(character)));
        var room = MaxLength > 0 ? Math.Max(0, MaxLength - before.Length - after.Length) : int.MaxValue;
        if (added.Length > room)
            added = added[..StringInfo.ParseCombiningCharacters(added).Last(start => start <= room)];

        Text = before + added + after;
        MoveTo(before.Length + added.Length);
    }

    private int PlaceAfter(bool byWord) => Stops(byWord).FirstOrDefault(place => place > Caret, Text.Length);

    private int PlaceBefore(bool byWord) => Stops(byWord).LastOrDefault(place => place < Caret, 0);

    /// <summary>Where characters, or words, start. A letter and its accents count as one character.</summary>
    private IEnumerable<int> Stops(bool byWord) => StringInfo.ParseCombiningCharacters(Text)
        .Where(place => !byWord || (IsInWord(place) && (place == 0 || !IsInWord(place - 1))));

    private bool IsInWord(int index) => char.IsLetterOrDigit(Text[index])
        || char.GetUnicodeCategory(Text[index]) == UnicodeCategory.NonSpacingMark;
}
