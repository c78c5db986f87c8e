/*
 * Checks the addresses behind the hub's privacy, rating and other-game links. One test calls the
 * hub's methods and reads what the recording opener collected in place of a browser; the other
 * builds addresses from explicit settings and needs no running game.
 */
using Zentarra.Game.Meta.Links;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Tests.Meta.Links;

public class StoreLinksTests
{
    [Fact]
    public void The_hub_links_lead_to_the_store_and_policy_pages_on_the_hosts_of_the_settings()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        HomeFixture.Tabs.Privacy_Policy();
        HomeFixture.Tabs.Rate_Us();
        HomeFixture.Home.MoreGame("com.velmora.other");
        // A package name is a query value: it cannot add parameters or leave the page.
        HomeFixture.Home.MoreGame("x&id=y#z");

        // The whole list is compared, so order and number count too. In the last address the
        // ampersand, equals sign and hash are percent-encoded, which keeps them inside the id
        // value.
        Assert.Equal(
            [
                "https://sites.google.com/view/apps-privacypolicy/home",
                "https://play.google.com/store/apps/details?id=com.velmora.zentarra",
                "https://play.google.com/store/apps/details?id=com.velmora.other",
                "https://play.google.com/store/apps/details?id=x%26id%3Dy%23z",
            ],
            ((RecordingAddressOpener)home.Host.Devices.Opener).Opened);
        Assert.Contains("Opened https://play.google.com/store/apps/details?id=com.velmora.zentarra", Log.Lines);
    }

    [Fact]
    public void Other_hosts_come_from_the_settings_alone()
    {
        // The arguments are the store host, the policy host and the package name; the paths stay
        // the same whatever the hosts.
        var settings = new LinkSettings("store.example", "policy.example", "org.example.game");
        Assert.Equal("https://store.example/store/apps/details?id=org.example.game", StoreLinks.RatePage(settings));
        Assert.Equal("https://policy.example/view/apps-privacypolicy/home", StoreLinks.PrivacyPolicy(settings));
    }
}
