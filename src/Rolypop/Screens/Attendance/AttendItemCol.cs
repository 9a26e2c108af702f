namespace Rolypop.Screens;

/// <summary>One day of the calendar. Each state may have labels and sprites of its own, hence the lists.</summary>
public sealed class AttendItemCol : Component
{
    public List<Label> lblDay = [];
    public List<Sprite> sprReward = [];
    public List<Label> lblAmount = [];
    public List<Sprite> sprReward2 = [];
    public List<Label> lblAmount2 = [];

    public required SceneObject widClaimed;
    public required SceneObject widOpened;
    public required SceneObject widLocked;

    public enum AttendState
    {
        /// <summary>A past day.</summary>
        Claimed,

        /// <summary>Today.</summary>
        Opened,

        /// <summary>A day to come.</summary>
        Locked,
    }

    public void Init(int day, ChestProduct[] rewards, AttendState state)
    {
        lblDay.ForEach(label => label.Text = Localization2.Get($"@attend.day|{PlainText.Of(day)}"));
        Draw(rewards[0], lblAmount, sprReward);
        if (rewards.Length > 1)
            Draw(rewards[1], lblAmount2, sprReward2);

        widClaimed.SetActive(state == AttendState.Claimed);
        widOpened.SetActive(state == AttendState.Opened);
        widLocked.SetActive(state == AttendState.Locked);
    }

    private static void Draw(ChestProduct reward, List<Label> amounts, List<Sprite> pictures)
    {
        amounts.ForEach(label => label.Text = $"X{PlainText.Of(reward.amount)}");

        // The pictures of the other items come with the template.
        if (reward.type is ProductItemType.coin or ProductItemType.bomb or ProductItemType.levelUp)
            pictures.ForEach(sprite => sprite.ShowKind(reward.type));
    }
}
