namespace Rolypop.Screens;

/// <summary>A chest that only shows its reward: its opener puts that into the reward queue.</summary>
public sealed class PanelRewardChest : VPanelRewardChest;
