namespace Rolypop.Templates;

/// <summary>
/// Keeps the game's music playing in a scene. It watches the music switch, since a player who launches
/// with the music off expects to hear it as soon as it is switched on.
/// </summary>
public sealed class SceneMusic : Behaviour
{
    private readonly AudioItemInfo music = Sounds.Music();
    private bool wasSwitchedOn;

    protected override void OnUpdate()
    {
        if (AudioUtil.useBGM && !wasSwitchedOn)
            AudioUtil.Play(music);
        wasSwitchedOn = AudioUtil.useBGM;
    }
}
