using System.Globalization;

namespace Rolypop.Screens;

/// <summary>Asks for a rating. A good one leads to the store, and only a middling one is asked for again.</summary>
public sealed class PanelReview : PanelBase
{
    public required Button btnClose;
    public required Button btnStar1, btnStar2, btnStar3, btnStar4, btnStar5;

    /// <summary>A player who gives up to so many stars is not asked again.</summary>
    public int starsForIgnoire = 2;

    /// <summary>A player who gives at least so many is sent to the store.</summary>
    public int starsForOpenReview = 4;

    /// <summary>Holds a clip for each rating, named by <see cref="ClipName"/>.</summary>
    public required AnimationEndListener animStars;

    public static string ClipName(int stars) =>
        string.Create(CultureInfo.InvariantCulture, $"LAni_review_star{stars:00}");

    protected override void OnAwake() => GameData.instance.ResetReviewWaitCount();

    protected override void OnStart()
    {
        Handle(btnClose, Dismiss);
        Handle(btnStar1, () => Rate(1, ReviewActions.star1));
        Handle(btnStar2, () => Rate(2, ReviewActions.star2));
        Handle(btnStar3, () => Rate(3, ReviewActions.star3));
        Handle(btnStar4, () => Rate(4, ReviewActions.star4));
        Handle(btnStar5, () => Rate(5, ReviewActions.star5));
    }

    private void Rate(int stars, ReviewActions report)
    {
        AnalyticHelper.ReportReviewAction(report);
        animStars.Play(ClipName(stars), () => OnRated(stars));
    }

    private void OnRated(int stars)
    {
        if (willDispose)
            return;

        if (stars >= starsForOpenReview)
        {
            OpenStore();
            return;
        }

        if (stars <= starsForIgnoire)
            GameData.instance.SetConfirmedReview();
        Dismiss();
    }

    private void OpenStore()
    {
        AnalyticHelper.ReportReviewAction(ReviewActions.yes);
        GameData.instance.SetConfirmedReview();
        RateControl.instance.ShowPrompt();
        Close();
    }

    private void Dismiss()
    {
        AnalyticHelper.ReportReviewAction(ReviewActions.close);
        Close();
    }
}
