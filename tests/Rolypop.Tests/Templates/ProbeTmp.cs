/*
 * Stages the pause exhibit in Vietnamese and throws the measured areas, text sizes and alignment
 * of its language row as an exception, so the numbers appear in the test report and the run ends
 * as a failure.
 */
namespace Rolypop.Tests.Templates;

public sealed class ProbeTmp
{
    [Fact]
    public void Probe()
    {
        using var game = Exhibit.All.Single(each => each.Name == "pause").Stage("vi");
        var head = game.Find<Label>("Language/Text");
        var choice = game.Find<Button>("Language/Choice").Owner.Require<Widget>();
        var face = game.Find<Button>("Language/Choice").Owner.Require<ChunkyButton>().Face;
        var cap = game.Find<Label>("Language/Choice/Text");
        throw new Exception($"head {head.WorldArea} text {head.TextSize} fs {head.Layout.FontSize} align {head.Alignment} choice {choice.WorldArea} face {face.WorldArea} cap {cap.WorldArea} {cap.TextSize}");
    }
}
