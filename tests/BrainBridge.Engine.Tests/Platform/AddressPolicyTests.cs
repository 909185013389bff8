/*
 * Checks which addresses may be handed on for opening and in what form: web addresses pass in
 * normal form, store links become Google Play web pages, and anything else gives null.
 */
using BrainBridge.Engine.Platform;

namespace BrainBridge.Engine.Tests.Platform;

public class AddressPolicyTests
{
    /// <summary>
    /// The id a%26b must stay escaped; a bare &amp; would end the id and start another query
    /// parameter. A store link without an id is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy-policy/", "https://example.com/privacy-policy/")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("market://details?id=com.maker.brainbridge",
        "https://play.google.com/store/apps/details?id=com.maker.brainbridge")]
    [InlineData("market://details?id=a%26b", "https://play.google.com/store/apps/details?id=a%26b")]
    [InlineData("market://details", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("relative/page", null)]
    [InlineData("", null)]
    public void OnlyWebAndStoreAddressesAreOpened(string address, string? expected) =>
        Assert.Equal(expected, AddressPolicy.ToOpenableAddress(address));
}
