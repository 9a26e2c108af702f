namespace Rolypop.Tools.Soaking;

// What the numbers on the screen say, against what the game has stored.
internal sealed partial class Referee
{
    /// <summary>Each bound number that a player reads, what it stands for, and where the game keeps it.</summary>
    private static readonly Dictionary<string, (string Name, Func<int> Stored)> StoredNumbers = new()
    {
        [BindingKeys.SCORE_NOW] = ("the score", () => Data.GetScore()),
        [BindingKeys.SCORE_BEST] = ("the best score", () => Data.GetScoreBest()),

        // The run's best is the stored best until the score passes it, since a score only grows within a run.
        [BindingKeys.SCORE_BEST_INGAME] = ("the best score", () => Math.Max(Data.GetScoreBest(), Data.GetScore())),
        [BindingKeys.COIN] = ("the coin count", () => Data.GetCoin()),
        [BindingKeys.ITEM_BOMB] = ("the bomb count", () => Data.GetItemCount(ProductItemType.bomb)),
        [BindingKeys.ITEM_LEVEL_UP] = ("the level-up count", () => Data.GetItemCount(ProductItemType.levelUp)),
        [BindingKeys.ITEM_MAGNET] = ("the magnet count", () => Data.GetItemCount(ProductItemType.magnet)),
        [BindingKeys.ITEM_SHAKE] = ("the shake count", () => Data.GetItemCount(ProductItemType.shake)),
    };

    private void CheckNumberLabels()
    {
        foreach (var binder in SceneTree.FindAll<BindUILabel>())
        {
            if (!IsPlainNumber(binder) || !StoredNumbers.TryGetValue(binder.dataTypeKey, out var number))
                continue;

            tally.Count(Looks.Labels);
            var (shown, stored) = (binder.uiLabel.Text, number.Stored());
            if (shown != PlainText.Of(stored))
            {
                // The four item badges share a path, so the subject is the label and what it stands for.
                var label = PathOf(binder.Owner);
                var fault = $"'{label}' shows {shown}, but {number.Name} is {stored}.";
                stillWrong.Suspect($"{label} {binder.dataTypeKey}", fault);
            }
        }
    }

    /// <summary>A locked theme's button tells how many videos are left to unlock it.</summary>
    private void CheckThemeViewsLeft()
    {
        foreach (var cell in SceneTree.FindAll<ThemeItemCol>())
        {
            if (cell.btnAd.lblCount is not { IsLive: true } label)
                continue;

            var theme = $"theme {cell.theme.id} in {SceneTree.SceneName}";
            tally.Count(Looks.VideoCounts);

            // Only the built-in themes have a price in views; a downloaded one is the player's own.
            if (cell.theme.id < 0 || cell.theme.id >= Constants.THEME_PRICES.Length)
            {
                var fault = $"The cell of {theme} counts videos to go, but only a built-in theme has a price.";
                stillWrong.Suspect(theme, fault);
                continue;
            }

            // With no price in views, a single video unlocks the theme.
            var price = Constants.THEME_PRICES[cell.theme.id];
            var left = price <= 0 ? 1 : price - Data.GetRewardAdViewCount(cell.theme.id);
            if (label.Text != PlainText.Of(left))
                stillWrong.Suspect(theme, $"The cell of {theme} shows {label.Text} videos to go, but {left} are left.");
        }
    }

    /// <summary>A label in view that shows its number bare, and is not counting towards it.</summary>
    private static bool IsPlainNumber(BindUILabel binder) =>
        binder.uiLabel.IsLive && binder.format.Length == 0 && binder.tweenLabel is not { Progress: < 1 };

    private static string PathOf(SceneObject target) =>
        $"{SceneTree.SceneName}: {target.Transform.Parent?.Owner.Name}/{target.Name}";
}
