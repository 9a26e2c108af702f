namespace Rolypop.Gameplay;

// The run is saved after everything that changes it, so that quitting at any moment loses next to nothing.
public sealed partial class PanelGame
{
    private void SaveGameStatus() => Data.SetGameData(
        SavedRun.Format(Data.GetScore(), model.GetSerializedData(), shootCount, Data.GetReviveCount(), isDead));

    /// <summary>Goes on with the saved run, or starts a new one when there is none to go on with.</summary>
    private void RestoreGameStatus()
    {
        var data = Data.GetGameData();
        Data.ClearGameData();
        if (data != "")
            Log.Info($"Saved run found: {data}");

        var saved = SavedRun.Read(data, out var fault);
        if (fault is not null)
            Log.Error($"The saved run cannot be restored: {fault}");

        if (saved is null)
            OpenStageStart();
        else if (saved.IsOver)
            MakeStage();
        else
            MakeSavedStage(saved);

        Log.Info($"Saved run now: {Data.GetGameData()}");
    }

    private void MakeSavedStage(SavedRun saved)
    {
        Data.SetScore(saved.Score);
        Data.ResetReviveCount(saved.Revives);
        SetUpField(Data.GetThemeInfo(saved.ThemeId) ?? Data.GetSelectedThemeInfo());
        shootCount = saved.Drops;

        VUnit.ResetInitialHash();
        model.units.AddRange(saved.Balls.Select(SpawnSerializedUnit));
        BeginPlay();
    }

    private VUnit SpawnSerializedUnit(SavedBall saved)
    {
        var ball = SpawnUnit(saved.Level);
        ball.SetSerializedData(saved.Motion);
        return ball;
    }
}
