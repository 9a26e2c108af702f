/*
 * Checks how texts, sprites and fonts follow the chosen language. `Start` feeds the phrasebook
 * from `Sheet`, offers four languages and initialises the settings on a device set to "de", which
 * is where the tests begin. They then resolve texts through `Localization2.Get`, or put localising
 * components on widgets and change the language through `LanguageSettings`.
 */
using System.Text;

namespace Quillo.Tests.UI;

public sealed class LocalizationTests : IDisposable
{
    private const string Sheet = """"
        key,en,ja,de
        @play,Play,あそぶ,Spielen
        @face,cell,pixel,
        @score,Score: {0},スコア：{0},
        @short,"Hello, ""you""\nthere"

        """";

    private static readonly string[] Offered = ["en", "ja", "de", "fr"];

    private readonly TestApp app = new(Start, prepare: host => host.Device.Language = "de");

    private static LanguageSettings Languages => LanguageSettings.instance;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A text splits at "|||" into lines and each line at "|" into a pattern and its arguments,
    /// which may be keys themselves. With eight arguments {7} gives "8"; with nine the pattern is
    /// left unfilled.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("plain {0}", "plain {0}")]
    [InlineData("@play", "Spielen")]
    [InlineData("@unknown", "@unknown")]
    [InlineData("@short", "Hello, \"you\"\nthere")]
    [InlineData("@score|12", "Score: 12")]
    [InlineData("{1} {0}|@play|now", "now Spielen")]
    [InlineData("@play|||@score|3", "Spielen\nScore: 3")]
    [InlineData("|||", "\n")]
    [InlineData("{7}|1|2|3|4|5|6|7|8", "8")]
    [InlineData("{7}|1|2|3|4|5|6|7|8|9", "{7}")]
    public void Texts_resolve_in_the_current_language_or_else_the_first(string text, string expected) =>
        Assert.Equal(expected, Localization2.Get(text));

    [Fact]
    public void A_tap_on_a_language_changes_the_texts_and_fonts_of_shown_and_hidden_labels()
    {
        var ui = new SceneObject("UI").Add<WidgetRoot>().Owner;
        var (shown, hidden, bound) = (AddLabel(ui, "Shown"), AddLabel(ui, "Hidden"), AddLabel(ui, "Bound"));
        // A key is found without its leading @ too.
        shown.Owner.Add(new UILocalize2 { key = "play" });
        hidden.Owner.Add(new UILocalize2 { key = "@score" }).text = "7";
        hidden.Owner.SetActive(false);
        _ = ScoreModel.instance;
        bound.Owner.Add(new BindUILabel { dataTypeKey = ScoreModel.Score, uiLabel = bound, format = "@score" });
        shown.Owner.Add(new LanguageSelector { btn = shown.Owner.Add<Button>(), language = "ja" })
            .Init(Languages.SetLanguageCode);
        app.Step();
        Assert.Equal(["Spielen", "Score: 7", "Score: 5"], [shown.Text, hidden.Text, bound.Text]);

        app.Tap("Shown");

        Assert.Equal(["あそぶ", "スコア：7", "スコア：5"], [shown.Text, hidden.Text, bound.Text]);
        Assert.All([shown, hidden], label => Assert.Same(ResourceLibrary.Load<Font>("ja"), label.Font.Resolved));
    }

    [Fact]
    public void A_button_returns_from_a_press_to_the_sprite_of_the_new_language()
    {
        var face = new SceneObject("UI").Add<WidgetRoot>().Owner.AddChild("Face").Add<Sprite>();
        face.Owner.Add(new Button { TintTarget = face, PressedSprite = "scroll_thumb" });
        face.Owner.Add(new UILocalize2 { key = "@face" });
        Languages.SetLanguageCode("ja");
        app.Step();

        // A release restores the sprite that the button holds as its normal one, so the button has
        // to take over "pixel" with the language; otherwise it would end on "cell".
        app.Press(app.PointOf("Face"));
        Assert.Equal("scroll_thumb", face.SpriteName);
        app.Release(app.PointOf("Face"));
        Assert.Equal("pixel", face.SpriteName);
    }

    [Theory]
    [InlineData("ja", "あそぶ", "ja")]
    [InlineData("fr", "Play", "fr")]
    [InlineData("sv", "Play", "en")]
    public void The_choice_outlasts_a_launch_and_falls_back_where_it_must(string chosen, string play, string font)
    {
        Languages.SetLanguageCode(chosen);

        app.Relaunch();

        // "sv" is not offered, so the code is kept while text and font are those of "en"; "fr" has
        // a font but no texts.
        Assert.Equal((chosen, play), (Languages.GetLanguageCode(), Localization2.Get("@play")));
        Assert.Same(ResourceLibrary.Load<Font>(font), Languages.fontHeader.Resolved);
    }

    [Fact]
    public void A_cached_pack_does_not_hide_the_one_that_an_update_ships()
    {
        app.Host.AssetFolder = Directory.CreateDirectory(Path.Join(app.Host.DataFolder, "shipped")).FullName;
        Localization2.instance.languagePackFilepath = "pack.csv";
        foreach (var version in new[] { "old", "new" })
        {
            // Both rounds write to the same path, so a copy cached in the first must not win in
            // the second.
            File.WriteAllText(ResourceLibrary.AssetPath("pack.csv"), $"key,en\n@version,{version}\n");

            Localization2.ReloadData();

            Assert.Equal(version, Localization2.Get("@version"));
        }
    }

    private static void Start()
    {
        Phrasebook.Loader = _ => Encoding.UTF8.GetBytes(Sheet);
        foreach (var code in Offered)
        {
            // One code names both the language and its fonts, so tests can load the expected font
            // by language code.
            ResourceLibrary.Register(code, Fonts.For(code));
            Languages.settings.Add(new LanguageSetting(code, code, code, code));
        }

        Languages.Init();
    }

    private static Label AddLabel(SceneObject parent, string name) =>
        parent.AddChild(name).Add(new Label { Font = Languages.fontNormal, Size = new Vector2(600, 100) });
}
