/*
 * Names the modes that Game.SetMode stores; Game.isTutorial matches Tutorial alone, not
 * StageTutorial.
 */
namespace Rolypop.Gameplay;

public enum GameMode
{
    Default = 0,
    Tutorial = 1,
    StageTutorial = 2,
    Stage = 3,
}
