/*
 * Tests a single-line text field through simulated keys, typing, taps and drags. The constructor
 * builds the field with its label and hint and taps it, so each test starts with the focus in an
 * empty field. The tests then check the value, the selection, the caret's place and who receives
 * the keyboard and the back key.
 */
namespace Quillo.Widgets.Tests.Controls;

public sealed class TextInputTests : IDisposable
{
    private readonly WidgetScene scene = new();
    private readonly TextInput input;

    public TextInputTests()
    {
        var field = scene.Place("Field", new Widget { Size = new Vector2(440, 100) });
        input = field.Owner.Add(new TextInput
        {
            Label = scene.Place("Text", new Label { Size = new Vector2(400, 80) }, parent: field),
            Placeholder = scene.Place("Hint", new Widget(), parent: field),
        });
        scene.Tap("Field");
    }

    public void Dispose() => scene.Dispose();

    // Keys are separated by spaces: "+" holds shift, "^" goes by word, and anything that is no key is typed.
    [Theory]
    [InlineData("abc Left X", "abXc")]
    [InlineData("abc Home Delete End Backspace", "b")]
    [InlineData("a.org/ball ^Backspace", "a.org/")]
    [InlineData("abc +Left +Left X", "aX")]
    [InlineData("abc +Home Right X", "abcX")]
    [InlineData("one/two +^Left Cut Home Paste", "twoone/")]
    [InlineData("ab SelectAll Copy End Copy Paste", "abab")]
    [InlineData("a😀e\u0301 Backspace Backspace", "a")]
    [InlineData("Backspace Delete Left ^Right [b]", "[b]")]
    public void Keys_edit_the_text(string keys, string text)
    {
        // For example, in "one/two +^Left Cut Home Paste" the second key selects "two" back to the
        // slash, Cut leaves "one/", and Paste at the start gives "twoone/". A Backspace removes a
        // whole visible character, be it an emoji or a letter with a combining accent.
        foreach (var key in keys.Split(' '))
        {
            if (Enum.TryParse<Key>(key.TrimStart('+', '^'), out var known))
                scene.PressKey(known, shift: key.Contains('+'), byWord: key.Contains('^'));
            else
                scene.Type(key);
        }

        Assert.Equal(text, input.Value);
        Assert.Equal([text], input.Label.Layout.Lines);
    }

    [Fact]
    public void A_long_pasted_address_scrolls_to_keep_the_caret_in_view()
    {
        const string Address = "https://example.org/themes/a-rather-long-name/ball_{0}.png";
        // The line break at the end must be dropped on pasting, while the braces stay as they are.
        scene.Host.Device.Clipboard = Address + "\r\n";

        scene.PressKey(Key.Paste);
        Assert.Equal(Address, input.Value);
        // The label is 400 wide around 0, so its right edge is at 200. The text is longer than
        // that and has to scroll left to show the caret at its end.
        Assert.InRange(scene.Find<Widget>("Caret").WorldArea.Max.X, 190, 200.1f);
        Assert.False(scene.IsShown("Hint"));

        scene.PressKey(Key.Home);
        Assert.Equal(-200, scene.Find<Widget>("Caret").WorldArea.Min.X, tolerance: 0.1f);
    }

    [Fact]
    public void Dragging_selects_and_the_length_limit_splits_no_character()
    {
        // The emoji takes two UTF-16 units: four letters plus two would make 6, and cutting at 5
        // would leave half of it, so it is refused whole.
        input.MaxLength = 5;
        scene.Type("abcd😀");

        scene.Drag(scene.At(-200 + input.Label.Layout.OffsetOf(1), 0), scene.At(150, 0));

        Assert.Equal(("abcd", "bcd"), (input.Value, input.SelectedText));
    }

    [Fact]
    public void The_first_escape_only_leaves_the_field()
    {
        Assert.True(scene.Host.Input.TextEntryIsActive);

        scene.PressBack();
        Assert.Equal((false, false), (InputRouter.BackPressed, scene.Host.Input.TextEntryIsActive));

        // Typed without focus, so it must not arrive. The second press of back has no field to
        // leave and is reported.
        scene.Type("a");
        scene.PressBack();
        Assert.Equal((true, ""), (InputRouter.BackPressed, input.Value));
    }

    [Fact]
    public void A_field_that_was_hidden_while_in_use_comes_back_without_the_keyboard()
    {
        scene.Type("ab");
        input.Owner.SetActive(false);
        input.Owner.SetActive(true);

        // Hiding the field gave up the focus: Backspace changes nothing, and the first back
        // already goes through.
        scene.PressKey(Key.Backspace);
        scene.PressBack();

        Assert.Equal(("ab", true), (input.Value, InputRouter.BackPressed));
    }

    [Fact]
    public void Enter_submits_and_closing_the_screen_gives_the_keyboard_back()
    {
        var submits = 0;
        input.Submitted.Add(() => submits++);

        scene.PressKey(Key.Enter);
        Assert.Equal((1, false), (submits, input.HasFocus));

        // Takes the focus again, since Enter gave it up; otherwise destroying the field would have
        // nothing to release.
        scene.Tap("Field");
        input.Owner.DestroyNow();
        Assert.False(scene.Host.Input.TextEntryIsActive);
    }
}
