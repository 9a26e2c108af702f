/*
 * Builds a scrollable list in a test scene, sized by how many rows should be in view, so that
 * tests can reckon in rows. The constructor only wires the widgets, which leaves room to change
 * List before Start hands it records and steps two frames. Taps on rows end up in Tapped and focus
 * callbacks in RowList.Focused, while Shown reads the ids back from the label texts that
 * Row.SetData writes.
 */
namespace Quillo.Tests.UI;

/// <summary>A list of numbered rows in the middle of the screen, with a bar and page buttons beside it.</summary>
internal sealed class ListFixture : TestApp
{
    public const int RowSize = 200;

    public ListFixture(float rowsInView = 5, ScrollAxis axis = ScrollAxis.Vertical)
    {
        Root = new SceneObject("UI").Add<WidgetRoot>().Owner;
        var length = rowsInView * RowSize;
        var isVertical = axis == ScrollAxis.Vertical;

        var view = Root.AddChild("View");
        var window = Rect.FromCenter(Vector2.Zero, isVertical ? new Vector2(800, length) : new Vector2(length, 800));
        var panel = view.Add(new DrawPanel { Clip = window });
        var rows = view.AddChild("Rows").Add(new UIWrapContentExtend { ItemSize = RowSize });
        // Puts the first row flush with the top edge of the window, or with the left edge when
        // horizontal. With 5 rows the window is 1000 long, so the row's centre goes to (1000 -
        // 200) / 2 = 400 and its slot spans 300 to 500.
        rows.Transform.LocalPosition = (isVertical ? Vector3.UnitY : -Vector3.UnitX) * (length - RowSize) / 2;

        var track = Place("Bar", new(480, 0), new Sprite { SpriteName = "scroll_track", Size = new(24, 1000) });
        var thumb = track.Owner.AddChild("Thumb").Add(new Sprite { SpriteName = "scroll_thumb", Size = track.Size });
        Bar = track.Owner.Add(new ScrollBar { Background = track, Foreground = thumb });

        List = Root.AddChild("List").Add(new RowList
        {
            uiPanel = panel,
            scrollView = view.Add(new ScrollView { Axis = axis, ContentPivot = Pivot.Center }),
            wrapContent = rows,
            scrollbar = Bar,
            btnScrollUp = Place("Up", new(480, 800), new Widget()).Owner.Add<Button>(),
            btnScrollDn = Place("Down", new(480, -800), new Widget()).Owner.Add<Button>(),
        });
        RowTemplate = new Template("Row", root => BuildRow(root, isVertical ? new(760, 180) : new(180, 760)));
    }

    public SceneObject Root { get; }
    public RowList List { get; }
    public ScrollBar Bar { get; }
    public List<int> Tapped { get; } = [];

    /// <summary>The ids of the rows of which something is on the screen.</summary>
    public IEnumerable<int> Shown => List.GetVisibleItems()
        .Where(item => item.Owner.Require<Sprite>().IsVisible)
        .Select(item => int.Parse(item.Owner.FindBelow<Label>()!.Text))
        .Order();

    /// <summary>
    /// Rounded to hundredths so that float noise does not upset exact comparisons. It reads Y
    /// alone, so it tells nothing about a horizontal list.
    /// </summary>
    public float ScrolledRows => MathF.Round(List.scrollView.Transform.LocalPosition.Y / RowSize, 2);

    private Template RowTemplate { get; }

    /// <summary>
    /// Ids equal indices here, which is why tests can compare Shown with plain ranges.
    /// </summary>
    public static List<ScrollViewItemBase.DataBase> Records(int count) =>
        [.. Enumerable.Range(0, count).Select(id => new ScrollViewItemBase.DataBase(id))];

    public ListFixture Start(int records, int focus = 0, bool direct = true)
    {
        List.Init(Records(records), new ScrollViewListBase.Config
        {
            itemTemplateRef = RowTemplate,
            dataIndex = focus,
            initialFocusType = direct
                ? ScrollViewListBase.InitialFocusType.DirectMove
                : ScrollViewListBase.InitialFocusType.UseCenterOnItem,
        });
        Step(2);
        return this;
    }

    /// <summary>
    /// Pulls the content up by 800 units, four rows, in five frames. The list may still glide
    /// afterwards, hence WaitForRest.
    /// </summary>
    public void FlingUp() => Drag(ScreenPoint(new(0, -400)), ScreenPoint(new(0, 400)), frames: 5);

    public void WaitForRest() => RunUntil(() => !List.scrollView.IsMoving);

    public T Place<T>(string name, Vector2 position, T widget)
        where T : Widget
    {
        Root.AddChild(name).Add(widget).Transform.LocalPosition = new Vector3(position, 0);
        return widget;
    }

    private void BuildRow(SceneObject root, Vector2 size)
    {
        root.Add(new Sprite { SpriteName = "cell", Size = size });
        root.AddChild("Number").Add(new Label { FontSize = 80, Size = new(170, 120), Color = Color.Black });
        var mark = root.AddChild("Limit").Transform;
        mark.LocalPosition = new Vector3(-50, 0, 0);

        var row = root.Add(new Row { moveLimitMark = mark });
        // Asks the row for its id at the moment of the tap, because a pooled row is given other
        // records as the list scrolls.
        root.Add<Button>().Clicked.Add(() => Tapped.Add(row.GetDataId()));
    }

    internal sealed class RowList : ScrollViewListBase
    {
        public List<int> Focused { get; } = [];

        protected override void OnFocusItem(ScrollViewItemBase item) => Focused.Add(item.GetDataId());
    }

    private sealed class Row : ScrollViewItemBase
    {
        public override void SetData(DataBase data)
        {
            base.SetData(data);
            Owner.FindBelow<Label>()!.Text = $"{data.dataId}";
        }
    }
}
