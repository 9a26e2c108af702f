namespace Rolypop.Templates;

/// <summary>The pieces that the two panels at the end of a run share, built for the run as it stands.</summary>
internal static class RunSummary
{
    private const float ScoreHeight = 390;

    /// <summary>The balls of the theme by level, as they lie in a heap at both sides of the mascot.</summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] Heap =
    [
        (-418, 116, 54, 20), (424, 128, 62, -15), (-190, 246, 72, -18), (204, 262, 82, 14), (-338, 178, 96, 16),
        (340, 192, 108, -12), (-376, 58, 128, 12), (378, 62, 138, -10), (-244, 168, 120, -6), (-238, 56, 168, 8),
        (236, 96, 214, -8),
    ];

    public static int Score => GameData.instance.GetScore();

    public static bool IsBest => Score > 0 && Score >= Best;

    /// <summary>
    /// The best as it stands: the one committed when the run was lost, or the score once a later merge passes it.
    /// </summary>
    private static int Best => Math.Max(GameData.instance.GetScoreBest(), Score);

    /// <summary>The mascot amid the run's balls, to stand on a card's top edge. Add it before the card.</summary>
    public static SceneObject Podium(this SceneObject root, string mood, bool shining)
    {
        var podium = root.Group("Podium").PoppingIn(fromScale: 0.4f);
        if (shining)
        {
            podium.Sunburst(1100).At(0, 190);
            podium.Sparkles(330).At(0, 210);
        }
        else
        {
            podium.Picture("Glow", "glow", 1000).Tinted(Palette.Peach.WithAlpha(0.6f)).At(0, 140);
        }

        podium.Add(new LevelLadder { Pictures = [.. Heap.Select(Ball)] });
        podium.Mascot(mood, 420).At(0, 236);
        return podium;

        PictureWidget Ball((float X, float Y, float Size, float Tilt) place, int step) =>
            podium.AddChild($"Level{step + 1}").Add<PictureWidget>().Sized(place.Size, place.Size)
                .At(place.X, place.Y).Tilted(place.Tilt).Idling(Idle.Sway, 1.5f, step * 0.23f % 1);
    }

    /// <summary>The score, and a bar that shows how near it has come to the best.</summary>
    /// <param name="countSeconds">
    /// How long the number and the bar take to run up, for a run that has ended for good. At 0 they are shown at once,
    /// and follow the score while the board is open: balls that still touch go on merging behind a panel.
    /// </param>
    public static SceneObject ScoreBoard(this SceneObject card, string bestText, float countSeconds = 0)
    {
        var board = card.Well("ScoreBoard", Sizes.ContentWidth, ScoreHeight);
        board.Note("Caption", "@run.score").At(0, 152);

        var best = board.Surface("BestPill", "pill", 230, 76).At(236, -76);
        best.Picture("Crown", "crown", 92).At(-104, 8).Tilted(12);
        var words = new BoardWords(
            board.Text("FinalScore", "", TypeStyle.BigNumber with { Size = 140 }).Sized(680, 170).At(0, 46),
            board.ProgressBar("ToBest", 470).At(-105, -76),
            best.Text("BestScore", "", TypeStyle.Number with { Size = 42 }).Sized(146, 58).At(24, 3),
            board.Text("Goal", bestText, TypeStyle.Heading with { Size = 38 }).Sized(700, 56).At(0, -150),
            bestText);
        words.Show();

        if (countSeconds > 0)
        {
            var (score, bar) = (words.ScoreLabel, words.ToBest);
            score.Owner.Add(new TweenLabelCounter { to = Score, Duration = countSeconds, Ease = Ease.QuadOut });
            bar.Owner.Add(new TweenProgressBar { to = bar.Value, Duration = countSeconds, Ease = Ease.QuadOut });
        }
        else
        {
            board.Add(new DataSetter<int> { dataTypeKey = BindingKeys.SCORE_NOW }).onChanged.AddListener(words.Show);
        }

        return board;
    }

    /// <summary>What the board says of the score and the best, worded again whenever the score changes.</summary>
    private sealed record BoardWords(
        Label ScoreLabel, ProgressBar ToBest, Label BestLabel, Label GoalLabel, string BestText)
    {
        public void Show()
        {
            (ScoreLabel.Text, ScoreLabel.Color) = (PlainText.Of(Score), IsBest ? Palette.Honey : Color.White);
            ToBest.Value = Best == 0 ? 0 : Math.Min(1, (float)Score / Best);
            ((Sprite)ToBest.Foreground!).SpriteName = IsBest ? "progress_fill_honey" : "progress_fill";
            BestLabel.Text = PlainText.Of(Best);

            var goal = GoalLabel.Owner.Require<UILocalize2>();
            (goal.key, goal.keyValue) = IsBest ? (BestText, "")
                : Best == 0 ? ("@run.first", "")
                : ("@run.to_best", PlainText.Of(Best - Score + 1));
            goal.OnLanguageChanged();
        }
    }
}
