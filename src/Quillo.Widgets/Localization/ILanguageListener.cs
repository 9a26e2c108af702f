namespace Quillo.Widgets;

/// <summary>A component that hears when the <see cref="Phrasebook"/> changes language, even while hidden.</summary>
public interface ILanguageListener
{
    void OnLanguageChanged();
}
