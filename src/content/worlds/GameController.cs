/*
 * Puts the MainLoop and the Quest on nodes of the scene and fills in the tables and objects that
 * they work from. Build adds the MainLoop first and hands it to the helpers, which set its edition
 * masks and give it the hidden tracker with its target and walker.
 */
using Farwild.Content.Screens;

namespace Farwild.Content.Worlds;

/// <summary>Builds the game controller and the quests, with their tables from the catalogue.</summary>
static class GameController
{
    const float TrackerSpeed = 14;
    const float TrackerHeight = 0.9f;

    public static void Build(WorldScene world)
    {
        MainLoop game = world.Scene.Root("MainLoop").Add(world.Sole<MainLoop>());
        game.AnimalsObj = world.CreatureRoot;
        SetMasks(game, world.Build.Edition);
        AddTracker(world.Scene, game);
        AddQuests(world);
    }

    /// <summary>A family's mask is the playing edition's own wherever that edition belongs to the family.</summary>
    static void SetMasks(MainLoop game, Edition playing)
    {
        game.AnimalsQuestUnlocked = [.. Catalogue.Items.Select(item => item.QuestNo)];
        game.IsThundrak = Mask(Edition.Tharn, Edition.Thundrak, Edition.RotwalkerTharn);
        game.IsVeldtrek = Mask(Edition.Veldtrek, Edition.Trailrig, Edition.RotwalkerVeldtrek);
        game.IsRimefall = Mask(Edition.Rimefall, Edition.RotwalkerRimefall);
        game.IsPlaudexHunt = Mask(Edition.Plaudex, Edition.RotwalkerPlaudex);
        game.IsPalisaro = Mask(Edition.Palisaro);
        game.IsStilettan = Mask(Edition.Stilettan);

        // The first edition named stands in when the playing one is not in the family, so the
        // order of the arguments matters. Playing Trailrig, IsVeldtrek gets Trailrig's mask and
        // IsThundrak gets Tharn's.
        bool[] Mask(params Edition[] family) => Catalogue.Mask(family.Contains(playing) ? playing : family[0]);
    }

    static void AddTracker(Scene scene, MainLoop game)
    {
        game.StarBurstTrackerObj = scene.Root("Tracker").Hidden();
        game.TrackerTargetTransform = game.StarBurstTrackerObj.Child("Tracker target");
        game.StarBurstWalker = Starburst.Build(game.StarBurstTrackerObj, TrackerSpeed, TrackerHeight);
    }

    static void AddQuests(WorldScene world)
    {
        Quest quest = world.Scene.Root("Quest").Add(world.Sole<Quest>());
        // The empty list fills index 0, so that a species' number, which starts at 1, can serve
        // directly as the index.
        quest.Animal_Quest_Name_Str =
            [[], .. Enumerable.Range(1, Quest.LastSpecies).Select(species => Catalogue.Names((Species)species))];
        // Minimum and maximum pair up by index, 16 with 26 and 64 with 80, so both arrays must
        // keep the same length.
        quest.AnimalQuestAwardMin = [0, 16, 28, 40, 52, 64];
        quest.AnimalQuestAwardMAx = [0, 26, 38, 52, 66, 80];
    }
}
