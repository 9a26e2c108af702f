namespace Rolypop.Tests.Templates;

/// <summary>The texts of the rows of the settings, in every language.</summary>
public sealed class RowTextTests
{
    [Theory]
    [InlineData("Services")]
    [InlineData("Links")]
    public void The_captions_of_a_row_of_round_buttons_share_one_size_and_keep_apart(string row)
    {
        using var game = Exhibit.All.Single(each => each.Name == "pause_every_button").Stage("en");
        var captions = game.Find<Grid>(row).Owner.FindAllBelow<Label>();

        Assert.Empty(UnevenSizes(captions));
        Assert.Empty(
            from language in DefineLanguages.Codes
            let gaps = InLanguage(language, () => GapsBetween(captions))
            where gaps.Min() < Sizes.Gap - 0.5f
            select $"{language}: {string.Join(", ", gaps.Select(gap => $"{gap:0.#}"))}");
    }

    [Fact]
    public void The_text_of_a_row_keeps_clear_of_the_control_at_its_end()
    {
        using var game = Exhibit.All.Single(each => each.Name == "pause").Stage("en");
        var rows = game.Find<Grid>("Settings").Owner.Transform.Children.ToArray().Select(row => row.Owner).ToList();

        Assert.Empty(
            from language in DefineLanguages.Codes
            from row in rows
            let room = InLanguage(language, () => RoomBeforeControl(row))
            where room < Fields.HeadMargin - 0.5f
            select $"{language} {row.Name}: {room:0.#}");
    }

    [Fact]
    public void The_texts_of_the_switches_and_the_language_share_one_size_and_every_language_is_named_near_full_size()
    {
        // Shrunk further, a name looks out of place beside the others; the longest once came to two thirds.
        const float LeastShare = 0.8f;
        using var game = Exhibit.All.Single(each => each.Name == "pause").Stage("en");
        var rows = game.Find<Grid>("Settings").Owner.Transform.Children.ToArray();
        var texts = rows.Select(row => row.FindChild("Text")!.Owner.Require<Label>()).ToList();
        var name = game.Find<Label>("Language/Choice/Text");

        Assert.Empty(UnevenSizes(texts));
        Assert.Empty(
            from language in DefineLanguages.Codes
            let size = InLanguage(language, () => name.Layout.FontSize)
            where size < name.FontSize * LeastShare
            select $"{language} \"{name.Text}\": {size} of {name.FontSize}");
    }

    /// <summary>The languages in which the labels are drawn at more than one size, with their sizes.</summary>
    private static IEnumerable<string> UnevenSizes(List<Label> labels) =>
        from language in DefineLanguages.Codes
        let sizes = InLanguage(language, () => labels.Select(label => label.Layout.FontSize).ToList())
        where sizes.Distinct().Count() != 1
        select $"{language}: {string.Join(", ", sizes)}";

    private static T InLanguage<T>(string language, Func<T> read)
    {
        LanguageSettings.instance.Apply(language);
        return read();
    }

    /// <summary>Between the texts of neighbouring captions, which stand in the middle of their labels.</summary>
    private static List<float> GapsBetween(List<Label> captions)
    {
        var texts = captions
            .Select(caption => (Start: caption.WorldArea.Center.X - caption.TextSize.X / 2, caption.TextSize.X))
            .OrderBy(text => text.Start)
            .ToList();
        return [.. texts.Zip(texts.Skip(1), (left, right) => right.Start - (left.Start + left.X))];
    }

    /// <summary>From the end of the row's text, which stands at the left, to the control.</summary>
    private static float RoomBeforeControl(SceneObject row)
    {
        var text = row.Transform.FindChild("Text")!.Owner.Require<Label>();
        var control = (row.Transform.FindChild("Switch") ?? row.Transform.FindChild("Choice"))!.Owner.Require<Widget>();
        return control.WorldArea.Min.X - (text.WorldArea.Min.X + text.TextSize.X);
    }
}
