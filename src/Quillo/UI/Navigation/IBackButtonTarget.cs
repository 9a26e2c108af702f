namespace Quillo.UI;

/// <summary>Something that answers the back key.</summary>
public interface IBackButtonTarget
{
    bool CanGoBack();

    void GoBack();
}
