namespace Quillo.Services;

public sealed partial class SocialControl
{
    private const float SignInTimeout = 13;

    // The count only has to tell the first attempt from all later ones.
    private const int MostAttemptsCounted = 2;

    private string? sceneName;
    private Action? onStartLogin;
    private Action<bool>? onFinishLogin;
    private Task? checkTimeout;
    private Action<bool>? onLoginCallback;

    private static string? CurrentSceneKey => UINavigationController.scene?.name;

    private bool HandlersAreOfThisScene => sceneName == CurrentSceneKey;

    /// <summary>Names who hears a sign-in start and finish, for as long as the current scene lasts.</summary>
    public void RegistLoginHandle(Action? onStartLogin, Action<bool>? onFinishLogin)
    {
        this.onStartLogin = onStartLogin;
        this.onFinishLogin = onFinishLogin;
        sceneName = CurrentSceneKey;
    }

    /// <summary>Drops the handlers. A sign-in under way goes on, and its caller still hears the result.</summary>
    public void ClearLoginHandle() => (sceneName, onStartLogin, onFinishLogin) = (null, null, null);

    /// <summary>Signs in a player who was never asked, or whose last sign-in succeeded.</summary>
    public void Check(Action<bool>? callback, bool forceRetry = false)
    {
        if (isFirstAccess)
        {
            EncryptedPrefs.SetInt(SOCIAL_ACCESSED, 1);
            Login(callback, ignoreTimeout: false);
        }
        else if (isLogInSuccessed || forceRetry)
        {
            Login(callback, ignoreTimeout: false);
        }
        else
        {
            AnswerWithoutSignIn(callback);
        }
    }

    public void Login(Action<bool>? callback, bool ignoreTimeout = false)
    {
        if (isLoggedIn)
        {
            AnswerWithoutSignIn(callback);
            return;
        }

        StopTimeout();
        if (!ignoreTimeout)
            checkTimeout = TaskUtil.DelayCall(SignInTimeout, () => _OnAuthenticate(false), realtime: true);
        if (HandlersAreOfThisScene)
            onStartLogin?.Invoke();
        PlatformUtil.RequestAdvertisingIdentifier(_ => _Login(callback), forceRequest: false);
    }

    public void Logout(Action<bool>? callback)
    {
        EncryptedPrefs.SetInt(SOCIAL_LOGGED_IN, 0);
        if (Platform?.Player is not null)
            Platform.SignOut();
        isLoggedIn = false;
        callback?.Invoke(true);
    }

    private void AnswerWithoutSignIn(Action<bool>? callback)
    {
        ClearLoginHandle();
        callback?.Invoke(isLoggedIn);
    }

    private void _Login(Action<bool>? callback)
    {
        onLoginCallback = callback;
        if (Platform is null)
            App.Post(() => _OnAuthenticate(false));
        else
            Platform.SignIn(_OnAuthenticate);
    }

    /// <summary>Ends a sign-in. An answer after the time-out runs it again, with nobody left to hear.</summary>
    private void _OnAuthenticate(bool success)
    {
        StopTimeout();
        UpdateLoginState();
        StoreAttempt();

        var result = isLoggedIn && success;
        if (HandlersAreOfThisScene)
            onFinishLogin?.Invoke(result);

        var callback = onLoginCallback;
        onLoginCallback = null;
        ClearLoginHandle();
        callback?.Invoke(result);
    }

    private void StoreAttempt()
    {
        EncryptedPrefs.SetInt(SOCIAL_LOGGED_IN, isLoggedIn ? 1 : 0);
        var attempts = EncryptedPrefs.GetInt(SOCIAL_FIRST_LOGIN, 0);
        if (attempts < MostAttemptsCounted)
            EncryptedPrefs.SetInt(SOCIAL_FIRST_LOGIN, attempts + 1);
    }

    private void StopTimeout()
    {
        checkTimeout?.Stop();
        checkTimeout = null;
    }
}
