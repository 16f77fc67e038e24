/*
 * Starts each build that is played with a mouse, sets the ranger walking with his pistol away, and
 * measures how far one reported mouse movement turns the camera.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Player;

/// <summary>The mouse looks in every scheme of the builds played with it, and no touch stick shows there.</summary>
public sealed class MouseLookTests
{
    [Theory]
    [InlineData(StorePlatform.Desktop, true)]
    [InlineData(StorePlatform.Desktop, false)]
    [InlineData(StorePlatform.Windows, true)]
    [InlineData(StorePlatform.Browser, true)]
    public void The_mouse_turns_the_view_while_he_walks_with_the_gun_away(StorePlatform platform, bool easy)
    {
        using Playthrough game = Games.InPlay(new GameBuild(Platform: platform));
        ChooseControlSystem controls = game.Sole<ChooseControlSystem>();
        if (easy)
            controls.ChangeControlsEasy();
        else
            controls.ChangeControlsExpert();
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        game.Do("wait 30 \n set WeaponStateController.gunOn false \n hold key:W \n wait 10");

        float yaw = camera.Node.Euler.Y;
        // The yaw is read just before this report and again one step later, which leaves the walk
        // almost no time to add a turn of its own. The 100 units must give 10 degrees, a tenth of
        // a degree each.
        game.Engine.Input.Report(Analog.MouseX, 100);
        game.Step();
        float turned = Angles.Delta(yaw, camera.Node.Euler.Y);
        game.Do("wait 20 \n release key:W");

        Assert.Equal(10, turned, tolerance: 0.5f);
        Assert.False(camera.JoystickRightGUIOb.Shown);
    }
}
