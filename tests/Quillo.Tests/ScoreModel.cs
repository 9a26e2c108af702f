namespace Quillo.Tests;

/// <summary>A data context that starts with a score of 5.</summary>
internal sealed class ScoreModel : DataContext<ScoreModel>
{
    public const string Score = "SCORE";

    protected override void Init() => AddData(Score, new PropertyData<int>(5));
}
