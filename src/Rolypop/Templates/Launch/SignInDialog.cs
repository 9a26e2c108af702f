/*
 * Lays out an untitled waiting dialog with a mascot, a message and a spinner; the template wires
 * no button to close it.
 */
namespace Rolypop.Templates;

/// <summary>What the player sees while a sign-in runs.</summary>
public static class SignInDialog
{
    public static Template<PanelSocialLogin> Template { get; } = new("PanelSocialLogin", root =>
    {
        var card = root.Dialog(title: null, height: 660, width: 700);
        card.Mascot("curious", 320).At(0, 130);
        card.Heading("Message", "@sign_in.waiting").Sized(580, 84).At(0, -95);
        card.Spinner(100).At(0, -215);
        return root.Popup(new PanelSocialLogin());
    });
}
