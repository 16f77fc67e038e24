/*
 * Tests how the focus moves by remote, pad and keyboard, in the menu through TVControls and in
 * play through TVControlsGame. The scripts press or hold keys, let frames pass, and check
 * SelectionNo, the focused node or the screen flags. Many of them wait 13 frames between presses,
 * the interval at which a held direction repeats. Refusals supports the tests of forbidden presses
 * by counting speakers, so those tests compare a count from before the press with one from after
 * it.
 */
using Farwild.Content;
using Farwild.Content.Screens;
using Farwild.Playtest;

namespace Farwild.Tests.Frontend;

public sealed class RemoteTests
{
    static readonly GameBuild Television = new(Platform: StorePlatform.AmazonTv, Terms: Terms.Unlocked);

    static readonly GameBuild Desktop = new(Platform: StorePlatform.Desktop, Terms: Terms.Unlocked);

    [Theory]
    [InlineData(true, MenuFocus.Play, MenuFocus.Play, MenuFocus.Quit)]
    [InlineData(true, MenuFocus.Sensitivity, MenuFocus.Sensitivity, MenuFocus.ControlsBack)]
    [InlineData(true, MenuFocus.Volume, MenuFocus.Music, MenuFocus.GraphicsBack)]
    [InlineData(false, MenuFocus.Play, MenuFocus.Play, MenuFocus.MenuTutorial)]
    [InlineData(false, MenuFocus.Sensitivity, MenuFocus.Sensitivity, MenuFocus.ControlsBack)]
    [InlineData(false, MenuFocus.Volume, MenuFocus.Music, MenuFocus.GraphicsBack)]
    [InlineData(false, MenuFocus.HubControls, MenuFocus.HubMoreGames, MenuFocus.HubBack)]
    public void Every_control_of_a_screen_can_be_reached(bool television, int first, int from, int to)
    {
        using Playthrough game = Games.InMenu(television ? Television : Desktop);
        // The search starts from the focus given as first, which need not be the lowest of the
        // range: the graphics rows start at Volume, while their range begins at Music.
        HashSet<int> reached = [first];
        // Each round adds the neighbours of everything reached so far. A range of n numbers gets n
        // rounds, one more than the longest direct path inside it needs. The inner list is built
        // before UnionWith runs, because changing the set while it is being enumerated would
        // throw.
        for (int steps = 0; steps <= to - from; steps++)
            reached.UnionWith([.. reached.SelectMany(Neighbours)]);

        // The sets must be equal both ways: a control that no move reaches fails, and so does a
        // move to a number in the range that has no control. Numbers outside the range may serve
        // as stepping stones but are left out here.
        Assert.Equal(
            game.Sole<TVControls>().Controls.Keys.Where(Within).ToHashSet(), reached.Where(Within).ToHashSet());

        bool Within(int focus) => focus >= from && focus <= to;

        IEnumerable<int> Neighbours(int focus) =>
            Enum.GetValues<Press>().SelectMany(MenuFocus.MovesFrom(focus, television).Towards);
    }

    [Fact]
    public void A_held_stick_steps_every_thirteen_frames_and_stops_at_the_last_language()
    {
        using Playthrough game = Games.InMenu(Television);
        // After 13 frames the selection is still at 2, and one frame more takes it to 4, which
        // pins the repeat interval. The next 200 frames leave time for about fifteen more steps,
        // yet the language must rest at 8 with the list still open. The wait after the release
        // keeps Left from falling inside the interval.
        game.Do("""
            hold key:Down
            wait 13
            expect TVControls.SelectionNo = 2
            wait 1
            expect TVControls.SelectionNo = 4
            wait 200
            expect LanguageChange.myDropdown.Open = true
            expect pref.LanguageNo = 8
            release key:Down
            wait 13
            press key:Left
            expect LanguageChange.myDropdown.Open = false
            """);
    }

    [Fact]
    public void The_shoulder_buttons_keep_to_the_slots_that_are_shown()
    {
        using Playthrough game = Games.Alone(Television);
        TVControlsGame remote = game.Sole<TVControlsGame>();

        game.Do("press X");
        // The repeated number at the end of each run is the edge: a further press at 10 or at 8
        // must change nothing.
        Assert.Equal([10, 10], Steps("LeftTopShoulder", 2));
        Assert.Equal([9, 8, 8], Steps("RightTopShoulder", 3));
        game.Do("press X");
        // The second X leads to other slots, where the same two buttons must move between 0 and 1.
        Assert.Equal([0], Steps("RightTopShoulder", 1));
        Assert.Equal([1], Steps("LeftTopShoulder", 1));

        // The collection expression runs the lazy query at once, so the presses happen in order
        // and before the comparison.
        int[] Steps(string shoulder, int presses) => [.. Enumerable.Range(0, presses).Select(_ => Step(shoulder))];

        int Step(string shoulder)
        {
            game.Do($"press {shoulder}");
            return remote.SelectionNo;
        }
    }

