namespace Rolypop.Tests.Gameplay;

/// <summary>The game model on a real store, with no scene around it.</summary>
public abstract class GameDataFixture : IDisposable
{
    protected TestApp Launched { get; } = new(Sounds.Register);

    protected static GameData Data => GameData.instance;

    public void Dispose()
    {
        Launched.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static object? Shown(string bindingKey) => Data.GetData(bindingKey)!.Value;
}
