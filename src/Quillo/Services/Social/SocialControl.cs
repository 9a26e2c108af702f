namespace Quillo.Services;

/// <summary>The front to the game-services platform: who is signed in, and the platform's two screens.</summary>
public sealed partial class SocialControl : SingletonMB<SocialControl>
{
    public const string SOCIAL_ACCESSED = "_SOCIAL_ACCESSED";
    public const string SOCIAL_LOGGED_IN = "_SOCIAL_LOGGED_IN";
    public const string SOCIAL_FIRST_LOGIN = "_SOCIAL_FIRST_LOGIN";

    private const string SignedInPlatformCode = "7";
    private const string GuestPlatformCode = "99";

    public bool isInitialized { get; private set; }

    public bool isLoggedIn { get; private set; }

    public bool isFirstAccess => EncryptedPrefs.GetInt(SOCIAL_ACCESSED, 0) != 1;

    /// <summary>Whether the last sign-in, in this launch or an earlier one, succeeded and still stands.</summary>
    public bool isLogInSuccessed => EncryptedPrefs.GetInt(SOCIAL_LOGGED_IN, 0) == 1;

    [Unreached]
    public bool isFirstLogin => EncryptedPrefs.GetInt(SOCIAL_FIRST_LOGIN, 0) == 1;

    public bool canUse => isInitialized && isLoggedIn;

    /// <summary>The platform code of the analytics login event.</summary>
    public string type => canUse ? SignedInPlatformCode : GuestPlatformCode;

    public string userId => SignedIn?.Player?.Id ?? PlatformUtil.GetAdvertisingIdentifier();

    public string userName => SignedIn?.Player?.Name is { Length: > 0 } name ? name : ConvertUtil.CreateNick(userId);

    private static IGameServices? Platform => OutsideServices.GameServices;

    /// <summary>The platform, while it can be used.</summary>
    private IGameServices? SignedIn => canUse ? Platform : null;

    public void UpdateLoginState() => isLoggedIn = Platform?.Player is not null;

    /// <summary>Opens the leaderboard screen, after a sign-in when one is needed.</summary>
    public void ShowLeaderboard(Action<bool>? callback) =>
        ShowScreen(() => Platform?.OpenLeaderboardScreen(), callback);

    public void ShowAchievements(Action<bool>? callback) =>
        ShowScreen(() => Platform?.OpenAchievementsScreen(), callback);

    protected override void OnCreate()
    {
        Platform?.Connect(logVerbosely: true);
        isInitialized = Platform is not null;
        UpdateLoginState();
    }

    /// <summary>Makes a call whose failure is logged and goes no further.</summary>
    private static void Attempt(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void ShowScreen(Action open, Action<bool>? callback)
    {
        if (canUse)
            OpenAndAnswer(true);
        else
            Login(OpenAndAnswer, ignoreTimeout: false);

        void OpenAndAnswer(bool success)
        {
            if (success)
                open();
            callback?.Invoke(success);
        }
    }
}
