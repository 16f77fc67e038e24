using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Farwild.Tests.Platform;

/// <summary>
/// The game in a real window on a virtual screen, played by a pad that the native input layer makes up, whose events
/// come through the window's own device layer as a plugged-in pad's do.
/// </summary>
[Collection(RealWindow.Name)]
public sealed class PadThroughTheWindowTests : IDisposable
{
    const string Save = """
        set pref.GlimmetAmount 3
        set pref.MediKitsNo 2
        set pref.DesktopWordsOn 1
        """;

    readonly VirtualScreen screen = new(1280, 720);
    readonly Playthrough game;
    readonly VirtualPad pad;

    public PadThroughTheWindowTests()
    {
        game = new Playthrough(new GameOptions(new GameBuild(Platform: StorePlatform.Desktop)), windowed: true,
            screen: screen);
        game.Do(Save);
        game.Do("until LoadMainLoop.Booted = true");
        game.Sole<MainLoop>().Tutorial = false;
        pad = new VirtualPad();
        game.Step(5);
    }

    public void Dispose()
    {
        pad.Dispose();
        game.Dispose();
        screen.Dispose();
    }

    [Fact]
    public void A_pad_alone_goes_through_the_options_and_the_shop_plays_a_game_across_an_unplugging_and_goes_home()
    {
        game.Do("expect TVControls.Remote.Focused = null");

        // Into the controls and back, to the button that led there.
        Press(SDL_GAMEPAD_BUTTON_DPAD_DOWN, SDL_GAMEPAD_BUTTON_DPAD_DOWN, SDL_GAMEPAD_BUTTON_SOUTH);
        game.Do("expect TVControls.SelectionNo = 401");
        Press(SDL_GAMEPAD_BUTTON_SOUTH);
        game.Do("expect TVControls.TVOptionControlsScreen = true");
        Press(SDL_GAMEPAD_BUTTON_EAST, SDL_GAMEPAD_BUTTON_EAST);
        game.Do("expect TVControls.SelectionNo = 2");

        // The second tile is bought.
        Press(SDL_GAMEPAD_BUTTON_DPAD_UP, SDL_GAMEPAD_BUTTON_SOUTH, SDL_GAMEPAD_BUTTON_DPAD_RIGHT,
            SDL_GAMEPAD_BUTTON_SOUTH);
        game.Do("expect TVControls.SelectionNo = 300");
        Press(SDL_GAMEPAD_BUTTON_SOUTH);
        game.Do("expect pref.GlimmetAmount < 3");
        Press(SDL_GAMEPAD_BUTTON_EAST);
        game.Do("expect TVControls.SelectionNo = 1");

        // Start begins a game that is not paused, whose hints name the pad's buttons.
        Press(SDL_GAMEPAD_BUTTON_START);
        game.Do("""
            wait 60
            expect MainLoop.InMenu = false
            expect SceneController.GamePaused = false
            """);
        MainLoop main = game.Sole<MainLoop>();
        Assert.DoesNotContain(main.DesktopKeyWordsObj, word => word.Shown);
        Assert.Contains(main.PadKeyWordsObj, word => word.Shown);

        LooksRoundByTheRightStick();
        FiresByTheTrigger();

        // Unplugged and plugged in again, the pad plays on: the bow, and a medikit from the item view.
        pad.Unplug();
        game.Step(10);
        pad.PlugIn();
        game.Step(10);
        Press(SDL_GAMEPAD_BUTTON_NORTH);
        game.Do("expect WeaponStateController.CompoundBowOn = true");
        Press(SDL_GAMEPAD_BUTTON_WEST);
        game.Do("expect TVControlsGame.SelectionNo = 9");
        Press(SDL_GAMEPAD_BUTTON_NORTH);
        game.Do("""
            expect pref.MediKitsNo = 1
            expect AIHumanCharacterController.ItemsView = false
            """);

        // Paused by B, the focus is on Resume; Home, one below it, leads back to the menu.
        game.Step(30);
        Press(SDL_GAMEPAD_BUTTON_EAST);
        game.Do("""
            until TVControlsGame.TVPauseScreen = true within 30
            expect TVControlsGame.SelectionNo = 0
            """);
        Press(SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        game.Do("expect TVControlsGame.SelectionNo = 1");
        Press(SDL_GAMEPAD_BUTTON_SOUTH);
        game.Do("until MainLoop.InMenu = true within 30");
    }

    void LooksRoundByTheRightStick()
    {
        Node camera = game.Sole<ShooterGameCamera>().Node;
        float start = camera.Euler.Y;
        pad.Tilt(SDL_GAMEPAD_AXIS_RIGHTX, 0.8f);
        game.Step(15);
        pad.Tilt(SDL_GAMEPAD_AXIS_RIGHTX, 0);
        game.Step(2);
        Assert.True(MathF.Abs(Angles.Delta(start, camera.Euler.Y)) > 5, "The view did not turn.");
    }

    /// <summary>A pull while the pistol is still coming up fires nothing, as it does for a player.</summary>
    void FiresByTheTrigger()
    {
        WeaponStateController gun = game.Sole<WeaponStateController>();
        int loaded = gun.bullets;
        for (int pull = 0; pull < 10 && gun.bullets == loaded; pull++)
        {
            pad.Tilt(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1);
            game.Step(2);
            pad.Tilt(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0);
            game.Step(10);
        }

        Assert.Equal(loaded - 1, gun.bullets);
    }

    /// <summary>Each button down for a frame that the window reads, then up, and the focus's moment to settle.</summary>
    void Press(params SDL_GamepadButton[] buttons)
    {
        foreach (SDL_GamepadButton button in buttons)
        {
            pad.Hold(button, down: true);
            game.Step(2);
            pad.Hold(button, down: false);
            game.Step(12);
        }
    }
}

/// <summary>Tests that open the game's window in this process, which has one set of native devices.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindow
{
    public const string Name = "Real window";
}
