namespace Rolypop.Gameplay;

/// <summary>What a run consists of: its theme, the balls in play and the one that waits to be dropped.</summary>
public sealed class GameModel(GameEnvironment env)
{
    [Unreached]
    public GameEnvironment env { get; } = env;

    public ThemeInfo theme { get; set; } = new(0);

    /// <summary>In the order in which they were dropped or restored.</summary>
    public List<VUnit> units { get; set; } = [];

    public VUnit? currUnit { get; set; }

    /// <summary>The theme and the pile, without the waiting ball and without one that is still falling.</summary>
    public string GetSerializedData()
    {
        var pile = units.Where(unit => unit.IsInPile).Select(unit => unit.GetSerializedData());
        return $"{PlainText.Of(theme.id)}|{string.Join(',', pile)}";
    }

    /// <summary>
    /// Does nothing: the play screen rebuilds a saved run, since only it can spawn the balls.
    /// </summary>
    [Unreached]
    public void SetSerializedData(string data)
    {
    }

    public void RemoveUnits()
    {
        units.ForEach(unit => unit.Release());
        units = [];
        currUnit?.Release();
        currUnit = null;
    }
}
