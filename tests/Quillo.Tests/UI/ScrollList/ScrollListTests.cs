/*
 * Drives a whole list by simulated pointer, wheel and direct calls, and checks which records are
 * shown, tapped or focused. Each test makes a ListFixture, acts on it, and waits for rest where a
 * moving list would blur the result. Expected positions follow from the fixture's sizes: the
 * furthest scroll is the record count less the rows in view, so 100 records in a view of 5.5 rows
 * end at 94.5.
 */
using static System.Linq.Enumerable;

namespace Quillo.Tests.UI;

public class ScrollListTests
{
    [Fact]
    public void A_hundred_records_flung_to_the_end_show_the_last_rows_from_a_pool_of_nine()
    {
        using var app = new ListFixture(rowsInView: 5.5f).Start(100);
        Assert.Equal(Range(0, 6), app.Shown);

        for (var frame = 0; frame < 400; frame++)
        {
            if (frame % 40 == 0)
                app.FlingUp();
            app.Step();
            var shown = app.Shown.ToList();
            Assert.Equal(Range(shown[0], shown.Count), shown);
            // Fewer than five rows are accepted only once record 99 is shown, since the list can
            // overshoot its end and leave blank space there.
            Assert.True(shown.Count >= 5 || shown[^1] == 99);
        }

        app.WaitForRest();

        Assert.Equal(Range(94, 6), app.Shown);
        Assert.Equal((94.5f, 1), (app.ScrolledRows, app.Bar.Value));
        Assert.Equal(Range(0, 9).Select(n => $"0{n}"), app.List.GetVisibleItems().Select(item => item.Owner.Name));
        Assert.Empty(app.Tapped);
    }

    [Fact]
    public void The_tap_that_catches_a_gliding_list_clicks_no_row_but_the_next_one_does()
    {
        using var app = new ListFixture().Start(100);
        app.FlingUp();
        app.Run(0.2);

        app.Tap(app.ScreenPoint(Vector2.Zero));
        Assert.Empty(app.Tapped);

        // The list was stopped at an arbitrary offset, so the screen centre may lie in the gap
        // between two rows. The nearest row is looked up instead.
        app.Tap(app.PointOf(app.List.GetVisibleItems().MinBy(row => Math.Abs(row.Transform.Position.Y))!.Owner.Name));
        Assert.Single(app.Tapped);
    }

