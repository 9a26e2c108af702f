/*
 * Polls the back key on update and forwards it to the target given to Init.
 */
namespace Quillo.UI;

/// <summary>Watches the back key for one target.</summary>
public sealed class BackButtonController : Behaviour
{
    private IBackButtonTarget? backButtonTarget;

    public void Init(IBackButtonTarget backButtonTarget) => this.backButtonTarget = backButtonTarget;

    protected override void OnUpdate()
    {
        // Without a target the comparison is null against true, so nothing happens before Init.
        if (InputRouter.BackPressed && backButtonTarget?.CanGoBack() == true)
            backButtonTarget.GoBack();
    }
}
