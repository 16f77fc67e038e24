/*
 * Plays the menus and the ranger's death in builds that differ by platform and terms, and checks
 * when banners, videos, interstitials and the promotion appear and what they pay. Most tests are
 * scripts of clicks, direct calls, waits and expectations handed to the Playthrough, whose lines
 * run in order, so each expectation judges the state left by the lines before it. Some start with
 * a stored counter already near the value that matters, which saves playing up to it.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Frontend;

public sealed class AdvertisingTests
{
    /// <summary>
    /// The common starting point; tests that need another platform take a changed copy using with,
    /// so this one stays as it is.
    /// </summary>
    static readonly GameBuild FreePhone = new(Platform: StorePlatform.Android, Terms: Terms.Free);

    [Theory]
    [InlineData(StorePlatform.Iphone, Terms.Free, true)]
    [InlineData(StorePlatform.WindowsTablet, Terms.Free, true)]
    [InlineData(StorePlatform.Iphone, Terms.Paid, false)]
    [InlineData(StorePlatform.WindowsTablet, Terms.Paid, false)]
    [InlineData(StorePlatform.AppleTv, Terms.Free, false)]
    [InlineData(StorePlatform.Browser, Terms.Free, true)]
    [InlineData(StorePlatform.Browser, Terms.Unlocked, false)]
    public void Only_free_builds_with_a_service_show_a_banner_and_offer_videos(
        StorePlatform platform, Terms terms, bool shown)
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: platform, Terms: terms));
        // One script serves both outcomes. It waits for the continue screen itself, which comes up
        // in every build, and only then looks at the video offer on it; waiting for the offer
        // would never end where there is none.
        game.Do($"""
            expect HouseAds.Banner.Node.Shown = {shown}
            click Upgrades
            wait 40
            expect MenuMainLoop.UpgradesOfferObj.Shown = {shown}
            click Back
            wait 15
            click Play
            call MainLoop.HealthMinus 100
            until MainLoop.ContinueObj.Shown = true
            expect MainLoop.ContinueAdObj.Shown = {shown}
            """);
    }

    [Fact]
    public void Each_video_of_the_Windows_networks_pays_once()
    {
        using Playthrough game = Games.InPlay(FreePhone with { Platform = StorePlatform.WindowsPhone });
        // The totals after each round, 4 apart: a second video paid twice would give 13 instead of
        // 9. Every round ends with the ranger alive again, so the next can take his health once
        // more.
        foreach (int points in (int[])[5, 9, 13])
        {
            game.Do("""
                call MainLoop.HealthMinus 100
                until MainLoop.ContinueAdObj.Shown = true
                wait 120
                click Watch
                until AIHumanCharacterController.RangerDead = false
                wait 30
                """);
            Assert.Equal(points, game.Sole<MainLoop>().XPBarNo);
        }
    }

    [Fact]
    public void An_interstitial_is_loaded_first_and_wins_nothing()
    {
        using Playthrough game = Games.InMenu(FreePhone);
        // The first call only loads, so nothing plays yet; the second shows what was loaded. When
        // it has ended, no reward may be pending.
        game.Do("""
            call OurMobileAds.ShowInterstitial
            expect HouseAds.Playing = false
            call OurMobileAds.ShowInterstitial
            expect HouseAds.Video.Node.Shown = true
            until HouseAds.Playing = false
            expect MenuMainLoop.RewardVidAdInPlay = false
            """);
    }

    [Fact]
    public void The_tutorial_ends_the_interstitial_that_its_return_to_the_menu_brings()
    {
        using Playthrough game = Games.InMenu(FreePhone, "set pref.NotSeenVideoCount 4");
        // Starting from 4, the count of 5 shows that the return to the menu was counted, and the
        // checks after the short wait that the interstitial it brought is gone from the tutorial.
        game.Do("""
            click Tutorial
            expect MenuMainLoop.NotSeenVideoCount = 5
            expect MainLoop.Tutorial = true
            wait 2
            expect HouseAds.Playing = false
            expect HouseAds.Video.Node.Shown = false
            expect MainLoop.VideoBlankObj.Shown = false
            """);
    }

    [Fact]
    public void A_menu_button_that_hides_the_banner_leaves_the_upgrade_video_to_come()
    {
        using Playthrough game = Games.InMenu(FreePhone);
        // Called twice because the first call loads and the second plays. The offer must still be
        // inactive after the wait and then arrive within the limit, which shows it was delayed and
        // not lost.
        game.Do("""
            call OurMobileAds.ShowInterstitial
            call OurMobileAds.ShowInterstitial
            call MenuMainLoop.ShopInit
            call MenuMainLoop.AwardsClicked
            wait 30
            expect MenuMainLoop.UpgradesOfferObj.Active = false
            until MenuMainLoop.UpgradesOfferObj.Active = true within 240
            """);
    }

    [Fact]
    public void Keys_do_not_reach_the_menu_behind_a_video()
    {
        using Playthrough game = Games.InPlay(new GameBuild(Terms: Terms.Free), "set pref.NotSeenVideoCount 4");
        // The same key is pressed twice. The first Enter must leave the menu up because the video
        // is in front; after Escape the second one starts the game, which proves that the key does
        // work there.
        game.Do("""
            call MainLoop.GameToMenu
            press key:Enter
            expect MenuMainLoop.MenuScreen = true
            press key:Escape
            press key:Enter
            expect MenuMainLoop.MenuScreen = false
            expect MenuMainLoop.NotSeenVideoCount = 5
            """);
    }

    [Fact]
    public void Views_come_and_go_without_each_other()
    {
        using Playthrough game = Games.InMenu(FreePhone);
        OurMobileAds ads = game.Sole<OurMobileAds>();
        ads.ShowBannerView();
        ads.ShowMrecView();
        ads.HideBannerView();

        // Exactly one view may be showing. It fails if hiding the banner took the other view with
        // it, and also if the banner stayed.
        Assert.Equal(
            "mrec_view", Assert.Single(game.Engine.Nodes, node => node.Shown && node.Name.EndsWith("_view")).Name);
    }

    /// <summary>It moves on when it slides in and again on its first frame; these builds never slide it in.</summary>
    [Theory]
    [InlineData(StorePlatform.Android, 2)]
    [InlineData(StorePlatform.Windows, 1)]
    [InlineData(StorePlatform.Browser, 1)]
    public void The_promotion_goes_round_the_other_editions(StorePlatform platform, int first)
    {
        using Playthrough game = Games.InMenu(FreePhone with { Platform = platform }, "set pref.TryMeNo 500");
        TryMe banner = game.Sole<TryMe>();
        // The stored 500 is beyond the rows, so this also checks that such a number is brought
        // back into range.
        Assert.Equal(first, game.Preferences.GetInt(PrefKeys.TryMeNo));
        List<int> rows = [];
        // Slides on until a row comes round again, so each row is gathered once.
        while (!rows.Contains(banner.TryMeNo))
        {
            rows.Add(banner.TryMeNo);
            banner.TryMeSlideIn();
        }

        // Sorted first, so the row the round began on does not matter; 7 is the one number from 1
        // to 12 that must not come up.
        Assert.Equal([1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12], rows.Order());

        // With every row emptied there is nothing to promote, and sliding in must end with the
        // banner hidden.
        Array.Clear(banner.Rows);
        banner.TryMeSlideIn();
        Assert.False(banner.TryMeObj.Node.Shown);
    }
}