    [Fact]
    public void The_clipped_half_of_a_row_is_neither_drawn_nor_tapped()
    {
        using var app = new ListFixture(rowsInView: 5.5f).Start(100);
        // The window ends at y = -550, which is also the centre of record 5, whose cell reaches
        // from -460 to -640. So -520 and -580 both lie on the cell, but only the first is inside
        // the window. An x of -250 keeps clear of the number label.
        var (inside, clipped, empty) = (new Vector2(-250, -520), new Vector2(-250, -580), new Vector2(-250, -900));

        app.Tap(app.ScreenPoint(clipped));
        app.Tap(app.ScreenPoint(inside));

        Assert.Equal([5], app.Tapped);
        var picture = app.Screenshot();
        Color At(Vector2 point) => picture.GetPixel((int)app.ScreenPoint(point).X, (int)app.ScreenPoint(point).Y);
        Assert.Equal(At(empty), At(clipped));
        Assert.NotEqual(At(empty), At(inside));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Records_that_all_fit_cannot_be_dragged_and_show_no_bar(int records)
    {
        using var app = new ListFixture().Start(records);

        app.FlingUp();
        app.TurnWheel(app.ScreenPoint(Vector2.Zero), -3);

        Assert.Equal(Range(0, records), app.Shown);
        Assert.Equal((0, 0, false), (app.ScrolledRows, app.Bar.Value, app.IsShown("Bar")));
    }

    /// <summary>
    /// The focused record gets two rows before it, within the limits of the list: 12 opens at 10,
    /// but 29 of 30 would open at 27 and is held at 30 - 5 = 25. Record 4 is already in the first
    /// view, so the list stays at the top. Index 6 of 3 records does not exist and reports no
    /// focus.
    /// </summary>
    [Theory]
    [InlineData(ScrollAxis.Vertical, 30, 4, 0, true)]
    [InlineData(ScrollAxis.Vertical, 30, 12, 10, true)]
    [InlineData(ScrollAxis.Horizontal, 30, 12, 10, true)]
    [InlineData(ScrollAxis.Vertical, 30, 29, 25, true)]
    [InlineData(ScrollAxis.Vertical, 6, 5, 1, true)]
    [InlineData(ScrollAxis.Vertical, 3, 6, 0, false)]
    public void A_direct_focus_opens_with_the_record_near_the_middle(
        ScrollAxis axis, int records, int focus, int firstRow, bool isReported)
    {
        using var app = new ListFixture(axis: axis).Start(records, focus);

        Assert.Equal(Range(firstRow, Math.Min(records, 5)), app.Shown);
        Assert.Equal(isReported ? 1 : 0, app.List.Focused.Count);
    }

    [Fact]
    public void Centring_steps_from_record_to_record_and_not_beyond_the_last()
    {
        using var app = new ListFixture();
        app.List.wrapContent.Owner.Add<ChildCentering>();
        app.Start(30, focus: 20, direct: false).WaitForRest();
        Assert.Equal(Range(18, 5), app.Shown);

        app.List.CenterOnPrev();
        app.List.CenterOnDirectly(29);
        app.List.CenterOnNext();

        Assert.Equal([20, 19, 29], app.List.Focused);
    }

    /// <summary>
    /// The start leaves row 15 first, the furthest for 20 records. 40 records keep that place, 8
    /// allow only 8 - 5 = 3, and a reset goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(ScrollAxis.Vertical, 40, false, 15)]
    [InlineData(ScrollAxis.Vertical, 40, true, 0)]
    [InlineData(ScrollAxis.Vertical, 8, false, 3)]
    [InlineData(ScrollAxis.Horizontal, 8, false, 3)]
    [InlineData(ScrollAxis.Vertical, 3, false, 0)]
    [InlineData(ScrollAxis.Vertical, 0, false, 0)]
    public void New_records_keep_the_place_as_far_as_they_reach(ScrollAxis axis, int records, bool reset, int firstRow)
    {
        using var app = new ListFixture(axis: axis).Start(20, focus: 19);

        app.List.SetDataList(ListFixture.Records(records), reset);

        Assert.Equal(Range(firstRow, Math.Min(records, 5)), app.Shown);
        Assert.Equal(Math.Min(records, 9), app.List.wrapContent.Transform.Children.Length);
    }

    [Fact]
    public void A_list_that_grows_can_be_scrolled_and_a_removed_record_closes_its_gap()
    {
        using var app = new ListFixture().Start(3);

        app.List.SetDataList(ListFixture.Records(12));
        app.FlingUp();
        app.WaitForRest();
        app.List.RemoveData(8);
        app.FlingUp();
        app.WaitForRest();

        Assert.Equal([6, 7, 9, 10, 11], app.Shown);
    }

    [Fact]
    public void Unknown_ids_and_indices_do_nothing()
    {
        using var app = new ListFixture().Start(20, focus: 12);

        app.List.RemoveData(99);
        app.List.CenterOn(99);
        app.List.CenterOnDirectly(99);
        app.List.FocusItem(99, isDirect: false);
        app.List.UpdateData(new ScrollViewItemBase.DataBase(99), focus: true);

        Assert.Null(app.List.GetData(99));
        Assert.Equal(Range(10, 5), app.Shown);
        Assert.Single(app.List.Focused);
    }

    [Fact]
    public void A_second_start_begins_at_the_top_and_a_page_button_still_turns_one_page()
    {
        using var app = new ListFixture().Start(20, focus: 12).Start(20);

        app.Tap("Down");
        // A page is four rows, one less than the view holds, and 20 - 5 = 15 rows can be scrolled
        // in all.
        Assert.Equal((4, 4 / 15f), (app.ScrolledRows, app.Bar.Value));
        app.Tap("Up");
        app.Tap("Up");
        Assert.Equal(Range(0, 5), app.Shown);
    }

    [Fact]
    public void A_list_destroyed_before_it_has_started_makes_no_items()
    {
        using var app = new ListFixture();
        app.List.Init(ListFixture.Records(3), new ScrollViewListBase.Config());

        // No frame has passed since Init, so the list has not started yet when it goes.
        app.List.DestroyNow();
        app.Step(3);

        Assert.False(app.List.started);
    }

    [Fact]
    public void The_bar_drags_the_list_and_follows_the_wheel()
    {
        using var app = new ListFixture(rowsInView: 4.5f).Start(20);

        // Aims past the track, which ends at -500, so the thumb is held at its end: 20 - 4.5 =
        // 15.5 rows.
        app.Drag(app.PointOf("Thumb"), app.ScreenPoint(new(480, -700)));
        app.WaitForRest();
        Assert.Equal(15.5f, app.ScrolledRows);

        app.TurnWheel(app.ScreenPoint(Vector2.Zero), 2);
        app.WaitForRest();
        Assert.InRange(app.ScrolledRows, 12, 15);
        Assert.Equal(app.ScrolledRows / 15.5f, app.Bar.Value, 0.001f);
    }

    [Fact]
    public void Items_grow_near_the_middle_also_after_the_list_was_hidden()
    {
        using var app = new ListFixture();
        (app.List.itemScaleAct, app.List.distLimit) = (true, 2 * ListFixture.RowSize);
        app.Start(5);

        app.Root.SetActive(false);
        app.List.scaleFactor = 0.8f;
        app.Root.SetActive(true);

        // The rows lie 400, 200, 0, 200 and 400 from the middle. The values fit 0.8 * (1 + (1 - d
        // / 400)^2), which gives 1.6 at 0 and 1 at 200, and they must reflect the factor that was
        // set while the list was hidden.
        Assert.Equal([0.8f, 1, 1.6f, 1, 0.8f], app.List.GetVisibleItems().Select(item => item.Transform.LocalScale.X));
    }

    /// <summary>
    /// The full shift of 50 matches the limit mark that BuildRow puts at -50. With a reach of 400 a
    /// row 200 away gets half of it, 25; with a reach of 0 the rows off the centre get all of it.
    /// </summary>
    [Theory]
    [InlineData(400, 25)]
    [InlineData(0, 50)]
    public void Items_shift_outwards_with_their_distance_from_the_centre_mark(float reach, float nextToCentre)
    {
        using var app = new ListFixture(axis: ScrollAxis.Horizontal);
        app.List.itemDistanceAct = true;
        app.List.centerMark = app.Root.Transform;
        app.List.maxDistanceMark = app.Place("Far", new(reach, 0), new Widget()).Transform;

        app.Start(5);

        var shifts = app.List.GetVisibleItems().Select(item => item.Transform.Children[0].LocalPosition.X);
        Assert.Equal([-50, -nextToCentre, 0, nextToCentre, 50], shifts);
    }
}
