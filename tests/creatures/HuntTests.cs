/*
 * Plays longer stretches of the game: a quest with a restart, a death and a return to camp, a
 * first walk, the movement of the animals, and the quests that each edition offers. Hunt starts
 * each game and does the shooting, while scripts passed to Play.Do work the keys and dialogs. The
 * restart test runs two games in turn over one save folder, so the first must be closed before the
 * second opens.
 */
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests.Creatures;

/// <summary>The hunt as a new player meets it.</summary>
public sealed class HuntTests
{
    [Fact]
    public void A_quest_is_finished_with_real_shots_and_its_points_are_there_after_a_restart()
    {
        // Declared first, so it is disposed last, after both games that save into it have closed.
        using var folder = new ScratchFolder();
        var options = new GameOptions(new GameBuild()) { SaveDir = folder.Root };
        float banked;
        using (var hunt = new Hunt(new Playthrough(options)))
        {
            float reward = hunt.Experience + hunt.Quest.AnimalQuestAwardAmount;
            AICharacterController[] quarry =
                hunt.Keep<AICharacterController>((Species)hunt.Quest.AnimalQuestNo, Quest.MostKills);
            for (int kill = 0; kill < hunt.Quest.AnimalQuestKillNo; kill++)
            {
                // Keep may find fewer animals than the quest asks for, so they are shot in
                // rotation. With three of them, the fourth kill (kill = 3) falls to quarry[0]
                // again, which is why the loop waits for it to be alive.
                AICharacterController animal = quarry[kill % quarry.Length];
                hunt.Until(() => animal.Life.Alive, "it is back");
                hunt.Approach(animal, 30);
                hunt.Kill(animal);
                reward += animal.XpAddValue;
            }

            Assert.True(hunt.Quest.AnimalQuestDone);
            // Experience includes points still on their way to the bar, so the total alone would
            // not show that they have arrived. The game is closed only when none are pending.
            hunt.Until(() => hunt.Game.AwardCalc == 0, "the points are banked");
            banked = hunt.Experience;
            Assert.True(banked >= reward, $"{banked} points for a hunt worth {reward}");
        }

        using var next = new Hunt(new Playthrough(options));
        Assert.Equal(banked, next.Experience, tolerance: 1);
    }

    [Fact]
    public void A_hyena_kills_the_ranger_who_then_starts_again_from_the_dialog()
    {
        using var hunt = new Hunt(terms: Terms.Paid);
        var hyena = hunt.Only<AICharacterController>(Species.Hyena);
        // One bite leaves exactly 1 and the next kills: with a damage of 20, health goes from 21
        // to 1 and then runs out. This has to follow Only, which sets the health back to 100.
        hunt.Game.SetHealth(hyena.AnimalAttackDamage + 1);
        hunt.Approach(hyena, 12);

        hunt.Until(() => hunt.Game.HealthBarNo == 1, "it bites", 1800);
        hunt.Until(() => hunt.Ranger.RangerDead, "it kills", 1800);
        hunt.Until(() => hyena.AnimalIdle, "it lets the dead be");
        hunt.Play.Do("until MainLoop.ContinueDieObj.Shown = true \n wait 20 \n click Back to camp");
        hunt.Play.Do("until MenuMainLoop.MenuScreen = true \n wait 30 \n click Play");
        hunt.Until(() => hunt.Ranger is { RangerReady: true, RangerDead: false }, "he is up again");
        Assert.True(hunt.Game.HealthBarNo > 0);
    }

    [Fact]
    public void A_new_player_who_walks_on_sees_a_creature_within_twenty_seconds()
    {
        const int Seeds = 10;
        const float ClearSight = 60;
        // One seed in ten may fail to show a creature.
        Assert.InRange(Enumerable.Range(1, Seeds).Count(SeesOne), Seeds - 1, Seeds);

        static bool SeesOne(int seed)
        {
            using var hunt = new Hunt(terms: Terms.Paid, seed: seed);
            IAnimal[] animals = [.. hunt.Engine.All<IAnimal>()];
            hunt.Play.Do("hold key:W");
            for (int frame = 0; frame < 600 && !animals.Any(InSight); frame++)
                hunt.Play.Step();
            // Looks once more, because the loop can run out right after a step that brought an
            // animal into sight.
            return animals.Any(InSight);

            bool InSight(IAnimal animal)
            {
                Vector3 eye = hunt.Game.OurCamera.Node.Position;
                Vector3 way = animal.Body.AnimalRenderer.Centre - eye;
                // The ray goes only as far as the animal and only against ground and default
                // layers, so other creatures in between do not hide it.
                return animal.Life.Acting && animal.Body.AnimalRenderer.Visible && way.Length() < ClearSight
                    && !hunt.Engine.Physics.Cast(new Ray(eye, way), way.Length(),
                        LayerMask.Of(Layers.Ground, Layers.Default), out _);
            }
        }
    }

    [Fact]
    public void Animals_keep_to_open_ground_and_go_the_way_they_face()
    {
        using var hunt = new Hunt();
        NavigationGrid ways = hunt.Engine.Navigation.Grid!;
        AICharacterController[] animals =
            [.. hunt.Engine.All<AICharacterController>().Where(animal => !animal.Sarcosuchus)];
        Array.ForEach(animals, animal => animal.AnimalCanKill = false);

        int steps = 0;
        int sidesteps = 0;
        for (int frame = 0; frame < 1500; frame++)
        {
            hunt.Play.Step();
            foreach (AICharacterController animal in animals.Where(animal => animal.Life.Acting && animal.Body.AnimalObj.Shown))
            {
                Vector3 at = animal.Node.Position;
                Vector3 velocity = animal.AnimalNavMeshAgent.Velocity;
                Assert.Equal(ways.Heights.HeightAt(at.X, at.Z), at.Y, tolerance: 0.01f);
                Assert.True(ways.Allows(at, Footing.Land), $"{animal.Node} is in an obstacle at {at}");
                steps += velocity.Length() > 0.5f ? 1 : 0;
                sidesteps += velocity.Length() > 0.5f && Angles.Between(velocity, animal.Node.Forward) > 20 ? 1 : 0;
            }
        }

        // Fewer than one moving sample in a hundred may be more than 20 degrees off the facing:
        // 5000 samples allow 49. Below 100 samples the upper bound is -1, so the test also fails
        // if the animals hardly move.
        Assert.InRange(sidesteps, 0, steps / 100 - 1);
    }

    [Fact]
    public void Every_edition_with_quests_gives_three_quarries_free_and_enables_only_quests_that_can_be_done()
    {
        foreach (Edition edition in Enum.GetValues<Edition>().Except([Edition.Palisaro]))
        {
            using var hunt = new Hunt(edition);
            // Repeats are kept on purpose: the list has one entry for each animal in play, and the
            // last check counts them.
            int[] carried = [.. hunt.Engine.All<AICharacterController>().Where(body => body.AnimalOn)
                .Select(body => body.AnimalQuestNo)];
            ShopItem[] quarries = [.. Catalogue.Items.Where(item => item.QuestNo != 0 && item.BelongsTo(edition))];
            Assert.All(quarries, item => Assert.Contains(item.QuestNo, carried));
            // A free quarry counts only when at least three animals carry its quest number, and
            // the edition needs three such quarries.
            Assert.True(quarries.Count(item => item.FreePrice == 0 && carried.Count(item.QuestNo.Equals) > 2) >= 3,
                $"{edition}");
        }
    }
}
