namespace Rolypop.Gameplay;

/// <summary>
/// The game model: everything the player keeps between launches, and the values of the current run.
/// Each change is stored at once, and published if a widget can show it.
/// </summary>
/// <remarks>Nothing that runs during <see cref="Init"/> may ask for the instance, which is not yet set.</remarks>
public sealed partial class GameData : DataContext<GameData>
{
    private const string PF_KEY_GAMEDATA = "_GAMEDATA";

    private GameData()
    {
    }

    private static GameSettings Settings => GameSettings.instance;

    /// <summary>The saved run; empty when there is none or it cannot be read.</summary>
    public string GetGameData() => SafeData.Get(PF_KEY_GAMEDATA, "", SafeData.SyncMode.Encrypt);

    public void SetGameData(string text) => SafeData.Set(PF_KEY_GAMEDATA, text, SafeData.SyncMode.Encrypt);

    public void ClearGameData() => SetGameData("");

    protected override void Init()
    {
        Init_Setting();
        Init_Flag();
        Init_Product();
        Init_Money();
        Init_Item();
        Init_Unit();
        Init_Play();
        DeclarePrices();
        CheckIntegrity();
    }

    private static SafeInt Stored(string key, int initial) => new(initial, key, SafeData.SyncMode.Normal);

    private void Init_Product() => Declare(BindingKeys.PRICE_UNIT_UNLOCK, 0);

    private void DeclarePrices()
    {
        Declare(BindingKeys.SHOP_AD_REWARD_AMOUNT, Settings.shopAdRewardAmount);
        Declare(BindingKeys.PRICE_REVIVE, 0);
        Declare(BindingKeys.PRICE_STAGE_SKIP_1, Settings.priceStageSkip1);
        Declare(BindingKeys.PRICE_STAGE_SKIP_2, Settings.priceStageSkip2);
    }

    private void Declare<T>(string bindingKey, T value) => AddData(bindingKey, new PropertyData<T>(value));
}
