namespace Quillo.Tests.UI;

public sealed class AudioFrontTests : IDisposable
{
    private readonly TestApp app = new(start: () =>
    {
        Mixer.Register(new AudioCategory("SFX", 1, SteadySound.Item("pop")));
        Mixer.Register(new AudioCategory("BGM", 0.8f, SteadySound.Item("calm"), SteadySound.Item("brisk")));
    });

    private readonly AudioItemInfo pop = new() { categoryName = "SFX", itemId = "pop" };

    private enum Mood
    {
        Calm,
        Brisk,
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_switches_gate_new_sounds_and_the_current_music_is_not_restarted()
    {
        AudioUtil.Play(Music("calm"));
        AudioUtil.Play(Music("calm"));
        AudioUtil.Play(Music("brisk"));
        AudioUtil.PlaySFX("pop");
        (AudioUtil.useSFX, AudioUtil.useBGM) = (false, false);
        AudioUtil.Play(Music("calm"));
        AudioUtil.Play(pop);
        AudioUtil.PlaySFX("pop");

        Assert.Equal(["calm", "brisk", "pop"], app.SoundsPlayed);
        Assert.True(AudioUtil.IsPlaying(Music("brisk")));
        AudioUtil.Stop(Music("calm"), fadeOut: 0);
        Assert.False(AudioUtil.IsPlayingMusic());
    }

    [Theory]
    [InlineData(0.3f, false, 0.8f)]
    [InlineData(0.3f, true, 0)]
    [InlineData(0, true, 0)]
    public void A_lowered_volume_comes_back_unless_it_was_muted_meanwhile(float lowered, bool mute, float after)
    {
        var changer = new SceneObject().Add(new AudioVolumeChanger { target = Music("calm"), volume = lowered });
        Assert.Equal(lowered, Mixer.GetVolume("BGM"), tolerance: 0.001f);

        if (mute)
            Mixer.SetVolume("BGM", 0);
        changer.Enabled = false;

        Assert.Equal(after, Mixer.GetVolume("BGM"));
    }

    [Theory]
    [InlineData(AudioPlayUI.Trigger.OnClick, 2)]
    [InlineData(AudioPlayUI.Trigger.OnPress, 2)]
    [InlineData(AudioPlayUI.Trigger.OnRelease, 2)]
    [InlineData(AudioPlayUI.Trigger.OnStart, 1)]
    [InlineData(AudioPlayUI.Trigger.OnDisabled, 0)]
    public void A_button_sounds_on_its_trigger_while_it_is_enabled(AudioPlayUI.Trigger trigger, int times)
    {
        var button = WidgetWith(new AudioPlayUI { target = pop, trigger = trigger }).Add<Button>();
        app.Step();

        app.Tap("Widget");
        app.Tap("Widget");
        button.IsEnabled = false;
        app.Tap(app.PointOf("Widget"));

        Assert.Equal(times, app.SoundsPlayed.Count);
    }

    [Fact]
    public void A_sound_that_skips_the_check_answers_a_disabled_button_which_stays_unclicked()
    {
        var button = WidgetWith(new AudioPlayUI { target = pop, passCheckEnabled = true }).Add<Button>();
        button.Clicked.Add(() => AudioUtil.Play(Music("calm")));
        button.IsEnabled = false;
        app.Step();

        app.Tap(app.PointOf("Widget"));

        Assert.Equal(["pop"], app.SoundsPlayed);
    }

    [Fact]
    public void A_toggle_sounds_a_moment_after_it_turns_on_but_not_for_its_first_value()
    {
        var sound = new AudioPlayUI { target = pop, trigger = AudioPlayUI.Trigger.OnChange, checkChangedValue = true };
        var toggle = WidgetWith(sound).Add(new Toggle { Value = true });
        app.Run(0.2);
        toggle.Value = false;
        app.Run(0.2);
        toggle.Value = true;
        Assert.Empty(app.SoundsPlayed);

        app.Run(0.1);
        Assert.Equal(["pop"], app.SoundsPlayed);
    }

    [Fact]
    public void A_list_ticks_for_each_new_item_but_not_for_the_last_two()
    {
        var list = new SceneObject();
        List<Transform?> items = [.. Enumerable.Range(0, 4).Select(_ => list.AddChild("Item").Transform)];
        foreach (var (index, item) in items.Index())
            item!.SetLocalPositionX(index);
        var ticker = list.Add(new UIScrollViewSFX { target = pop, pivot = new SceneObject().Transform });
        ticker.Init(items, items[0]);

        int[] stops = [0, 1, 0, 1, 2, 0];
        var ticks = Array.ConvertAll(stops, stop =>
        {
            list.Transform.SetLocalPositionX(-stop);
            app.Step();
            return app.SoundsPlayed.Count;
        });

        Assert.Equal([1, 2, 2, 2, 3, 4], ticks);
    }

    [Fact]
    public void Keyed_players_play_by_event_and_by_index()
    {
        var owner = new SceneObject();
        owner.Add(new AudioPlayEvent<Mood> { items = [new() { key = "Brisk", value = pop }] });
        owner.Add(new AudioPlayBGM<Mood>
        {
            items = [new() { key = "Calm", value = Music("calm") }, new() { key = "Brisk", value = Music("brisk") }],
            autoPlay = true,
            autoPlayTargetIndex = 1,
        });

        EventBus.Dispatch(Mood.Calm);
        EventBus.Dispatch(Mood.Brisk);
        AudioPlayBGM<Mood>.instance!.Play(Mood.Calm);
        owner.DestroyNow();
        EventBus.Dispatch(Mood.Brisk);

        Assert.Equal(["brisk", "pop", "calm"], app.SoundsPlayed);
    }

    private static AudioItemInfo Music(string id) => new() { categoryName = "BGM", itemId = id, isMusic = true };

    private static SceneObject WidgetWith(AudioPlayUI sound)
    {
        var widget = new SceneObject().Add<WidgetRoot>().Owner.AddChild("Widget");
        widget.Add(new Widget { Size = new(200) });
        return widget.Add(sound).Owner;
    }
}
