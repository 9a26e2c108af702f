namespace Quillo.Services;

/// <summary>A mediated network, which puts the player's consent into whatever form it needs.</summary>
public interface IAdPartner
{
    string Name { get; }

    bool IsReady { get; }

    void ReceiveConsent(bool given);
}
