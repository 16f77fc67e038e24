/*
 * Plays the game's front end and checks what a player would meet there. The usual path is to start
 * a Playthrough with Games.InMenu, send it script lines through Do or ClickThrough, and then read
 * components, preferences or engine nodes; the expect lines inside a script are checks too. Some
 * tests skip the menu: the sale check compares two lists of names, the badge check boots an engine
 * for each edition, and the scratching test steps a bare Engine. Each Playthrough belongs to one
 * test, and only the restart test carries state from one to another, through a folder on disk.
 */
using System.Security.Cryptography;
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests.Frontend;

public sealed class MenuTests
{
    static readonly GameBuild FreePhone = new(Platform: StorePlatform.Android, Terms: Terms.Free);

    public static TheoryData<StorePlatform> Platforms => [.. Enum.GetValues<StorePlatform>()];

    /// <summary>
    /// The terms are picked by the platform's number modulo 4, so one pass over the platforms also
    /// varies the terms: a platform numbered 5 runs under the terms numbered 1. Keep the 4 in step
    /// with Terms, because the cast accepts a number that has no member.
    /// </summary>
    [Theory]
    [MemberData(nameof(Platforms))]
    public void Every_platform_passes_the_scene_check_and_survives_a_restless_player(StorePlatform platform)
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: platform, Terms: (Terms)((int)platform % 4)));
        Assert.Empty(SceneCheck.Problems(game.Engine));
        game.Do("click Play\nwander 600");
    }

    [Theory]
    [InlineData(StorePlatform.Iphone, 65, 50, false, false)]
    [InlineData(StorePlatform.AndroidTv, 80, 65, true, false)]
    [InlineData(StorePlatform.Desktop, 80, 65, true, true)]
    public void A_first_run_takes_its_platforms_quality(
        StorePlatform platform, float far, float fog, bool shadows, bool smooth)
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: platform));
        Engine engine = game.Engine;
        // Comparing one tuple reports all four settings together when a single one is off.
        Assert.Equal(
            (far, fog, shadows, smooth),
            (game.Sole<MainLoop>().OurCamera.Far, engine.Atmosphere.FogEnd, engine.Quality.Shadows,
                engine.Quality.AntiAliasing));
    }

    [Fact]
    public void A_purchase_the_options_and_the_language_outlast_a_restart()
    {
        // Both runs save here. The first is disposed at the end of its block, before the second
        // opens the folder, and the folder is declared first so that it is disposed after the
        // second run.
        using var folder = new ScratchFolder();
        using (Playthrough first = Games.InMenu(save: "set pref.GlimmetAmount 2", saveDir: folder.Root))
        {
            ClickThrough(first, "Upgrades", "Dunerunner", "Tracker", "Yes", "Back");
            ClickThrough(
                first, "Options", "Controls", "Invert vertical look", "Show key hints", "Back", "Graphics and music");
            ClickThrough(first, "Music volume", "Music", "Anisotropic filtering", "Anti-aliasing", "Real-time shadows");
            // The language is changed last, since the clicks before it name their controls in
            // English.
            ClickThrough(first, "Draw distance", "Lowest settings", "Back", "Back", "Language", "Deutsch");
            Assert.Equal(54.5f, first.Sole<MainLoop>().OurCamera.Far);
        }

        using Playthrough second = Games.InMenu(saveDir: folder.Root);
        // This run gets no save lines of its own, so what it finds must come from the folder. It
        // asks for the Play button in German before it checks any value. The first run began with
        // a GlimmetAmount of 2, so 0 here shows that the price was kept as well as the purchase.
        second.Do("""
            click Spielen
            expect MainLoop.GlimmetAmount = 0
            expect MainLoop.AnimalsUnlocked[6] = false
            expect MainLoop.TrackerButtonObj.Shown = true
            expect MainLoop.DesktopKeyWordsObj[0].Active = false
            expect ShooterGameCamera.InvertYOn = true
            expect Quest.AnimalQuestTitleLabel.Text = "Suche : Töten"
            expect MenuMainLoop.MusicOn = false
            expect MenuMainLoop.ControlsMusicVolume = 0.5
            expect MenuMainLoop.Anisotropic = false
            expect MenuMainLoop.AntiAlaising = false
            expect MenuMainLoop.RealtimeShadows = false
            expect MenuMainLoop.DrawDistanceSliderUI.Value = 1.75
            expect MainLoop.OurCamera.Far = 56
            """);
    }

    [Fact]
    public void Everything_for_sale_has_a_model_for_its_picture()
    {
        IEnumerable<string> pictured =
            from edition in Enum.GetValues<Edition>()
            from item in Catalogue.Items
            where item.BelongsTo(edition)
            from exhibit in item.AllExhibits(edition)
            select exhibit;

        // Except leaves the names that are for sale but have no exhibit, each once even if several
        // editions sell it. An exhibit that nobody sells is not reported.
        Assert.Empty(pictured.Except(Exhibits.All.Select(exhibit => exhibit.Name)));
    }

    [Fact]
    public void Every_edition_shows_a_badge_of_its_own()
    {
        // The painted bytes are hashed to text because arrays compare by reference, which would
        // make every badge look different to Distinct. An edition without a node named Badge
        // already fails in First.
        string[] badges =
        [
            .. from edition in Enum.GetValues<Edition>()
            let boot = new GameBuild(edition).CreateEngine()
            let badge = boot.All<Picture>().First(picture => picture.Node.Name == "Badge")
            select Convert.ToHexString(SHA1.HashData(((PaintedTexture)badge.Texture!).Paint(1).Bytes)),
        ];

        Assert.Equal(badges.Length, badges.Distinct().Count());
    }

    [Theory]
    [InlineData(VideoOutcome.Failed)]
    [InlineData(VideoOutcome.Expired)]
    public void A_video_that_does_not_finish_wins_nothing_and_gives_the_sound_back(VideoOutcome ending)
    {
        using Playthrough game = Games.InMenu(FreePhone);
        // The outcome is set before Watch is clicked, so that the video that starts there ends
        // this way.
        game.Sole<HouseAds>().Ending = ending;
        ClickThrough(game, "Upgrades", "Watch");
        // ClickThrough has let only 15 frames pass since the click, so the video is still running
        // and the sound must be held.
        Assert.True(game.Engine.Audio.Paused);

        game.Do("until HouseAds.Playing = false");
        Assert.False(game.Engine.Audio.Paused);
        Assert.Equal(0, game.Preferences.GetInt(PrefKeys.ShopBought(game.Sole<UpgradeReward>().rewNo)));
    }

    [Fact]
    public void Nothing_is_offered_to_a_player_who_owns_everything()
    {
        // Builds one save line per catalogue item; an item with index 3 gives "set
        // pref.ShopSQBought3 2".
        string save = string.Join('\n', Catalogue.Items.Select(item => $"set pref.ShopSQBought{item.Index} 2"));
        using Playthrough game = Games.InMenu(FreePhone, save);
        ClickThrough(game, "Upgrades");
        Assert.False(game.Sole<MenuMainLoop>().UpgradesOfferObj.Shown);
    }

    [Fact]
    public void Links_the_rating_and_the_promotion_open_only_the_publishers_web_addresses()
    {
        var publisher = new Publisher
        {
            Pages = [new("News", "https://example.org/news"), new("Shell", "file:///bin/sh"), new("Blank")],
            StorePages =
                new()
                {
                    ["Veldtrek"] = "https://example.org/own",
                    ["Stilettan.Android"] = "https://example.org/next",
                },
        };
        using Playthrough game = Games.InMenu(FreePhone with { Publisher = publisher }, "set pref.TryMeNo -4");
        // Only the path of each address is kept, in the order of opening, so one comparison covers
        // both the targets and their sequence.
        var opened = new List<string>();
        game.Engine.Device.AddressOpened += address => opened.Add(address.AbsolutePath);
        // Answers the rating question by the position of its "Rate App" button. IndexOf gives -1
        // if the question has no such button.
        game.Engine.Device.Ask = question => Array.IndexOf(question.Buttons, "Rate App");

        ClickThrough(game, "News", "Rate", "Try me");
        // The page gives /news, the rating gives the running edition's own entry and the promotion
        // gives the other edition's. One store key is a bare edition name and the other ends in
        // the platform, so both forms of key are exercised.
        Assert.Equal(["/news", "/own", "/next"], opened);
        Assert.NotNull(game.Engine.Nodes.Single(node => node.Name == "Rate").Find("Icon"));
        // Of the three pages only the https one may become a link; the file address and the page
        // without an address get no node.
        Assert.Single(game.Engine.Nodes, node => node.Name.StartsWith("Link "));
    }

    [Fact]
    public void Native_code_reaches_its_151_labels_and_nothing_else()
    {
        using Playthrough game = Games.InMenu();
        Dictionary<string, Label> labels = game.Sole<ThundrakGCRecieveObject>().Labels;

        Assert.True(game.Engine.DeliverNative("ThundrakGCRecieveObject", "RaptorRun2", "17"));
        Assert.False(game.Engine.DeliverNative("ThundrakGCRecieveObject", "RaptorRun3", "17"));
        Assert.False(game.Engine.DeliverNative("MainLoop", Messages.BloodFinished, ""));
        Assert.Equal(151, labels.Count);
        // Exactly one label may read 17, which also shows that the two rejected deliveries wrote
        // nothing elsewhere.
        Assert.Equal("RaptorRun2", Assert.Single(labels, entry => entry.Value.Text == "17").Key);
    }

    [Fact]
    public void A_phone_with_a_gyroscope_offers_it_and_then_aims_by_it()
    {
        // Built directly, not through Games.InMenu, so that the gyroscope has a reading before the
        // script runs the boot. A reading of zero is enough for the options to offer it.
        using var game = new Playthrough(new GameOptions(FreePhone));
        game.Engine.Input.Gyroscope = Vector3.Zero;
        game.Do("until LoadMainLoop.Booted = true\nset MainLoop.Tutorial false");
        ClickThrough(game, "Options", "Controls", "Gyroscope aiming", "Back", "Back", "Play");
        Node camera = game.Sole<ShooterGameCamera>().Node;
        Vector3 before = camera.Forward;

        game.Engine.Input.Gyroscope = -Vector3.UnitY;
        game.Do("wait 10\nexpect MainLoop.JoystickRightGUIObj.Shown = false");
        // For level views the Y part of the cross product is the sine of the turn: from (0, 0, 1)
        // to (1, 0, 0) it is +1, and a turn the other way is negative. The bound of 0.1 asks for
        // roughly six degrees.
        Assert.True(Vector3.Cross(before, camera.Forward).Y > 0.1f, "The view did not turn to the right.");
    }

    [Fact]
    public void Scratching_clears_the_pixel_under_the_pointer_and_none_outside_the_picture()
    {
        var engine = new Engine();
        var foil = new WritableTexture(4, 4, Color.White);
        engine.Root("Foil").Add(new ScracthPicture { deform = foil });
        foreach (Vector2 pointer in (Vector2[])[new(1.9f, 3.2f), new(5, 1)])
        {
            engine.Pointers.Report(Pointers.Mouse, PointerAction.Move, pointer);
            engine.Step();
        }

        // The pointer at (1.9, 3.2) must clear index 1, which is column 1 of the first stored row,
        // so the rows are stored against the direction of the pointer's y. The pointer at x = 5
        // lies beyond the width of 4, and Single fails if it clears a second pixel.
        Assert.Equal(1, Assert.Single(foil.Pixels.Index(), pixel => pixel.Item == 0).Index);
    }

    [Fact]
    public void A_toggles_swipe_and_a_buttons_boom_are_heard_under_the_menu_music()
    {
        using Playthrough game = Games.InMenu();
        MenuMainLoop menu = game.Sole<MenuMainLoop>();
        AudioOneShot oneShots = game.Sole<MainMenuController>().AudioOneShot;
        // The ceiling is the theme's level times the current music volume, so a change to either
        // moves the limit for both effects.
        float music = Loudness.Level(menu.MusicTheme.Sound!) * menu.ControlsMusicVolume;

        Assert.InRange(Loudness.Loudest(oneShots.Swipe), 0, music);
        Assert.InRange(Loudness.Loudest(oneShots.Boom) * 0.4f, 0, music);
    }

    /// <summary>
    /// Each control gets its own Do call, so a failure stops at that click, and 15 frames pass
    /// before the next one. The quotes let a name contain spaces.
    /// </summary>
    static void ClickThrough(Playthrough game, params string[] controls)
    {
        foreach (string control in controls)
            game.Do($"click \"{control}\"\nwait 15");
    }

    [Fact]
    public void The_touch_controls_page_names_the_right_hand_control_of_the_chosen_scheme()
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: StorePlatform.Android));
        game.Do("click Options\nwait 15\nclick Controls\nwait 15");
        ChooseControlSystem schemes = game.Sole<ChooseControlSystem>();
        Node drag = game.Engine.All<Label>().Single(label => label.Node.Name == "touch.dragAnywhere").Node;
        Node stick = game.Engine.All<Label>().Single(label => label.Node.Name == "touch.dragStick").Node;

        // The first action does nothing and records the starting scheme. The next two calls switch
        // away and back, so the first and third entries must match.
        var shown = new List<(bool Pad, bool Drag, bool Stick)>();
        foreach (Action choose in (Action[])[() => { }, schemes.ChangeControlsEasy, schemes.ChangeControlsEasy])
        {
            choose();
            // One frame has to pass before the page shows the label of the scheme just chosen.
            game.Step();
            shown.Add((schemes.PadControls, drag.Shown, stick.Shown));
        }

        Assert.Equal([(true, true, false), (false, false, true), (true, true, false)], shown);
    }
}
