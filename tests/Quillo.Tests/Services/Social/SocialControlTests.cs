namespace Quillo.Tests.Services;

public sealed class SocialControlTests : IDisposable
{
    private readonly ScriptedGameServices platform = new();
    private readonly List<string> heard = [];
    private readonly TestApp app;

    public SocialControlTests() => app = new TestApp(() => OutsideServices.GameServices = platform);

    private static SocialControl Social => SocialControl.instance;

    private static int AttemptsCounted => EncryptedPrefs.GetInt(SocialControl.SOCIAL_FIRST_LOGIN, 0);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_first_launch_signs_in_and_so_do_later_ones_until_the_player_signs_out()
    {
        for (var launch = 1; launch <= 3; launch++)
        {
            app.Relaunch();
            Assert.Equal(["start", "finish True", "answer True"], Check(seconds: 1));
            Assert.Equal(Math.Min(launch, 2), AttemptsCounted);
        }

        Assert.Equal(("7", "player-1", "Tester"), (Social.type, Social.userId, Social.userName));
        Social.Logout(null);
        Assert.Equal(("99", PlatformUtil.GetUniqueIdentifier()), (Social.type, Social.userId));
        app.Relaunch();
        Assert.Equal(["answer False"], Check(seconds: 0));
    }

    [Fact]
    public void After_a_refusal_only_a_forced_check_asks_again()
    {
        platform.Script = SignInScript.Refused;
        Assert.Equal(["start", "finish False", "answer False"], Check(seconds: 1));

        app.Relaunch();
        platform.Script = SignInScript.Accepted;
        Assert.Equal(["answer False"], Check(seconds: 0));
        Assert.Equal(["start", "finish True", "answer True"], Check(seconds: 1, forceRetry: true));
    }

    [Fact]
    public void A_sign_in_times_out_in_real_time_and_a_late_answer_only_updates_the_state()
    {
        platform.Script = SignInScript.AcceptedTooLate;
        Clock.Scale = 0;
        Assert.Equal(["start"], Check(seconds: 12.9));

        app.Run(0.2);
        Assert.Equal(["start", "finish False", "answer False"], heard);
        Assert.False(Social.canUse);

        app.Run(3);
        Assert.Equal(3, heard.Count);
        Assert.Equal((true, true, 2), (Social.canUse, Social.isLogInSuccessed, AttemptsCounted));
    }

    [Fact]
    public void A_sign_in_without_time_out_waits_for_the_platform()
    {
        platform.Script = SignInScript.AcceptedTooLate;
        Social.Login(Hear, ignoreTimeout: true);
        app.Run(16);

        Assert.Equal(["answer True"], heard);
    }

    [Fact]
    public void A_screen_opens_only_for_a_player_who_is_or_gets_signed_in()
    {
        platform.Script = SignInScript.Refused;
        Social.ShowLeaderboard(Hear);
        app.Run(1);
        platform.Script = SignInScript.Accepted;
        Social.ShowAchievements(Hear);
        app.Run(1);
        Social.ShowLeaderboard(Hear);

        Assert.Equal(["answer False", "answer True", "answer True"], heard);
        Assert.Equal(["SignIn", "SignIn", "OpenAchievementsScreen", "OpenLeaderboardScreen"], platform.Calls);
    }

    [Fact]
    public void A_score_needs_a_player_and_an_id_and_a_throwing_report_is_only_logged()
    {
        Social.SetScore("board", 1, Hear);
        SignIn();
        Social.SetScore("", 2, Hear);
        Social.SetScore("board", 3, Hear);
        app.AllowError("out of order");
        platform.Failure = new InvalidOperationException("out of order");
        Social.SetScore("board", 4, Hear);
        app.Step();

        Assert.Equal(["answer False", "answer False", "answer True"], heard);
        Assert.Equal(["SubmitScore board 3"], platform.Calls);
        Assert.Equal(1, app.TimesLogged("out of order"));
    }

    [Fact]
    public void Progress_that_the_platform_already_has_is_not_reported()
    {
        SignIn();
        platform.Progress.Add(new("goal", 40));
        Social.LoadAchievements();
        foreach (var percent in new[] { 30, 60, 60, 100, 150 })
        {
            app.Step();
            Social.SetAchievement("goal", percent);
        }

        Assert.Equal(["FetchProgress", "SubmitProgress goal 60", "SubmitProgress goal 100"], platform.Calls);
    }

    [Fact]
    public void Ranks_are_loaded_in_turn_with_unknown_profiles_and_then_kept()
    {
        SignIn();
        platform.Page = new([new("player-1", 1, 90), new("stranger", 2, 80), new("player-1", 3, 70)], null, 3);
        var answers = new List<SocialControl.UserRanks?>();

        SocialRanks.Fetch("a", 1, 10, answers.Add);
        SocialRanks.Fetch("b", 1, 10, answers.Add);
        SocialRanks.Fetch("b", 1, 10, answers.Add);
        app.Step(5);
        SocialRanks.Fetch("a", 1, 10, answers.Add);

        Assert.Equal(
            ["FetchScores a", "FetchProfiles player-1,stranger", "FetchScores b", "FetchProfiles stranger"],
            platform.Calls);
        Assert.Equal(3, answers.Count);
        Assert.Same(answers[0], answers[2]);
        Assert.Equal([("Tester", 90), ("stranger", 80)], answers[0]!.ranks.Select(rank => (rank.name, rank.score)));
        Assert.Equal((-1, 3u), (answers[0]!.me.rank, answers[0]!.total));
    }

    private void Hear(bool result) => heard.Add($"answer {result}");

    private void SignIn()
    {
        Social.Login(null);
        app.Run(1);
        platform.Calls.Clear();
    }

    private List<string> Check(double seconds, bool forceRetry = false)
    {
        heard.Clear();
        Social.RegistLoginHandle(() => heard.Add("start"), result => heard.Add($"finish {result}"));
        Social.Check(Hear, forceRetry);
        app.Run(seconds);
        return heard;
    }
}
