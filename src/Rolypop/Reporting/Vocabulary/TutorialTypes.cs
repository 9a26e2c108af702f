namespace Rolypop.Reporting;

/// <summary>The milestones of a new player.</summary>
public enum TutorialTypes
{
    tutorial_show,
    first_shoot,
    first_merge,
    first_clear_stage,
}
