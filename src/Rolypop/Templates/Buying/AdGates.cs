/*
 * Builds the two ad panels, which share one curtain with a loading group and a failure group. Gate
 * fills in the fields common to both panels and puts the panel on the root; the rewarded one then
 * gets a cancel button as well. The failure group carries a SlowExit, which lengthens the closing
 * fade when that group is enabled.
 */
namespace Rolypop.Templates;

/// <summary>The dark curtain behind an ad. It stays bare unless the ad is slow to come.</summary>
public static class AdGates
{
    /// <summary>The hint about a time-out shows only while the gate closes, which is slowed down for it.</summary>
    private const float HintSeconds = 1.8f;

    public static Template<PanelAdRewardVideo> RewardVideo { get; } = new("PanelAdRewardVideo", root =>
    {
        var gate = root.Gate(new PanelAdRewardVideo());
        // Gate has to run first, since it sets widLoading. As a child of that group, the button
        // shows and hides with it.
        gate.btnCancel = gate.widLoading!.QuietButton("Cancel", "@offer.cancel", width: 440).At(0, -370);
        return gate;
    });

    public static Template<PanelAdInterstitial> Interstitial { get; } =
        new("PanelAdInterstitial", root => root.Gate(new PanelAdInterstitial()));

    /// <summary>
    /// Generic, so that the caller gets its own panel type back and can go on to set btnCancel.
    /// </summary>
    private static T Gate<T>(this SceneObject root, T gate)
        where T : VPanelAdGate
    {
        var curtain = root.Group("Curtain").FadingIn();

        gate.widLoading = curtain.Group("Loading").PoppingIn();
        gate.widLoading.Picture("Glow", "glow", 760).Tinted(Palette.Sky.WithAlpha(0.35f)).At(0, 190);
        gate.widLoading.Picture("Television", "television", 340).At(0, 200).Idling(Idle.Sway);
        gate.widLoading.Message("@ad.loading").At(0, -60);
        gate.widLoading.Spinner(96).Tinted(Palette.Honey).At(0, -200);

        gate.widFailed = curtain.Group("Failed");
        gate.widFailed.Mascot("sad").At(0, 190);
        gate.widFailed.Message("@ad.failed").At(0, -90);
        gate.widFailed.Add(new SlowExit { Fade = curtain.Require<AlphaTweener>(), Seconds = HintSeconds });

        gate.config.backdropType = PanelBackdropType.Black;
        return root.Screen(gate);
    }

    private static Label Message(this SceneObject parent, string text) =>
        parent.Text("Message", text, TypeStyle.Heading with { Size = 50, Color = Palette.Cream }, lines: 2);
}
