/*
 * Builds the review panel with its five star buttons and a separate clip for each rating. Every
 * star carries a hidden lit picture, and Lighting makes the clip that reveals these as far as the
 * rating. The clips sit on the row and are told apart by PanelReview.ClipName.
 */
namespace Rolypop.Templates;

/// <summary>Five empty stars, which light up one after another as far as the one that was tapped.</summary>
public static class ReviewDialog
{
    private const int StarCount = 5;
    private const float StarSize = 136;
    private const float StarDelay = 0.09f;

    public static Template<PanelReview> Template { get; } = new("PanelReview", root =>
    {
        var card = root.Dialog("@review.title", height: 1040, ribbon: "ribbon_honey");
        card.Mascot("love").At(0, 240);
        card.Body("Question", "@review.question", lines: 2).At(0, -20);

        var row = card.Well("Well", Sizes.ContentWidth + 20, 190).At(0, -215).Grid("Stars", stepX: StarSize + 10);
        var ratings = Enumerable.Range(1, StarCount).ToArray();
        var stars = Array.ConvertAll(ratings, n => row.Picture($"Star{n}", "star_empty", StarSize).Owner.Tappable());
        var lights = Array.ConvertAll(stars, star => star.Owner.Picture("Light", "star", StarSize).Hidden());

        return root.Popup(new PanelReview
        {
            btnStar1 = stars[0],
            btnStar2 = stars[1],
            btnStar3 = stars[2],
            btnStar4 = stars[3],
            btnStar5 = stars[4],
            animStars = AnimationEndListener.AddTo(row, Array.ConvertAll(ratings, n => Lighting(lights, n))),
            btnClose = card.QuietButton("Later", "@later").At(0, -405),
        });
    });

    private static Clip Lighting(Sprite[] lights, int rating)
    {
        // Even the shortest clip, 0.09 + 0.6 = 0.69 s for one star, outlasts the fifth light's
        // keys, which end at 4.2 * 0.09 + 0.3 = 0.678 s.
        var clip = new Clip(PanelReview.ClipName(rating)).Lasting(rating * StarDelay + 0.6f);
        foreach (var (index, light) in lights.Index())
        {
            // The extra 0.2 keeps the first light's moment, 0.018 s, apart from the hiding key at
            // 0. Lights beyond the rating get keys too, so that a clip played after one for a
            // higher rating turns them off again.
            var (time, isLit) = ((index + 0.2f) * StarDelay, index < rating);
            clip.Show(light, (0, false), (time, isLit)).Scale(light, (time, 0.3f), (time + 0.3f, 1, Ease.BackOut));
            if (isLit)
                clip.Cue(time, () => AudioUtil.PlaySFX(Sounds.ComboChime(index + 1)));
        }

        return clip;
    }
}
