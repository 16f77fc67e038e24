using Farwild.Content;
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
    public void Every_control_of_a_screen_can_be_reached(bool television, int first, int from, int to)
    {
        using Playthrough game = Games.InMenu(television ? Television : Desktop);
        HashSet<int> reached = [first];
        for (int steps = 0; steps <= to - from; steps++)
            reached.UnionWith([.. reached.SelectMany(Neighbours)]);

        Assert.Equal(
            game.Sole<TVControls>().Controls.Keys.Where(focus => focus >= from && focus <= to).ToHashSet(), reached);

        IEnumerable<int> Neighbours(int focus) =>
            Enum.GetValues<Press>().SelectMany(MenuFocus.MovesFrom(focus, television).Towards);
    }

    [Fact]
    public void A_held_stick_steps_every_thirteen_frames_and_stops_at_the_last_language()
    {
        using Playthrough game = Games.InMenu(Television);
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
        Assert.Equal([10, 10], Steps("LeftTopShoulder", 2));
        Assert.Equal([9, 8, 8], Steps("RightTopShoulder", 3));
        game.Do("press X");
        Assert.Equal([0], Steps("RightTopShoulder", 1));
        Assert.Equal([1], Steps("LeftTopShoulder", 1));

        int[] Steps(string shoulder, int presses) => [.. Enumerable.Range(0, presses).Select(_ => Step(shoulder))];

        int Step(string shoulder)
        {
            game.Do($"press {shoulder}");
            return remote.SelectionNo;
        }
    }
}
