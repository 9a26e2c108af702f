namespace Rolypop.Tests.Screens;

/// <summary>A new run with recorded analytics, for the tests of offers and rewards.</summary>
public abstract class OfferTestBase : IDisposable
{
    private readonly RecordingAnalytics analytics = new();

    protected OfferTestBase() => Player = TestGame.InNewRun(atLaunch: analytics.Install);

    protected TestGame Player { get; }

    protected static GameData Data => GameData.instance;

    /// <summary>The coins and items that the player has, such as "coin 200, bomb 2".</summary>
    protected static string Belongings => Describe(
        Count(ProductItemType.coin, BindingKeys.COIN),
        Count(ProductItemType.bomb, BindingKeys.ITEM_BOMB),
        Count(ProductItemType.levelUp, BindingKeys.ITEM_LEVEL_UP),
        Count(ProductItemType.magnet, BindingKeys.ITEM_MAGNET),
        Count(ProductItemType.shake, BindingKeys.ITEM_SHAKE));

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Sums rewards up in the form of <see cref="Belongings"/>.</summary>
    protected static string Describe(params ChestProduct[] rewards) => string.Join(", ",
        from reward in rewards
        where reward.amount != 0
        group reward.amount by reward.type into kind
        orderby kind.Key
        select $"{kind.Key} {kind.Sum()}");

    protected static T Push<T>(string key)
        where T : UIPanelController => UINavigationController.instance.PushPanel<T>(key);

    /// <summary>The reward that the player sees under an object of the top panel.</summary>
    protected ChestProduct Shown(string prize)
    {
        Player.RunUntil(() => UINavigationController.instance.topPanel.Owner.FindAllBelow<Widget>()
            .Exists(widget => widget.Owner.Name == prize && widget.IsVisible), what: $"'{prize}' is shown");
        var sprite = Player.Find<Sprite>($"{prize}/Picture").SpriteName;
        var type = Enum.GetValues<ProductItemType>().Single(type => RewardPictures.SpriteOf(type) == sprite);
        return new ChestProduct(type, PlainText.ParseInt(Player.Label($"{prize}/Amount").TrimStart('+')));
    }

    /// <summary>The analytics events since the last call.</summary>
    protected string[] TakeEvents() => [.. analytics.Take().Where(line => !line.StartsWith('('))];

    /// <summary>Taps a button as soon as it can be tapped, and waits for the play screen to be uncovered.</summary>
    protected void LeaveBy(string button)
    {
        Player.TapWhenReady(button);
        Player.RunUntil(() => Player.TopPanel == PanelType.STATIC);
    }

    private static ChestProduct Count(ProductItemType type, string key) => new(type, (int)Data.GetData(key)!.Value!);
}
