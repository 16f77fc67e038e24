/*
 * Boots the game in the listed editions and on the listed platforms and compares the outcome with
 * tables of expected values. The first test plays until the boot loop reports that it is done,
 * then reads the engine's requested scenes, its screen settings and the scene check. The second
 * only creates an engine and reads the flags off its LoadMainLoop, without playing on.
 */
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests.Core;

public sealed class BootTests
{
    /// <summary>
    /// These lists end up inside one long string that is compared as a whole, so the order of the
    /// names and the ", " between them are part of the test.
    /// </summary>
    const string MainSets = "MainMenu - All Plants, MainMenu - All Trees";
    const string OffRoadSets = "Tutorial - Trailrig, MainMenu - All Plants Trailrig, MainMenu - All Trees Trailrig";
    const string Main = MainSets + ", Scene";
    const string OffRoad = OffRoadSets + ", Scene Trailrig";
    const string Undead = MainSets + ", Scene Rotwalker, AnimalsRotwalker";

    [Theory]
    [InlineData(Edition.Veldtrek, Main + ", AnimalsVeldtrek")]
    [InlineData(Edition.Tharn, Main + ", AnimalsThundrak")]
    [InlineData(Edition.Rimefall, Main + ", AnimalsRimefall")]
    [InlineData(Edition.Plaudex, Main + ", AnimalsPlaudex")]
    [InlineData(Edition.Stilettan, Main + ", AnimalsVeldtrek, AnimalsRimefall, AnimalsThundrak")]
    [InlineData(Edition.Thundrak, OffRoad + ", AnimalsThundrak")]
    [InlineData(Edition.Trailrig, OffRoad + ", AnimalsTrailrigVeldtrek")]
    [InlineData(Edition.Palisaro, Undead)]
    [InlineData(Edition.RotwalkerTharn, Undead + ", AnimalsThundrak")]
    [InlineData(Edition.RotwalkerRimefall, Undead + ", AnimalsRimefall")]
    [InlineData(Edition.RotwalkerVeldtrek, Undead + ", AnimalsVeldtrek")]
    [InlineData(Edition.RotwalkerPlaudex, Undead + ", AnimalsPlaudex")]
    public void An_edition_loads_its_scenes_in_order_and_passes_the_scene_check(Edition edition, string scenes)
    {
        using var game = new Playthrough(new GameOptions(new GameBuild(edition)));
        game.Do("until LoadMainLoop.Booted = true");

        // A scene that is requested twice, left out or out of turn fails here. For Palisaro
        // nothing comes between AnimalsRotwalker and the closing MainMenu.
        Assert.Equal(
            $"Boot, MainMenu - Plants, MainMenu - Trees, {scenes}, MainMenu",
            string.Join(", ", game.Engine.Scenes.Requested));
        Assert.Empty(game.Engine.All<Splash>());
        Assert.Equal((true, 30), (game.Engine.Screen.LandscapeOnly, game.Engine.Screen.TargetFrameRate));
        // Joined into one text so that a failure lists all the problems at once.
        string problems = string.Join("\n", SceneCheck.Problems(game.Engine));
        Assert.True(problems == "", problems);
    }

    [Theory]
    [InlineData(StorePlatform.Desktop, "")]
    [InlineData(StorePlatform.Social, "")]
    [InlineData(StorePlatform.Windows, "Win10PCVersion")]
    [InlineData(StorePlatform.WindowsTablet, "MobileVersion Win10MobileVersion")]
    [InlineData(StorePlatform.Amazon, "MobileVersion")]
    [InlineData(StorePlatform.AndroidTv, "TVVersion AndroidTVVersion")]
    [InlineData(StorePlatform.AmazonTv, "TVVersion AmazonTVVersion")]
    [InlineData(StorePlatform.AppleTv, "TVVersion AmazonTVVersion")]
    public void The_device_decides_the_derived_flags(StorePlatform platform, string expected)
    {
        LoadMainLoop boot = new GameBuild(Platform: platform).CreateEngine().All<LoadMainLoop>().Single();
        string[] derived =
            [
                "MobileVersion",
                "TVVersion",
                "AmazonTVVersion",
                "AndroidTVVersion",
                "Win10MobileVersion",
                "Win10PCVersion",
            ];

        // Reflection reads each flag by its name, and those that are true keep the order of the
        // array above. An expected string must follow that order too: MobileVersion stands before
        // Win10MobileVersion.
        Assert.Equal(
            expected,
            string.Join(' ', derived.Where(flag => typeof(BuildFlags).GetProperty(flag)!.GetValue(boot) is true)));
    }
}
