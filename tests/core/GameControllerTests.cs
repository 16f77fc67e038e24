/*
 * Plays short scenes and checks the rules of a running game: points, health, quests, buildings,
 * supply drops, the time of day and the radar. Each test opens a Playthrough, often from a save
 * written as script lines, then drives it by steps, by script commands or by direct calls on the
 * game's objects. The results are read from those objects, from the labels or from the stored
 * preferences. Time moves on only as a test steps or waits, so exact frame counts can be checked.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Core;

public sealed class GameControllerTests
{
    /// <summary>
    /// In the rows, 60 + 150 = 210 ends at 111 with one glimmet, so a full bar gives up 99 points
    /// and pays a single glimmet however large the award. 98.5 + 2 ends at a whole 1, and 3 - 5
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(98.5f, 2, 0, 1, 1)]
    [InlineData(60, 150, 0, 111, 1)]
    [InlineData(40, 0, 20, 20, 0)]
    [InlineData(3, 0, 5, 0, 0)]
    public void Points_reach_the_bar_when_their_display_ends(float bar, float won, float lost, int after, int glimmets)
    {
        using Playthrough game =
            Games.InPlay(save: $"set pref.XPBarFloatNo {bar:0.0}\nset pref.XPBarNoAmount {(int)bar}");
        // The amounts are put in by hand before the call that starts their display: ShotSomething
        // for a gain, AwayTweenerBegin for a loss.
        MainLoop loop = game.Sole<MainLoop>();
        (loop.AwardCalc, loop.AwardMinusCalc) = (won, lost);
        (won > 0 ? (Action)loop.ShotSomething : loop.AwayTweenerBegin)();

        game.Step(10);
        // The points are still on display after 10 steps, so the bar must hold its old whole
        // number. By step 60 the label and the preferences must agree on the new one.
        Assert.Equal((int)bar, loop.XPBarNo);
        game.Step(50);
        Assert.Equal($"{after}%", loop.XPPercentLabel.Text);
        Assert.Equal(after, game.Preferences.GetFloat(PrefKeys.XPBarFloatNo));
        Assert.Equal(glimmets, game.Preferences.GetInt(PrefKeys.GlimmetAmount));
    }

    /// <summary>
    /// The shape follows the ratio of width to height. 1280 x 720 is 1.78 and gets the disc, while
    /// 1280 x 800 is 1.6 and gets the box, so the limit lies between these two.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(1024, 768, false)]
    [InlineData(1080, 720, false)]
    [InlineData(1280, 800, false)]
    public void The_scope_is_a_disc_on_a_wide_screen_and_a_box_on_a_squarer_one(int width, int height, bool disc)
    {
        using Playthrough game = Games.InMenu();
        (game.Engine.Screen.Width, game.Engine.Screen.Height) = (width, height);
        // The screen gets its size while the menu is still open, so that the hunt starts with it.
        game.Do("click Play");

        MainLoop loop = game.Sole<MainLoop>();
        Assert.All(loop.DefaultScopeObj, panel => Assert.Equal(disc, panel.Active));
        Assert.All(loop.BoxScopeObj, panel => Assert.Equal(!disc, panel.Active));
    }

    [Fact]
    public void A_dead_horse_shows_the_point_that_it_costs_even_after_a_broken_windscreen()
    {
        using Playthrough game = Games.InPlay(
            save: "set pref.ShopSQBought35 2\nset pref.XPBarFloatNo 40.0\nset pref.XPBarNoAmount 40");
        MainLoop loop = game.Sole<MainLoop>();
        // This first loss takes the bar from 40 to 35. It has to be over before the horse dies, or
        // the two losses could not be told apart.
        loop.AwayTweenerBegin();
        game.Do("until MainLoop.XPBarNo = 35 within 90");

        game.Sole<AHorseCharacterController>().Die();
        // An amount left over from the first loss would show here as 5 points, and the bar would
        // then miss 34.
        Assert.Equal("-1XP", loop.GlimmetAwayLabel.Text);
        game.Do("until MainLoop.XPBarNo = 34 within 90");
    }

    [Fact]
    public void The_health_bar_shows_while_danger_is_near_and_for_125_frames_more()
    {
        // Unhurt, so that only danger shows the bar.
        using Playthrough game = Games.InPlay(save: "set pref.HealthBarNoAmount 100");
        MainLoop loop = game.Sole<MainLoop>();
        // Lets the opening of the game pass, so that the bar is known to be hidden before any
        // danger comes.
        game.Step(70);
        Assert.False(loop.HealthAllObj.Shown);

        // False in this array means that a threat is near; setting it back to true ends the
        // danger.
        loop.VelIsTooFar[3] = false;
        game.Do("until MainLoop.HealthAllObj.Shown = true within 60");
        loop.VelIsTooFar[3] = true;
        // Pins the exact length: the bar still shows after 124 frames and is gone with the 125th.
        game.Step(124);
        Assert.True(loop.HealthAllObj.Shown);
        game.Step();
        Assert.False(loop.HealthAllObj.Shown);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(65)]
    public void A_wound_shows_the_bar_for_a_while_even_across_a_pause_and_neither_a_pause_nor_a_medikit_leaves_red_on_the_view(int health)
    {
        using Playthrough game = Games.Alone();
        MainLoop loop = game.Sole<MainLoop>();
        // Three wounds of 3 follow, so a start at 15 goes down to 12, 9 and 6 and the ranger lives
        // through the test.
        loop.SetHealth(health);
        loop.HealthMinus(3);
        Assert.True(loop.HealthAllObj.Shown);
        game.Do("until MainLoop.HealthAllObj.Shown = false within 200");

        loop.HealthMinus(3);
        // The pause begins while the second wound still shows its bar. The bar must hide behind
        // the map and return after the pause with the rest of its time.
        game.Do("wait 30\npress key:Escape\nuntil PauseMap.MapAllObjects.Shown = true\nwait 20");
        Assert.False(loop.HealthAllObj.Shown);
        game.Do("press key:Escape\nuntil SceneController.GamePaused = false within 30\nwait 1");
        Assert.True(loop.HealthAllObj.Shown);
        game.Do("wait 90");
        // The red has faded out by now although the bar may still be up, so the two are checked
        // separately.
        Assert.Equal(0, loop.HurtFlash.Fade.Alpha);
        game.Do("until MainLoop.HealthAllObj.Shown = false within 20");

        loop.HealthMinus(3);
        game.Do("set pref.MediKitsNo 1\npress X\npress key:8");
        // The medikit has to clear the red at once, as no time is left here for it to fade. The
        // bar stays up for a while to show the full health.
        Assert.Equal((100, 0f), (loop.HealthBarNo, loop.HurtFlash.Fade.Alpha));
        Assert.True(loop.HealthAllObj.Shown);
        game.Do("until MainLoop.HealthAllObj.Shown = false within 200");
    }

    /// <summary>
    /// The larger offset decides the edge: 3 to the left beats 0.5 ahead. At 0.1 and 0.1 the
    /// striker is too close to have a direction, so the whole rim reddens.
    /// </summary>
    [Theory]
    [InlineData(0, -3, "Behind")]
    [InlineData(-3, 0.5f, "Left")]
    [InlineData(4, -1, "Right")]
    [InlineData(0.1f, 0.1f, "All round")]
    public void A_wound_reddens_the_edge_of_the_view_that_faces_the_striker_and_keeps_to_it_as_the_view_turns(
        float right, float ahead, string edge)
    {
        using Playthrough game = Games.Alone();
        MainLoop loop = game.Sole<MainLoop>();
        HurtFlash flash = loop.HurtFlash;
        Node view = loop.OurCamera.Node;
        // Built from the directions of the view itself, so that the rows hold whichever way the
        // ranger happens to face at the start.
        Vector3 striker = loop.Ranger.Position + view.Right.Flat * right + view.Forward.Flat * ahead;
        loop.StruckFrom(striker);
        loop.HealthMinus(5);
        game.Step();
        Assert.Equal(edge, Heaviest());

        // Once the view turns to the striker, the same wound must move its red to the edge ahead.
        // A wound from all round has no side to follow.
        if (edge != "All round")
        {
            game.Aim(game.Engine.Root("Striker", striker + Vector3.UnitY));
            Assert.True(flash.Showing);
            Assert.Equal("Ahead", Heaviest());
        }

        // No StruckFrom comes before this wound, so it must not borrow the direction of the last
        // one.
        loop.HealthMinus(5);
        Assert.Equal("All round", Heaviest());

        // Names the edge with the highest alpha. If all four edges are clear it answers with the
        // name of the round picture, whose own alpha it does not look at.
        string Heaviest()
        {
            Picture[] edges = [flash.Left, flash.Right, flash.Ahead, flash.Behind];
            Picture heaviest = edges.MaxBy(picture => picture.Color.A)!;
            return heaviest.Color.A > 0 ? heaviest.Node.Name : flash.Round.Node.Name;
        }
    }

    [Fact]
    public void Each_game_unlocks_what_is_owned_within_the_edition_and_forgets_what_no_longer_is()
    {
        // The save owns both animals, but only the lion belongs to this edition, so the yeti must
        // stay locked in spite of it.
        int lion = Catalogue.ShopNo(Species.Lion);
        int yeti = Catalogue.ShopNo(Species.Yeti);
        using Playthrough game = Games.InPlay(save: $"set pref.ShopSQBought{lion} 2\nset pref.ShopSQBought{yeti} 2");
        MainLoop loop = game.Sole<MainLoop>();
        Assert.True(loop.AnimalsUnlocked[lion] && loop.OurQuest.AnimalQuestOn[(int)Species.Lion]);
        Assert.False(loop.AnimalsUnlocked[yeti] || loop.AnimalsUnlocked[ShopIndex.Dunerunner]);

        // The unlocked state must come from the preferences anew each time. Without the reset in
        // VarInit the lion would stay on from the game before.
        game.Preferences.SetInt(PrefKeys.ShopBought(lion), 0);
        loop.GameToMenu();
        loop.VarInit();
        Assert.False(loop.AnimalsUnlocked[lion] || loop.OurQuest.AnimalQuestOn[(int)Species.Lion]);
    }

    [Fact]
    public void A_quest_names_only_a_species_that_is_in_the_game_and_counts_only_its_kills()
    {
        using Playthrough game = Games.InPlay();
        Quest quest = game.Sole<Quest>();
        Array.Clear(quest.AnimalQuestOn);
        quest.AnimalQuestOn[7] = true;
        // Runs for at least 2000 draws and then on until a quest asks for exactly 2 kills, which
        // the expected labels below rely on.
        for (int draw = 0; draw < 2000 || quest.AnimalQuestKillNo != 2; draw++)
        {
            quest.NewQuest();
            Assert.Equal(7, quest.AnimalQuestNo);
        }

        // Read before the kills, since the finished quest is replaced by a new one.
        int award = quest.AnimalQuestAwardAmount;
        // Select calls Kill in order as the sequence is compared. Species 8 leaves the count at
        // 0/2, the first 7 makes it 1/2, the second completes the quest, and the third changes
        // nothing more.
        Assert.Equal(
            ["0/2 Lion", "1/2 Lion", "New Quest Scroll", "New Quest Scroll"], new[] { 8, 7, 7, 7 }.Select(Kill));
        Assert.Equal(award, game.Sole<MainLoop>().AwardCalc);

        string Kill(int species)
        {
            quest.AnimalKilledNo = species;
            quest.QuestCheck();
            return quest.AnimalNameLabel.Text;
        }
    }

    [Fact]
    public void A_building_is_paid_for_and_finished_while_the_game_is_closed()
    {
        using var folder = new ScratchFolder();
        const string Savings =
            "date 20310228235930\nset pref.ShopSQBought37 2\nset pref.XPBarNoAmount 40\nset pref.XPBarFloatNo 40.0";
        // The block closes the first game before the second opens, so the building can pass
        // between them only through the shared folder.
        using (Playthrough first = Games.InPlay(save: Savings, saveDir: folder.Root))
        {
            first.Do("""
                until Quest.AnimalQuestShowing = true
                until Quest.AnimalQuestShowing = false
                place ScenearyItems.BuildItemOn[13] 4
                until Quest.BuildOfferObj.Shown = true
                press A
                expect Quest.Quest_Build_In_Porgress[13] = false
                place ScenearyItems.BuildItemOn[10] 12
                until Quest.QuestActive = false
                place ScenearyItems.BuildItemOn[8] 4
                until Quest.BuildOfferObj.Shown = true
                press A
                expect Quest.BuldProgressTimeLabel.Text = "0hr 30m 0secs"
                until MainLoop.XPBarNo = 10
                """);
        }

        using Playthrough second = Games.InPlay(save: "date 20310301002900", saveDir: folder.Root);
        // The second game starts at 00:29:00, 29.5 minutes after the first one's 23:59:30 on the
        // last day of February, so a project of 30 minutes is still unfinished. At 00:31:00 its
        // time is up. The dates also carry the countdown across the end of a month.
        second.Do("""
            wait 60
            expect ScenearyItems.BuildItemOff[8].Shown = true
            date 20310301003100
            until ScenearyItems.BuildItemOn[8].Shown = true within 60
            expect ScenearyItems.BuildItemOff[8].Shown = false
            expect pref.Quest_Build_Built8 = 5
            """);
    }

    [Theory]
    [InlineData(Edition.Stilettan)]
    [InlineData(Edition.Palisaro)]
    public void The_shelters_stand_as_ruins_or_built_from_the_first_frame_of_a_game(Edition edition)
    {
        using Playthrough game = Games.InPlay(new(edition), save: "set pref.Quest_Build_Built30 5");
        ScenearyItems scenery = game.Sole<ScenearyItems>();
        int[] ruins = [.. Enumerable.Range(Quest.FirstSupplySite, 18).Where(site => site != 30)];

        // Nothing is stepped before these checks, so the sites must be set up by the time the game
        // is in play. Each one shows exactly one of its two forms.
        Assert.All(ruins, site => Assert.True(scenery.BuildItemOff[site]!.Shown && !scenery.BuildItemOn[site]!.Shown));
        Assert.True(scenery.BuildItemOn[30]!.Shown && !scenery.BuildItemOff[30]!.Shown);
        // One finished site among these gives a count of 2, not 1.
        Assert.Equal(2, game.Sole<AIHumanCharacterController>().HowManyBuilt);
    }

    [Fact]
    public void Without_the_pick_axe_a_shot_at_a_ruin_pays_for_nothing()
    {
        using Playthrough game = Games.InPlay(save: "set pref.XPBarNoAmount 90\nset pref.XPBarFloatNo 90.0");
        // The save leaves out ShopSQBought37, which the building test sets. 90 points are more
        // than the 30 that this site costs there, so a lack of points cannot be what stops the
        // sale.
        game.Do("""
            until Quest.AnimalQuestShowing = true
            until Quest.AnimalQuestShowing = false
            place ScenearyItems.BuildItemOn[8] 4
            until Quest.BuildShopDescriptionObj.Shown = true
            press A
            wait 60
            expect Quest.Quest_Build_In_Porgress[8] = false
            expect MainLoop.XPBarNo = 90
            """);
    }

    [Fact]
    public void A_project_whose_start_is_unreadable_counts_down_again_from_now()
    {
        using Playthrough game =
            Games.InPlay(save: "set pref.Quest_Build_In_Porgress28 5\nset pref.Quest_Date_Time_28 \"soon\"");
        // A start date that cannot be read must neither finish the project at once nor block it.
        // It counts as started now, and an hour later it is done.
        game.Step(60);
        Assert.False(game.Sole<Quest>().Quest_Build_Built[28]);

        game.Engine.Clock.Now += TimeSpan.FromHours(1);
        game.Do("until Quest.Quest_Build_Built[28] = true within 60\ncall Quest.NewQuest");
        Assert.Equal(2, game.Sole<AIHumanCharacterController>().HowManyBuilt);
    }

    [Theory]
    [InlineData(Edition.Stilettan)]
    [InlineData(Edition.Trailrig)]
    [InlineData(Edition.Palisaro)]
    public void Every_drop_gives_up_its_supplies_where_they_can_be_walked_to(Edition edition)
    {
        const int Drops = 8;
        using Playthrough game = Games.InPlay(new(edition));
        NavigationGrid ways = game.Engine.Navigation.Grid!;
        // With the animals switched off, none can hurt the ranger during the long waits for eight
        // drops.
        game.Do("set MainLoop.AnimalsObj.Active false");
        for (int drop = 0; drop < Drops; drop++)
        {
            game.Do("set MainLoop.ParachuteCountMax 1\nwait 1200\ncall MainLoop.ParachuteExplode\nwait 321");

            Vector3 clip = game.Sole<MainLoop>().ParachuteRewardsRigidbody[0].Node.Position;
            // The supplies must land where a walker may go, and the next check keeps them from
            // lying under the ground or hanging more than 0.5 above it.
            Assert.True(ways.Allows(clip, Footing.Land), $"Out of reach at {clip}.");
            Assert.InRange(clip.Y - ways.Heights.HeightAt(clip.X, clip.Z), 0, 0.5f);
        }
    }

    [Fact]
    public void The_day_turns_to_night_and_back_and_stands_still_while_paused()
    {
        using Playthrough game = Games.InPlay();
        Atmosphere air = game.Engine.Atmosphere;
        Color noon = air.Ambient;
        game.Do("set DayDuskmoor.dayCycleInMinutes 0.5\nuntil DayDuskmoor.timeInHours > 23");
        // At night the sun is below the horizon, but the light that falls on the scene must still
        // come from above.
        Assert.True(air.ToSun.Y < 0 && air.ToLight.Y > 0 && air.Ambient.R < noon.R / 2);

        // The wait for the new day has to come first: at 23 hours the time is already past 10, and
        // the second condition alone would stop at once.
        game.Do("until DayDuskmoor.daysPassed = 1\nuntil DayDuskmoor.timeInHours > 10\npress key:Escape");
        DayDuskmoor day = game.Sole<DayDuskmoor>();
        int seconds = day.GetSeconds();
        game.Step(30);
        Assert.Equal((1, seconds), (day.GetDaysPassed(), day.GetSeconds()));
        Assert.Equal(air.Ambient, day.GetCurrentEnvironmentState().ambientLight);
        // The clock stops shortly after 10 and not at the hour of the first reading, hence the
        // tolerance.
        Assert.Equal(noon.R, air.Ambient.R, tolerance: 0.01f);
        Assert.Equal(65, air.FogEnd);
    }

    [Fact]
    public void Red_marks_lie_on_top_of_the_radar_and_the_rangers_arrow_so_that_nothing_hides_a_threat()
    {
        using Playthrough game = Games.InPlay(new GameBuild(Terms: Terms.Unlocked));
        game.Do("wait 30");
        // Takes a threat that is already shown, and the ranger is then placed 20 from it to bring
        // it onto the radar.
        RadarMark danger = game.Engine.All<RadarMark>().First(mark => mark.Kind == MarkKind.Threat && mark.Node.Shown);
        game.Place(danger.Node, 20);
        game.Do("wait 2");
        Radar radar = game.Sole<Radar>();
        Texture threat = radar.Symbols[(int)MarkKind.Threat];

        Assert.Contains(radar.ThreatBlips, blip => blip.Enabled && blip.Texture == threat);
        Assert.Contains(radar.Blips, blip => blip.Enabled);
        Assert.DoesNotContain(radar.Blips, blip => blip.Enabled && blip.Texture == threat);
        // Children are drawn in order, so a later one covers an earlier one. The last ordinary
        // blip must come before the bezel and the first threat blip after it.
        IReadOnlyList<Node> drawn = radar.Node.Children;
        int bezel = drawn.Select(node => node.Name).ToList().IndexOf("Bezel");
        Assert.True(bezel > drawn.ToList().IndexOf(radar.Blips[^1].Node), "The ranger's arrow lies under the marks.");
        Assert.True(drawn.ToList().IndexOf(radar.ThreatBlips[0].Node) > bezel, "A threat lies under the arrow.");
    }
}
