namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private readonly Stock coins = new("_COIN", BindingKeys.COIN, 0);

    private readonly OrderedDictionary<ProductItemType, Stock> items = new()
    {
        [ProductItemType.bomb] = new("_ITEM_BOMB", BindingKeys.ITEM_BOMB, Settings.initialItemBomb),
        [ProductItemType.levelUp] = new("_ITEM_LEVEL_UP", BindingKeys.ITEM_LEVEL_UP, Settings.initialItemLevelUp),
        [ProductItemType.magnet] = new("_ITEM_MAGNET", BindingKeys.ITEM_MAGNET, Settings.initialItemMagnet),
        [ProductItemType.shake] = new("_ITEM_SHAKE", BindingKeys.ITEM_SHAKE, Settings.initialItemShake),
    };

    public int GetCoin() => coins.Count.Get();

    /// <summary>How many of an item the player has; 0 for a kind that is not an item.</summary>
    [Unreached]
    public int GetItemCount(ProductItemType type) => items.TryGetValue(type, out var item) ? item.Count.Get() : 0;

    /// <summary>
    /// Grants coins, or takes them unless there are too few. A grant to the queue is kept,
    /// but shows only after <see cref="ApplyRewardQueue"/>.
    /// </summary>
    public bool IncrCoin(int amount, bool addToQueue = false)
    {
        if (!Incr(coins, amount, addToQueue))
            return false;

        if (!addToQueue)
            UpdateSecret();
        return true;
    }

    /// <summary>As <see cref="IncrCoin"/>, for coins or an item. Any other kind is refused.</summary>
    public bool IncrItem(ProductItemType type, int amount, bool addToQueue = false) => type == ProductItemType.coin
        ? IncrCoin(amount, addToQueue)
        : items.TryGetValue(type, out var item) && Incr(item, amount, addToQueue);

    [Unreached]
    public bool IncrItemBomb(int amount, bool addToQueue = false) => IncrItem(ProductItemType.bomb, amount, addToQueue);

    [Unreached]
    public bool IncrItemLevelUp(int amount, bool addToQueue = false) =>
        IncrItem(ProductItemType.levelUp, amount, addToQueue);

    [Unreached]
    public bool IncrItemMagnet(int amount, bool addToQueue = false) =>
        IncrItem(ProductItemType.magnet, amount, addToQueue);

    [Unreached]
    public bool IncrItemShake(int amount, bool addToQueue = false) =>
        IncrItem(ProductItemType.shake, amount, addToQueue);

    public bool HasItem(ProductItemType type) => items.TryGetValue(type, out var item) && item.Count.Get() > 0;

    public bool CanBuy(Money price) => price.type switch
    {
        MoneyType.ad => PlatformUtil.CanUseInternet(),
        MoneyType.coin => GetCoin() >= price.amount,
        _ => false,
    };

    public bool DecrMoney(Money price) => price.type == MoneyType.coin && IncrCoin(-price.amount);

    /// <summary>Moves the queued grants into the counts that the player sees.</summary>
    public void ApplyRewardQueue()
    {
        foreach (var item in items.Values)
            ApplyQueue(item);
        if (ApplyQueue(coins))
            UpdateSecret();
    }

    private void Init_Money() => InitStock(coins);

    private void Init_Item()
    {
        foreach (var item in items.Values)
            InitStock(item);
    }

    // Grants are still queued when the game was ended with a reward panel open.
    private void InitStock(Stock stock)
    {
        Declare(stock.BindingKey, stock.Count.Get());
        ApplyQueue(stock);
    }

    private bool Incr(Stock stock, int amount, bool addToQueue)
    {
        if (amount < 0 && stock.Count.Get() + amount < 0)
            return false;

        if (addToQueue)
            stock.Queue.Incr(amount);
        else
            SetData(stock.BindingKey, stock.Count.Incr(amount));
        return true;
    }

    private bool ApplyQueue(Stock stock)
    {
        var queued = stock.Queue.Get();
        if (queued <= 0)
            return false;

        stock.Queue.Reset(0);
        return Incr(stock, queued, addToQueue: false);
    }

    /// <summary>How many of something the player has, and how many more are granted but not yet shown.</summary>
    private sealed class Stock(string storedKey, string bindingKey, int initial)
    {
        public SafeInt Count { get; } = Stored(storedKey, initial);
        public SafeInt Queue { get; } = Stored(storedKey + "_QUEUE", 0);
        public string BindingKey => bindingKey;
    }
}
