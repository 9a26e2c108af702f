/*
 * Checks conversions at the desktop edge: window size to picture rectangle and screen position,
 * locale name to language and country, key code to key. Each test compares plain values and shares
 * no state with the others.
 */
using SDL;

namespace Quillo.Sdl.Tests;

public class DesktopTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(450, 1000, 0, 100, 450, 800)]
    public void The_picture_keeps_its_shape_in_the_middle_of_any_window(
        int width, int height, int x, int y, int w, int h)
    {
        // The largest 9:16 rectangle is centred: at 1920 by 1080 its width is 1080 * 9 / 16 =
        // 607.5, expected as 608, which leaves (1920 - 608) / 2 = 656 on the left.
        var letterbox = new Letterbox(new Vector2(width, height), new Vector2(9, 16));

        Assert.Equal(new Rect(x, y, w, h), letterbox.Picture);
        Assert.Equal(new Vector2(w, h) / 2, letterbox.ToScreen(new Vector2(0.5f)));
        // Results count from the picture's corner with the vertical axis turned over, so zero
        // lands outside by the margins: (-656, 1080) at 1920 by 1080.
        Assert.Equal(new Vector2(-x, h + y), letterbox.ToScreen(Vector2.Zero));
    }

    [Theory]
    [InlineData("de_DE.UTF-8@euro", "de", "DE")]
    [InlineData("zh_TW", "zh", "TW")]
    [InlineData("eo", "eo", "")]
    [InlineData("C.UTF-8", "en", "")]
    [InlineData(null, "en", "")]
    public void A_locale_name_gives_language_and_country(string? name, string language, string country) =>
        Assert.Equal(new SystemLocale(language, country), SystemLocale.Parse(name));

    [Fact]
    public void A_held_escape_goes_back_once_while_editing_keys_repeat()
    {
        Assert.Equal(Key.Back, Read(SDL_Keycode.SDLK_ESCAPE, isRepeat: false));
        Assert.Null(Read(SDL_Keycode.SDLK_ESCAPE, isRepeat: true));
        Assert.Equal(Key.Backspace, Read(SDL_Keycode.SDLK_BACKSPACE, isRepeat: true));
        Assert.Null(Read(SDL_Keycode.SDLK_V, isRepeat: false));

        static Key? Read(SDL_Keycode code, bool isRepeat) => KeyMap.Read(code, SDL_Keymod.SDL_KMOD_NONE, isRepeat)?.Key;
    }
}