    [Fact]
    public void Keys_move_and_take_the_focus_beside_the_mouse_and_no_press_acts_twice()
    {
        using Playthrough game = Games.InMenu(Desktop);
        // With a mouse at hand nothing is focused at first. Holding Down for 3 frames must only
        // bring the focus to Play, not carry it on to Upgrades. Each Enter or Escape may act on
        // one screen only, so Escape from the controls page lands on 401 and not in the menu. A
        // click on Back clears the focus again.
        game.Do("""
            expect TVControls.Remote.Focused = null
            hold key:Down
            wait 3
            release key:Down
            expect TVControls.Remote.Focused.Node.Name = Play
            wait 13
            press key:Down
            expect TVControls.Remote.Focused.Node.Name = Upgrades
            wait 13
            press key:Down
            wait 13
            press key:Enter
            expect TVControls.SelectionNo = 401
            wait 13
            press key:Enter
            expect TVControls.TVOptionControlsScreen = true
            wait 13
            press key:Escape
            expect TVControls.SelectionNo = 401
            click Back
            expect TVControls.TVMenuScreen = true
            expect TVControls.Remote.Focused = null
            click Options
            press key:Escape
            expect TVControls.TVMenuScreen = true
            """);
    }

    [Fact]
    public void Away_from_a_television_Escape_declines_a_purchase_and_stays_in_the_shop()
    {
        var paid = new GameBuild(Platform: StorePlatform.Desktop);
        using Playthrough game = Games.InMenu(paid, "set pref.GlimmetAmount 3");
        // Escape must close only the question: the shop stays open and the 3 in GlimmetAmount
        // stays unspent.
        game.Do("""
            press key:Down
            wait 13
            press key:Down
            wait 13
            press key:Enter
            wait 13
            press key:Right
            wait 13
            press key:Enter
            expect TVControls.SelectionNo = 300
            wait 13
            press key:Escape
            expect TVControls.UpgradesConfirmOn = false
            expect TVControls.TVUpgradeScreen = true
            expect pref.GlimmetAmount = 3
            """);
    }

