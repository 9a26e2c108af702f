namespace Rolypop.Gameplay;

/// <summary>The tutorial's flags. Their names are part of stored keys.</summary>
public enum TutorialTypes
{
    tutorial_show = 0,
    first_shoot = 1,
    first_merge = 2,
    first_clear_stage = 3,
}
