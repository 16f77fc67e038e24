/*
 * Checks the shared bookkeeping of a game that is still in its menu: where swarms, packs and
 * monkeys are sent next, and which wording a label shows. Each test sets the registry's public
 * state, calls one of its methods directly and reads the result without stepping the game. Several
 * results depend on that state being set before the call.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.World;

public sealed class RegistryTests
{
    [Fact]
    public void The_fifth_dead_bee_moves_the_swarm_far_from_the_ranger()
    {
        using Playthrough game = Games.InMenu();
        SceneController registry = game.Sole<SceneController>();
        // The swarm is put on the ranger himself, so the distance from start measured below is
        // also the distance from him.
        Vector3 start = registry.BeeSpawnTransform.Position = registry.RangerTransform.Position;

        for (int bee = 0; bee < 4; bee++)
            registry.BeeDie();
        Assert.Equal(start, registry.BeeSpawnTransform.Position);

        registry.BeeDie();
        // The count returns to zero with the move, so the next move again needs five deaths.
        Assert.Equal(0, registry.BeeDeadCount);
        Assert.True(registry.BeeSpawnTransform.DistanceTo(start) >= 128);
    }

    [Fact]
    public void A_pack_with_nowhere_far_to_go_settles_for_a_near_point()
    {
        using Playthrough game = Games.InMenu();
        SceneController registry = game.Sole<SceneController>();
        // The only point left to choose is the ranger's own, so no choice can be far enough away.
        // The search has to end and accept it instead of trying for ever.
        registry.TharnLocalSpawnMax = 1;
        registry.TharnSpawnTransform[0] = registry.RangerTransform;

        registry.NewSpawn();

        Assert.Equal(0, registry.RaptorSpawnTransform.DistanceTo(registry.RangerTransform), 3);
    }

    [Fact]
    public void Two_monkeys_never_share_a_branch()
    {
        using Playthrough game = Games.InMenu();
        SceneController registry = game.Sole<SceneController>();

        // The four monkeys take turns, 75 moves each. After every move exactly one marker, the
        // moved one, may stand at its position.
        for (int move = 0; move < 300; move++)
        {
            registry.MonkeyNo = move % 4;
            registry.NewMonkeySpawn();
            Node moved = registry.MonkeyTransform[registry.MonkeyNo];
            Assert.Single(registry.MonkeyTransform, marker => marker.Position == moved.Position);
        }
    }

    [Theory]
    [InlineData(StorePlatform.Desktop, 0, "touch 0")]
    [InlineData(StorePlatform.Desktop, 99, "touch 0")]
    [InlineData(StorePlatform.AndroidTv, 5, "remote 5")]
    public void A_typed_label_takes_the_wording_of_its_device_and_language(
        StorePlatform platform, int language, string text)
    {
        using Playthrough game = Games.InMenu(new(Platform: platform));
        GameControlScripts hub = game.Sole<GameControlScripts>();
        Label label = game.Sole<Label>();
        // The entry is numbered 9, the same number that UpdateMe is given below. The first
        // wordings are for touch and the last for a remote.
        hub.TextTable.Add(new(label, Wordings("touch"), No: 9, Wordings("remote")));
        game.Preferences.SetInt(PrefKeys.LanguageNo, language);

        // The language preference has to be stored before this call. A number beyond the list,
        // such as 99, must fall back to wording 0.
        hub.ChangeLanguage();
        hub.UpdateMe(9);

        Assert.Equal(text, label.Text);

        // Makes one distinct wording per language, such as "touch 0" and "touch 1", so the text
        // shows both the device and the language chosen.
        static string[] Wordings(string word) => [.. Enumerable.Range(0, Language.Count).Select(no => $"{word} {no}")];
    }
}
