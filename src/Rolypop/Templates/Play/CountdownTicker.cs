namespace Rolypop.Templates;

/// <summary>Ticks once a second while a label counts down, for a player whose eyes are on the pile.</summary>
internal sealed class CountdownTicker(Label countdown) : Behaviour
{
    private char? shownSecond;

    protected override void OnLateUpdate()
    {
        char? second = countdown.Text is [var digit, ..] ? digit : null;
        if (second is not null && second != shownSecond)
            AudioUtil.PlaySFX(Sounds.CountdownTick);
        shownSecond = second;
    }
}
