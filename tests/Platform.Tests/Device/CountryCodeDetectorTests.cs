/*
 * Checks how a country code is derived from LANG and a region.
 */
namespace Headway.Platform.Tests.Device;

public sealed class CountryCodeDetectorTests
{
    [Theory]
    [InlineData("cs_CZ.UTF-8", "US", "CZ")]
    [InlineData("en_GB", "US", "GB")]
    [InlineData("pt-BR.utf8@euro", null, "BR")]
    [InlineData("zh", "US", "CN")]
    [InlineData("de", null, "DE")]
    [InlineData(null, "fr", "FR")]
    [InlineData("C", "CZ", "CZ")]
    [InlineData("POSIX", null, "EN")]
    [InlineData("", "001", "EN")]
    [InlineData("this is no locale", "CZ", "EN")]
    [InlineData("cs_CZ;rm -rf", "CZ", "EN")]
    public void The_country_is_the_territory_of_LANG_else_the_region_else_EN(string? lang, string? region, string country)
    {
        // A usable LANG wins, even a bare language: "zh" gives CN. "C" or null defers to the
        // region, but malformed text gives EN despite region CZ.
        Assert.Equal(country, CountryCodeDetector.Detect(name => name == "LANG" ? lang : null, region));
    }
}
