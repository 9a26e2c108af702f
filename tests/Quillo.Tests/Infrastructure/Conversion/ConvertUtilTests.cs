/*
 * Pins the exact output of ConvertUtil's digests, cipher, base64 forms and nick maker against
 * literal values, so a change that would make stored or exchanged text unreadable shows up here.
 * The cipher is tried both with a fixed vector and without one, where the text carries its own
 * vector before a bar. Each test gets a fresh TestApp, which installs the framework settings the
 * cipher depends on, and disposes of it afterwards.
 */
using System.Security.Cryptography;

namespace Quillo.Tests.Infrastructure;

public sealed class ConvertUtilTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Digests_and_the_fixed_vector_cipher_match_values_computed_elsewhere()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ConvertUtil.MD5Sum("abc"));
        Assert.Equal(ConvertUtil.MD5("abc"), ConvertUtil.MD5(new MemoryStream("abc"u8.ToArray())));
        // The int is the first four digest bytes read lowest first: 90 01 50 98 gives 0x98500190,
        // which is above int.MaxValue and so needs the unchecked cast.
        Assert.Equal(unchecked((int)0x98500190), ConvertUtil.MD5HashToInt("abc"));
        Assert.Equal("yL4ieZW2e+9PDLv9AvNBHg==", ConvertUtil.EncryptData("42", ConvertUtil.QUILLO_AES_IV));
        Assert.Equal("42", ConvertUtil.DecryptData("yL4ieZW2e-9PDLv9AvNBHg,,", ConvertUtil.QUILLO_AES_IV, true));
    }

    [Fact]
    public void Without_a_vector_each_cipher_text_carries_a_fresh_one()
    {
        var first = ConvertUtil.EncryptData("héllo", null, safeBase64: true);
        // An empty vector counts as none, just like null.
        var second = ConvertUtil.EncryptData("héllo", [], safeBase64: true);

        Assert.NotEqual(first, second);
        // The vector and the single cipher block are 16 bytes each, which is 22 base64 characters
        // and two padding marks, here commas.
        Assert.Matches(@"^[\w-]{22},,\|[\w-]{22},,$", first);
        Assert.All([first, second], text => Assert.Equal("héllo", ConvertUtil.DecryptData(text, null, true)));
        Assert.Equal(("", ""), (ConvertUtil.EncryptData(""), ConvertUtil.DecryptData("")));
    }

    [Theory]
    [InlineData("yL4ieZW2e+9PDLv9AvNBHg==", typeof(FormatException))]
    [InlineData("SUlJSUlJSUlJSUlJSUlJSQ==|not base64", typeof(FormatException))]
    [InlineData("SUlJ|yL4ieZW2e+9PDLv9AvNBHg==", typeof(CryptographicException))]
    [InlineData("SUlJSUlJSUlJSUlJSUlJSQ==|AAAAAAAAAAAAAAAAAAAAAA==", typeof(CryptographicException))]
    public void A_damaged_cipher_text_is_an_error(string text, Type error) =>
        Assert.IsAssignableFrom(error, Record.Exception(() => ConvertUtil.DecryptData(text)));

    [Fact]
    public void Web_safe_base64_replaces_all_three_marks_and_reads_back()
    {
        // Plain base64 would be Pz8/Pj4+YQ==, so the slash, the plus and the padding all occur in
        // one text.
        Assert.Equal("Pz8_Pj4-YQ,,", ConvertUtil.StringToBase64("???>>>a", safeBase64: true));
        Assert.Equal("???>>>a", ConvertUtil.Base64ToString("Pz8_Pj4-YQ,,", safeBase64: true));
        Assert.Throws<FormatException>(() => ConvertUtil.Base64ToString("Pz8_Pj4-YQ,,"));
        Assert.Equal("eyJhIjoxfQ,,", ConvertUtil.JsonToBase64(new Dictionary<string, object?> { ["a"] = 1 }));
    }

    /// <summary>
    /// The nick joins the first three and last four characters. For abcde these overlap, giving abc
    /// and bcde, while the three characters of abc are used as they are.
    /// </summary>
    [Theory]
    [InlineData("0123456789", "User#0126789")]
    [InlineData("abcde", "User#abcbcde")]
    [InlineData("abc", "User#abc")]
    public void A_nick_is_the_two_ends_of_an_id_that_is_long_enough(string id, string nick) =>
        Assert.Equal(nick, ConvertUtil.CreateNick(id));
}
