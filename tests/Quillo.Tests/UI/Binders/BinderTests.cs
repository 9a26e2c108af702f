namespace Quillo.Tests.UI;

public sealed class BinderTests : IDisposable
{
    private const string Score = ScoreModel.Score;

    private readonly TestApp app = new();
    private readonly SceneObject owner = new("Bound");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_binder_waits_for_the_context_and_for_its_key()
    {
        var label = owner.Add<Label>();
        owner.Add(new BindUILabel { dataTypeKey = "LATE", uiLabel = label, format = "x{0}" });
        app.Step(3);
        _ = ScoreModel.instance;
        app.Step(3);

        ScoreModel.instance.AddData("LATE", new PropertyData<float>(1.5f));
        app.Step();

        Assert.Equal("x1.5", label.Text);
    }

    [Fact]
    public void A_binder_disabled_when_created_finds_its_key_that_frame_and_shows_it_once_enabled()
    {
        var label = owner.Add<Label>();
        var binder = owner.Add(new BindUILabel { dataTypeKey = Score, uiLabel = label, Enabled = false });
        _ = ScoreModel.instance;
        app.Step();
        Assert.Equal("", label.Text);

        binder.Enabled = true;

        Assert.Equal("5", label.Text);
    }

    [Theory]
    [InlineData(false, "6 7")]
    [InlineData(true, "6 6 7")]
    public void A_disabled_binder_catches_up_and_one_kept_live_hears_each_change_once(bool keepLive, string expected)
    {
        var (model, label) = (ScoreModel.instance, owner.Add<Label>());
        List<string> applied = [];
        owner.Add(new BindUILabel { dataTypeKey = Score, uiLabel = label, keepLiveOnDisabled = keepLive })
            .onChanged.AddListener(() => applied.Add(label.Text));

        owner.SetActive(false);
        model.SetData(Score, 6);
        owner.SetActive(true);
        model.SetData(Score, 7);
        owner.DestroyNow();
        model.SetData(Score, 8);

        Assert.Equal((expected, "7"), (string.Join(' ', applied), label.Text));
    }

    [Theory]
    [InlineData(20, 0.3f)]
    [InlineData(150, 1.5f)]
    [InlineData(1000, 2.1f)]
    public void A_counting_label_shows_its_first_value_at_once_and_counts_to_later_ones(int jump, float seconds)
    {
        var (model, label, counter) = (ScoreModel.instance, owner.Add<Label>(), owner.Add<TweenLabelCounter>());
        owner.Add(
            new BindUILabel { dataTypeKey = Score, uiLabel = label, tweenLabel = counter, amountPerDuration = 100 });
        Assert.Equal("5", label.Text);

        model.SetData(Score, 5 + jump);
        app.Run(seconds / 2);
        Assert.InRange(PlainText.ParseInt(label.Text), 5 + jump / 2 - 1, 5 + jump / 2 + 1);

        app.Run(seconds / 2);
        Assert.Equal($"{5 + jump}", label.Text);
    }

    [Fact]
    public void A_reversed_bar_glides_to_what_is_left_and_stays_in_its_range()
    {
        ScoreModel.instance.SetData(Score, 0.25f);
        var (bar, tween) = (owner.Add<ProgressBar>(), owner.Add<TweenProgressBar>());
        owner.Add(
            new BindUIProgressBar { dataTypeKey = Score, uiProgress = bar, tweenProgress = tween, reversed = true });
        Assert.Equal(0.75f, bar.Value);

        ScoreModel.instance.SetData(Score, 3);
        app.Run(0.5);
        Assert.Equal(0.375f, bar.Value, tolerance: 0.001);

        app.Run(0.5);
        Assert.Equal(0, bar.Value);
    }

    [Fact]
    public void A_number_names_a_sprite_through_its_format()
    {
        var (model, sprite) = (ScoreModel.instance, owner.Add<Sprite>());
        owner.Add(new BindUISprite { dataTypeKey = Score, uiSprite = sprite, format = "combo_{0:00}" });

        model.SetData(Score, 2);

        Assert.Equal("combo_02", sprite.SpriteName);
    }

    [Fact]
    public void A_value_that_is_no_flag_is_warned_of_and_taken_for_false()
    {
        ScoreModel.instance.SetData(Score, true);
        var (toggle, button, part) = (owner.Add<Toggle>(), owner.Add<Button>(), owner.AddChild("Part"));
        owner.Add(new BindUIToggle { dataTypeKey = Score, uiToggle = toggle, reversed = true });
        owner.Add(new BindUIButton { dataTypeKey = Score, uiButton = button });
        owner.Add(new BindObjectToggle { dataTypeKey = Score, go = part });
        Assert.Equal((false, true, true), (toggle.Value, button.IsEnabled, part.IsActive));

        ScoreModel.instance.SetData(Score, "abc");

        Assert.Equal((true, false, false), (toggle.Value, button.IsEnabled, part.IsActive));
        Assert.Equal(3, app.TimesLogged("Couldn't convert new value 'abc' to type 'Boolean'"));
    }
}
