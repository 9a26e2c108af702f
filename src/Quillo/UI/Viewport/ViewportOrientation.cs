/*
 * Selects whether a ViewportRule also matches swapped sides; only Both does.
 */
namespace Quillo.UI;

public enum ViewportOrientation
{
    Both,
    Portrait,
    Landscape,
}
