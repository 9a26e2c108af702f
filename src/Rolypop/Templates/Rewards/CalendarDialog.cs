/*
 * Builds the panel of daily rewards, with one cell for each day. Day places a cell in the grid and
 * stacks three versions of it, claimed, today and locked, and Fill writes the day's name and
 * rewards into each. The labels and pictures are collected in the lists of the AttendItemCol,
 * which can then update the versions together.
 */
namespace Rolypop.Templates;

/// <summary>The week of daily rewards: two rows of three days, and the seventh across the whole width.</summary>
public static class CalendarDialog
{
    private const int Columns = 3;
    private const float CellWidth = (Sizes.ContentWidth - (Columns - 1) * Sizes.Gap) / Columns;
    private const float CellHeight = 270;
    private const float FirstRowY = 400;

    public static Template<PanelAttend> Template { get; } = new("PanelAttend", root =>
    {
        var card = root.Dialog("@attend.title", height: 1480, ribbon: "ribbon_honey").At(0, -20);
        card.Text("Message", "@attend.message", TypeStyle.Note with { Size = 38 }).At(0, 592);
        return root.Popup(new PanelAttend
        {
            items = [.. Enumerable.Range(1, Constants.ATTEND_DAYS).Select(card.Day)],
            btnAd = card.VideoButton("Double", "@attend.double").At(0, -446).Idling(Idle.Pulse),
            btnClose = card.QuietButton("Close", "@reward.collect").At(0, -610),
        });
    });

    private static AttendItemCol Day(this SceneObject card, int day)
    {
        // Days count from 1 and the grid from 0: day 4 gives row 1, column 0, and day 7 gives row
        // 2, column 0.
        var (row, column) = Math.DivRem(day - 1, Columns);
        var isWide = day == Constants.ATTEND_DAYS;
        var width = isWide ? Sizes.ContentWidth : CellWidth;
        // Column 1 is the middle one, so column - 1 gives -1, 0 or 1 steps from the centre. The
        // last day ignores its column and is centred at full width.
        var cell = card.Group($"Day{day}").PoppingIn(0.1f + day * 0.04f)
            .At(isWide ? 0 : (column - 1) * (CellWidth + Sizes.Gap), FirstRowY - row * (CellHeight + Sizes.Gap));

        var item = cell.Add(new AttendItemCol
        {
            widClaimed = cell.Surface("Claimed", "cell_selected", width, CellHeight),
            widOpened = cell.Surface("Today", "cell_today", width, CellHeight).Idling(Idle.Pulse),
            widLocked = cell.Cell("Locked", width, CellHeight),
        });
        item.widOpened.Sunburst(CellHeight - 30);

        // Indexed by the day itself, not by day - 1.
        var rewards = Constants.ATTEND_REWARDS[day];
        // Each call appends to the item's lists, so the order of the three calls, claimed, today,
        // locked, is also the order within the lists. The fade covers the name and rewards but not
        // the check mark, which is added to the cell beside them.
        item.Fill(item.widClaimed, rewards, Palette.Mocha).Alpha = 0.6f;
        item.Fill(item.widOpened, rewards, Palette.Coral);
        item.Fill(item.widLocked, rewards, Palette.Mocha);
        item.widClaimed.Picture("Check", "badge_check", 84).At(width / 2 - 50, 4);
        return item;
    }

    /// <summary>Gives one state of a cell the day's name and its rewards.</summary>
    private static Widget Fill(this AttendItemCol item, SceneObject state, ChestProduct[] rewards, Color ink)
    {
        var content = state.Group("Content");
        var name = content.Text("Day", "", TypeStyle.Heading with { Size = 36, Color = ink });
        item.lblDay.Add(name.Sized(CellWidth - 36, 50).At(0, 96));

        foreach (var (place, reward) in rewards.Index())
        {
            // Centres the rewards around 0 at steps of 320: a single one lies at 0, two lie at
            // -160 and 160. The 2f matters, since whole-number division would put two at 0 and
            // 320.
            var x = (place - (rewards.Length - 1) / 2f) * 320;
            // The reward's type must have a picture, as the null check is waived here.
            var picture = content.Picture("Picture", RewardPictures.SpriteOf(reward.type)!, 132).At(x, 4);
            var amount = content.Text("Amount", "", TypeStyle.Number with { Size = 42 }).Sized(200, 56).At(x, -88);
            (place == 0 ? item.sprReward : item.sprReward2).Add(picture);
            (place == 0 ? item.lblAmount : item.lblAmount2).Add(amount);
        }

        return content.Require<Widget>();
    }
}
