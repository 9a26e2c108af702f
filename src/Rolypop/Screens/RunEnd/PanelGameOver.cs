using System.Globalization;

namespace Rolypop.Screens;

/// <summary>Ends a run: it shows how the score ranks and leads to the title. It never closes by itself.</summary>
public sealed class PanelGameOver : PanelBase
{
    public required Button btnClose;
    public required Button btnExit;
    public required Label lblRank;

    private bool isLeaving;

    public override void GoBack() => OnClick_Close();

    protected override void OnAwake()
    {
        var percent = GameSettings.instance.GetRankPercent(GameData.instance.GetScore()) * 100;
        var figure = string.Create(CultureInfo.InvariantCulture, $"\n[4F2019][b]{percent:0}[/b][-]");
        lblRank.Text = StringUtil.Format(Localization2.Get("@gameover.rank.percent.msg"), figure);
    }

    protected override void OnStart()
    {
        btnClose.Clicked.Add(OnClick_Close);
        btnExit.Clicked.Add(OnClick_Close);
        if (!isLeaving && GameData.instance.CanShowReview(ReviewLocations.gameover))
            navigationController.PushPanel(PanelType.REVIEW);
    }

    private void OnClick_Close()
    {
        // The fade takes the taps, but the back key still gets here.
        if (isLeaving)
            return;

        isLeaving = true;
        AnalyticHelper.ReportButtonAction(EventNames.STAGE_RESULT_FAIL_ACTION, ResultActions.exit);
        G.isPaused = false;
        navigationController.ChangeSceneToTitle(async: false);
    }
}
