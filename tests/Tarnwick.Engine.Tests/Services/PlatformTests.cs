/*
 * Checks that OpenLink hands only http and https addresses to the browser.
 */
namespace Tarnwick.Engine.Tests.Services;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        var opened = false;
        // The assignment doubles as the browser's answer, so the result and the call are both
        // checked.
        Assert.Equal(opens, new PlatformServices { Browser = _ => opened = true }.OpenLink(address));
        Assert.Equal(opens, opened);
    }
}