    [Fact]
    public void A_tile_that_cannot_be_bought_refuses_Enter_aloud_and_stays_in_the_row()
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: StorePlatform.Desktop), "set pref.GlimmetAmount 0");
        game.Do("""
            press key:Down
            press key:Down
            press key:Enter
            press key:Right
            press key:Right
            """);
        // Counted after the moves along the row, so that only the sound of the Enter press can
        // make the difference.
        int before = Refusals(game);
        game.Do("press key:Enter");

        Assert.Equal(before + 1, Refusals(game));
        game.Do("expect TVControls.UpgradesConfirmOn = false");
    }

    /// <summary>A press that has something to use is not refused.</summary>
    [Theory]
    [InlineData("4", 1)]
    [InlineData("5", 1)]
    [InlineData("8", 1)]
    [InlineData("1", 0)]
    public void A_key_for_an_item_that_is_not_there_is_refused_aloud(string key, int refusals)
    {
        using Playthrough game = Games.InPlay(Desktop with { Terms = Terms.Paid }, "set pref.MediKitsNo 0");
        // The game runs for 30 frames before the first count, so sounds from the start of play are
        // not put down to the key.
        game.Do("wait 30");
        int before = Refusals(game);
        game.Do($"press key:{key}");

        Assert.Equal(before + refusals, Refusals(game));
    }

    /// <summary>
    /// Counts the speakers that hold the refusal sound at this moment, whoever added them. Only the
    /// difference between two counts close around a press says whether that press was refused.
    /// </summary>
    static int Refusals(Playthrough game) =>
        game.Engine.All<Speaker>().Count(speaker => speaker.Sound == MenuScene.Refusal);

    [Fact]
    public void Enter_presses_the_focused_button_of_the_pause_map_and_Escape_resumes_once()
    {
        using Playthrough game = Games.InPlay(Desktop);
        game.Do("""
            wait 30
            press key:Escape
            until TVControlsGame.TVPauseScreen = true within 30
            expect TVControlsGame.SelectionNo = 0
            """);
        // The pointer is moved onto the screen without a click, and the next lines require the
        // focus to survive it.
        game.Engine.Pointers.Place(new(640, 360));
        // The 30 frames after the resume show that one Escape does not close the map and open it
        // again. In the second pause Down moves from Resume to the button that leads back to the
        // menu, so Enter has to act on the focused button and not simply resume.
        game.Do("""
            wait 1
            expect TVControlsGame.Remote.Focused != null
            wait 13
            press key:Escape
            until SceneController.GamePaused = false within 60
            wait 30
            expect PauseMap.MapIsShowing = false
            press key:Escape
            until TVControlsGame.TVPauseScreen = true within 30
            wait 13
            press key:Down
            wait 13
            press key:Enter
            until MainLoop.InMenu = true within 30
            """);
    }

    [Theory]
    [InlineData(StorePlatform.Desktop, 0)]
    [InlineData(StorePlatform.Iphone, 0)]
    [InlineData(StorePlatform.AndroidTv, 1)]
    public void The_pause_map_opens_on_Resume_except_on_a_television_which_opens_on_Home(
        StorePlatform platform, int focus)
    {
        using Playthrough game = Games.InPlay(new GameBuild(Platform: platform, Terms: Terms.Unlocked));
        // The same pad button opens the map on each platform, so the starting focus is the only
        // thing that differs: 0 is Resume and 1 is Home.
        game.Do($"""
            wait 30
            press key:PadEast
            until TVControlsGame.TVPauseScreen = true within 30
            expect TVControlsGame.SelectionNo = {focus}
            """);
    }

    [Fact]
    public void Away_from_a_television_Escape_and_Enter_resume_the_tutorial()
    {
        using Playthrough game = Games.InMenu(Desktop);
        // Tutorial is set before Play so that the game starts in it. The last line tells resuming
        // apart from leaving, since it must still be true after Enter.
        game.Do("""
            set MainLoop.Tutorial true
            click Play
            wait 30
            press key:Escape
            until TVControlsGame.TVPauseScreen = true within 30
            wait 13
            press key:Enter
            until SceneController.GamePaused = false within 60
            expect MainLoop.Tutorial = true
            """);
    }

    [Fact]
    public void A_pad_claims_the_message_in_a_bottle()
    {
        // The clock stands one day after the day in Bottle_Date, and the level starts at 2 so that
        // a claim can be seen as a step to 3.
        const string save = """
            date 20300201090000
            set pref.StoredDate 5
            set pref.Bottle_Date "20300131"
            set pref.DayRwardLevelNo 2
            """;
        using Playthrough game = Games.InPlay(new GameBuild(Platform: StorePlatform.Iphone), save);
        // Left moves the focus to "Back to game" and Right brings it back, so the button pressed
        // at the end is the claim, reached by the pad alone.
        game.Do("""
            wait 60
            set MainLoop.AnimalsObj.Active false
            place AIHumanCharacterController.BottleTransform 1
            until TVControlsGame.TVBottleScreen = true within 40
            expect TVControlsGame.SelectionNo = 0
            wait 13
            press key:PadLeft
            expect TVControlsGame.Remote.Focused.Node.Name = "Back to game"
            wait 13
            press key:PadRight
            wait 13
            press key:PadSouth
            expect pref.DayRwardLevelNo = 3
            """);
    }

    [Fact]
    public void The_key_words_name_the_pad_s_buttons_while_the_pad_is_in_hand()
    {
        using Playthrough game = Games.InPlay(Desktop, "set pref.DesktopWordsOn 1");
        MainLoop main = game.Sole<MainLoop>();
        game.Do("wait 30");
        // The first list is filtered by name because other key words may be shown beside this one.
        // The pad's list is checked unfiltered and must be wholly hidden.
        Assert.Equal(["Key Tab"], Shown(main.DesktopKeyWordsObj, "Key Tab"));
        Assert.Empty(Shown(main.PadKeyWordsObj));

        // One press of a pad button is enough to swap the words, and one key press swaps them
        // back; the frame after each lets the change show.
        game.Do("press key:PadWest\nwait 1");
        Assert.Empty(Shown(main.DesktopKeyWordsObj));
        Assert.Equal(["Pad X", "Hint", "Hint", "Hint"], Shown(main.PadKeyWordsObj));

        game.Do("press key:Tab\nwait 1");
        Assert.Equal(["Key Tab"], Shown(main.DesktopKeyWordsObj, "Key Tab"));
        Assert.Empty(Shown(main.PadKeyWordsObj));

        // Returns the names in the order of the list and keeps repeats, which is why "Hint" is
        // expected three times. Without a name every shown word counts.
        static string[] Shown(List<Node> words, string? name = null) =>
            [.. words.Where(word => word.Shown && (name is null || word.Name == name)).Select(word => word.Name)];
    }
}
