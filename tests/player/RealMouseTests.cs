using System.Diagnostics;
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;
using Farwild.Tests.Creatures;

namespace Farwild.Tests.Player;

/// <summary>The game in a real window on a virtual screen, worked by the real mouse through the window's events.</summary>
[Collection(Platform.RealWindow.Name)]
public sealed class RealMouseTests : IDisposable
{
    const int Pixels = 100;
    const int Patience = 90;

    readonly VirtualScreen screen = new(1280, 720);
    readonly Hunt hunt;

    public RealMouseTests() =>
        hunt = new Hunt(new Playthrough(new GameOptions(new GameBuild()), windowed: true, screen: screen));

    ShooterGameCamera Camera => hunt.Engine.All<ShooterGameCamera>().Single();

    public void Dispose()
    {
        hunt.Dispose();
        screen.Dispose();
    }

    [Fact]
    public void The_view_turns_by_the_mouse_pixels_in_the_next_frame_and_no_further()
    {
        hunt.Play.Do("wait 60");
        Assert.True(hunt.Engine.Input.CursorLocked);
        float expected = Pixels * AimSensitivity.MouseDegrees(AimSensitivity.Read(hunt.Engine.Preferences));
        float start = Camera.Node.Euler.Y;

        Send($"mousemove_relative -- {Pixels} 0");
        float turned = WhenTurned(start);
        hunt.Play.Step(30);
        float settled = Angles.Delta(start, Camera.Node.Euler.Y);

        Assert.Equal(expected, turned, tolerance: expected * 0.02f);
        Assert.Equal(turned, settled, tolerance: expected * 0.05f);
    }

    [Fact]
    public void The_first_round_that_the_real_left_button_fires_hits_an_animal_under_the_cross()
    {
        AICharacterController impala = hunt.OnlyNear<AICharacterController>(Species.Impala, 15);
        WeaponStateController gun = hunt.Engine.All<WeaponStateController>().Single();
        int loaded = gun.bullets;

        // A click while the pistol is still coming up fires nothing, as it does for a player.
        for (int click = 0; click < 5 && gun.bullets == loaded; click++)
        {
            hunt.Play.Aim(Hunt.Middle(impala.Body.AnimalRenderer));
            Send("click 1");
            for (int frame = 0; frame < 15 && gun.bullets == loaded; frame++)
                Step();
        }

        hunt.Play.Step(5);
        Assert.Equal(loaded - 1, gun.bullets);
        Assert.True(impala.Life.AnimalHitCount > 0, "The round did not hit.");
    }

    /// <summary>The camera's yaw once it has moved, after however many frames the event takes to arrive.</summary>
    float WhenTurned(float start)
    {
        for (int frame = 0; frame < Patience; frame++)
        {
            Step();
            float turned = Angles.Delta(start, Camera.Node.Euler.Y);
            if (MathF.Abs(turned) > 0.01f)
                return turned;
        }

        throw new TimeoutException("The view did not turn.");
    }

    /// <summary>A frame, with a moment for the events of another process to reach the window.</summary>
    void Step()
    {
        Thread.Sleep(20);
        hunt.Play.Step();
    }

    void Send(string events)
    {
        using Process sender =
            Process.Start(new ProcessStartInfo("xdotool", events) { Environment = { ["DISPLAY"] = screen.Display } })!;
        sender.WaitForExit();
    }
}
