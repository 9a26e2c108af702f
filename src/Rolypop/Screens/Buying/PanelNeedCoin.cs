namespace Rolypop.Screens;

/// <summary>Tells the player that the coins do not cover a price.</summary>
public sealed class PanelNeedCoin : VPanelNotEnough;
