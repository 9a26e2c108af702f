namespace Rolypop.Screens;

/// <summary>The first screen: it plays its animation, settles the ad consent and leads on to the title.</summary>
public sealed class PanelSplash : PanelBase
{
    private const float WaitStep = 0.1f;

    public required ClipPlayer anim;

    /// <summary>Seconds after which the consent step starts by itself.</summary>
    public float waitDuration = 2;

    /// <summary>Seconds before which a tap is ignored.</summary>
    public float waitDurationMin = 2;

    private float elapsed;
    private Task? waiting;

    [Unreached]
    public void FlowAds_RequestATT() => FlowAds_InitAds();

    [Unreached]
    public void FlowAds_Completed(bool success) => MoveToTitle();

    /// <summary>Whether the agreement is still to be asked, on a first launch.</summary>
    private static bool AsksForAgreement =>
        !GameData.instance.IsAgreementShow() && !GameSettings.instance.disableAgreement;

    protected override void OnStart()
    {
        Rehearse();
        anim.NormalPlay();
        FallThroughCatcher.instance.onClick += OnClick_Screen;
        StartWaitDuration();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        waiting?.Stop();
    }

    // The first drawing of new art is slow. Drawn once before the first picture, while nothing moves yet, the
    // splash's last pose lets its pieces spring up smoothly, and the agreement opens without a stall.
    private void Rehearse()
    {
        var clip = anim.DefaultState;
        clip.Time = clip.Length;
        anim.Play();
        if (AsksForAgreement)
            navigationController.Rehearse(PanelType.AGREEMENT);
        else
            Stage.Rehearse();
    }

    private void StartWaitDuration()
    {
        elapsed = 0;
        waiting = new Task(DoWaitDuration());
    }

    private IEnumerator<Wait?> DoWaitDuration()
    {
        do
        {
            yield return WaitUtil.waitForMilliseconds100;
            elapsed += WaitStep;
        }
        while (elapsed < waitDuration);

        FlowAds_Start();
    }

    private void OnClick_Screen()
    {
        if (elapsed < waitDurationMin)
            return;

        waiting?.Stop();
        FlowAds_Start();
    }

    private void FlowAds_Start()
    {
        // A click beside the picture gets past the agreement's backdrop, and must not ask a second time.
        FallThroughCatcher.instance.onClick -= OnClick_Screen;

        if (GameData.instance.IsAgreementShow())
        {
            // The ad networks forget the answer between launches.
            AdControl.instance.SetGDPRConsent(AdControl.instance.GetGDPRConsent());
            FlowAds_InitAds();
        }
        else if (GameSettings.instance.disableAgreement)
        {
            FlowAds_OnConfirmConsent(true);
        }
        else
        {
            navigationController.PushPanel(PanelType.AGREEMENT)
                .onClose.Add(this, nameof(FlowAds_OnConfirmConsent), once: true);
        }
    }

    private void FlowAds_OnConfirmConsent(bool confirm)
    {
        GameData.instance.SetAgreementShow();
        AdControl.instance.SetGDPRConsent(confirm);
        FlowAds_InitAds();
    }

    // The title does not wait for the ad service, which may never answer.
    private void FlowAds_InitAds()
    {
        AdControl.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: true, autoFetch: false, _ => { });
        AdControl.instance.SetFirstBannerDelay(GameSettings.instance.firstBannerDelay);
        MoveToTitle();
    }

    private void MoveToTitle() => navigationController.ChangeSceneToTitle(async: false);
}
