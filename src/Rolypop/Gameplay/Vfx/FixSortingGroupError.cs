namespace Rolypop.Gameplay;

/// <summary>
/// Switches the sorting groups on and under its object on and off together with itself.
/// </summary>
[Unreached]
public sealed class FixSortingGroupError : Component
{
    public SortingGroup[] sortingGroups = [];

    protected override void OnEnable() => SwitchGroups(true);

    protected override void OnDisable() => SwitchGroups(false);

    private void SwitchGroups(bool on)
    {
        if (sortingGroups.Length == 0)
            sortingGroups = Owner.GetAll<SortingGroup>();
        foreach (var group in sortingGroups)
            group.Enabled = on;
    }
}
