/*
 * Follows one listener on the score through a series of writes and checks which of them it hears,
 * with the new value before the old.
 */
namespace Quillo.Tests.Infrastructure;

public class DataContextTests
{
    [Fact]
    public void Listeners_hear_real_changes_for_as_long_as_their_provider_holds_the_key()
    {
        using var app = new TestApp();
        List<(object? New, object? Old)> heard = [];
        Assert.Null(DataContext.context);
        // Touching the model creates the context, which is null until then, so this must come
        // before the subscription below.
        var model = ScoreModel.instance;
        DataContext.context!.GetData(ScoreModel.Score)!.onValueChanged += (now, before) => heard.Add((now, before));

        model.SetData(ScoreModel.Score, 5);
        model.SetData(ScoreModel.Score, 6);
        model.SetData("never added", 1);
        model.AddData(ScoreModel.Score, new PropertyData<int>(7));
        // Neither this call nor the write of 9 after it reaches the listener, whereas adding 7
        // above did update the value it listens to.
        model.AddData(ScoreModel.Score, new PropertyData<int>(8), updateValueIfExists: false);
        model.SetData(ScoreModel.Score, 9);

        Assert.Equal([(6, 5), (7, 6)], heard);
        Assert.Null(model.GetData("never added"));
    }
}
