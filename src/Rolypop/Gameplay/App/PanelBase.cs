namespace Rolypop.Gameplay;

/// <summary>The base of every panel of the game: it plays the sound on its object when it is shown.</summary>
public class PanelBase : UIPanelController
{
    protected override void OnShow(bool stateChanged) => Owner.Find<AudioPlaySingle>()?.Play();
}
