/*
 * Connects the developer buttons to the game's data and ads. OnAwake of the panel calls
 * SetUpDebugConsole, which hides the console and connects nothing while the debug controls are
 * off.
 */
using Quillo.Utility.Inspector;

namespace Rolypop.Screens;

// The buttons for developers, which a build has only while its debug controls are on.
public partial class PanelOption
{
    public SceneObject? TEST_widConsole;
    public Button? TEST_btnResetData;
    public Button? TEST_btnAddCoin;
    [Rename("Test coins")]
    public int TEST_addCoinAmount = 9999;
    public Button? TEST_btnUnlockUnits;
    public Button? TEST_btnAdTestSuite;

    private void SetUpDebugConsole()
    {
        var isOffered = GameSettings.instance.useDebugControls;
        TEST_widConsole?.SetActive(isOffered);
        if (!isOffered)
            return;

        Handle(TEST_btnResetData, EncryptedPrefs.DeleteAll);
        Handle(TEST_btnAddCoin, () => GameData.instance.IncrItem(ProductItemType.coin, TEST_addCoinAmount));
        Handle(TEST_btnUnlockUnits, UnlockThemes);
        Handle(TEST_btnAdTestSuite, AdControl.instance.OpenTestSuite);
    }

    private void UnlockThemes()
    {
        var data = GameData.instance;
        // The filter runs along with the loop, so an id is checked right before it would be added,
        // and an unlocked theme is skipped. A second press therefore adds nothing more, but still
        // opens the panel below.
        foreach (var id in Constants.THEME_IDS.Where(id => !data.IsUnlockedTheme(id)))
            data.AddTheme(id);
        navigationController.PushPanel(PanelType.THEME_LOAD);
    }
}
