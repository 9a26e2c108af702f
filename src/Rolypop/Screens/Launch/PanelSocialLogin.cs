namespace Rolypop.Screens;

/// <summary>Covers the game while a sign-in runs. Only the end of the sign-in takes it away.</summary>
public sealed class PanelSocialLogin : PanelBase
{
    public override void GoBack()
    {
    }
}
