/*
 * Plays the touch builds with made-up fingers: a control's place is looked up in the arranged
 * layout, pointer reports are sent there, and the game is stepped so that it acts on them. The
 * checks then read the camera's yaw, the ranger's position or the rounds left. Every report uses
 * pointer 1, so one touch must be lifted before the next lands. The last test sends no touches and
 * instead projects points on the ground to pixels, to compare them with the places of the
 * controls.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Player;

/// <summary>On a touch screen a drag on the right turns the view in proportion to it, and the left stick walks.</summary>
public sealed class TouchLookTests
{
    [Fact]
    public void A_drag_on_the_look_pad_turns_the_view_in_proportion_to_its_length_and_stops_with_the_finger()
    {
        using Playthrough game = Games.Alone(new GameBuild(Platform: StorePlatform.Android));
        ChooseControlSystem schemes = game.Sole<ChooseControlSystem>();
        // One call need not reach the wanted scheme, so the calls go on until easy controls are
        // off and pad controls are on.
        while (schemes.EasyControls || !schemes.PadControls)
            schemes.ChangeControlsExpert();
        game.Step();
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        Vector2 start = Middle<LookPad>(game);

        float[] lengths = [10, 20, 60, 120];
        float[] perUnit =
        [
            .. lengths.Select(length =>
            {
                float yaw = camera.Node.Euler.Y;
                Swipe(game, start, length, frames: 3);
                float atRelease = Angles.Delta(yaw, camera.Node.Euler.Y);
                game.Step(20);
                // Twenty steps after the finger has lifted the yaw must be the same, so a view
                // that glides on fails here.
                Assert.Equal(atRelease, Angles.Delta(yaw, camera.Node.Euler.Y), tolerance: 0.01f);
                // The first part of a drag, as long as the tremor allowance, turns nothing and is
                // taken off before dividing. Without that the short drags would seem to turn less
                // per unit than the long ones.
                return atRelease / (length - LookPad.Tremor);
            }),
        ];

        float expected = AimSensitivity.FingerDegrees(AimSensitivity.Read(game.Engine.Preferences));
        Assert.All(perUnit, degrees => Assert.Equal(expected, degrees, tolerance: expected * 0.02f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sideways_push_of_the_walk_stick_that_strays_a_little_steps_aside_without_turning_the_view(bool easy)
    {
        using Playthrough game = Games.Alone(new GameBuild(Platform: StorePlatform.Android));
        ChooseControlSystem schemes = game.Sole<ChooseControlSystem>();
        if (easy)
            schemes.ChangeControlsEasy();
        else
            schemes.ChangeControlsExpert();
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        Node ranger = game.Sole<SceneController>().RangerHipsTransform;
        float yaw = camera.Node.Euler.Y;
        Vector3 from = ranger.Position;

        Vector2 stick = Middle<Stick>(game, "Walk stick");
        game.Engine.Pointers.Report(1, PointerAction.Down, stick);
        game.Step();
        // 14 across 70 is a stray of about 11 degrees from a purely sideways push. The finger then
        // stays there for 60 steps, so even a slow turn of the view would add up.
        game.Engine.Pointers.Report(1, PointerAction.Move, stick + new Vector2(70, -14));
        game.Step(60);
        game.Engine.Pointers.Report(1, PointerAction.Up, stick + new Vector2(70, -14));
        game.Step();

        // His right is taken from the yaw before the push, and the dot product counts only the way
        // he went along it, not any drift forward or back.
        Vector3 right = Angles.Yaw(yaw).Turn(Vector3.UnitX);
        Assert.Equal(0, Angles.Delta(yaw, camera.Node.Euler.Y), tolerance: 0.5f);
        Assert.True(Vector3.Dot(ranger.Position - from, right) > 2, $"he went {ranger.Position - from}");
    }

    /// <param name="frames">Over how many frames the first touch travels; 0 has it travel and lift within one.</param>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(30, 1, 0)]
    [InlineData(16, 1, 0)]
    [InlineData(20, 0, 0)]
    public void Only_a_tap_and_a_second_at_once_on_the_look_pad_fire_and_a_finger_that_drags_and_lands_again_does_not(
        float firstTravel, int frames, int shots)
    {
        using Playthrough game = Games.Alone(new GameBuild(Platform: StorePlatform.WindowsPhone));
        WeaponStateController weapon = game.Sole<WeaponStateController>();
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        Vector2 pad = Middle<LookPad>(game);
        int before = weapon.bullets;
        float yaw = camera.Node.Euler.Y;

        Swipe(game, pad, firstTravel, frames);
        float turned = Angles.Delta(yaw, camera.Node.Euler.Y);
        // A travel within the tremor allowance need not turn the view. A longer one must, or the
        // case would not have tested a drag at all.
        Assert.True(firstTravel <= LookPad.Tremor || turned > 0, $"a drag of {firstTravel} turned it {turned}");
        // The second touch lands 6 beyond the point where the first lifted: after a drag of 16 it
        // lands at 22. Nearness alone must therefore not make it a double tap, though after a
        // still tap the same gap does fire.
        game.Engine.Pointers.Report(1, PointerAction.Down, pad + new Vector2(firstTravel + 6, 0));
        game.Step();
        game.Engine.Pointers.Report(1, PointerAction.Up, pad + new Vector2(firstTravel + 6, 0));
        game.Step(20);
        Assert.Equal(shots, before - weapon.bullets);

        // The fire button must still spend exactly one round, which shows that a count of 0 above
        // did not come from a pistol unable to fire.
        Vector2 fire = Middle<Button>(game, "Fire pistol");
        game.Engine.Pointers.Report(1, PointerAction.Down, fire);
        game.Step();
        game.Engine.Pointers.Report(1, PointerAction.Up, fire);
        game.Step(20);
        Assert.Equal(shots + 1, before - weapon.bullets);
    }

    [Fact]
    public void On_a_touch_screen_the_ranger_s_feet_and_the_ground_where_he_picks_things_up_show_clear_of_the_thumbs()
    {
        using Playthrough game = Games.Alone(new GameBuild(Platform: StorePlatform.Android));
        View view = game.Sole<MainLoop>().OurCamera.View;
        Node feet = game.Sole<AIHumanCharacterController>().HumanTransform;
        Node controls = game.Sole<MainLoop>().CanvasGUIObj.Find("Controls")!;
        List<Placed> thumbs =
        [
            .. game.Engine.Layout.Arrange()
                .Where(placed => placed.Widget is Stick or Button && placed.Widget.Node.IsWithin(controls)),
        ];

        var reach = new Vector3(0, 0, 1.5f);
        // The spots are his feet and three points 1.5 away: straight ahead and 45 degrees to
        // either side, all turned with him.
        foreach (Vector3 spot in (Vector3[])[Vector3.Zero, reach, Angles.Yaw(-45).Turn(reach), Angles.Yaw(45).Turn(reach)])
        {
            Vector3 ground = feet.Position + feet.Rotation.Turn(spot);
            Vector2 pixel = OnScreen(game, view, ground);
            Assert.True(pixel.Y > 40, $"{spot} ahead of his feet is at {pixel}, at the screen's bottom edge or below it");
            Assert.DoesNotContain(thumbs, placed => placed.Contains(pixel));
        }
    }

    /// <summary>Where a point in the world is drawn, in pixels from the bottom left.</summary>
    static Vector2 OnScreen(Playthrough game, View view, Vector3 point)
    {
        // Undoing the camera's rotation leaves Z as the depth ahead of the lens. Dividing by depth
        // times spread puts the screen's edges at -1 and 1, so a point dead ahead gives 0 and
        // lands at half the width and height. The point must lie in front of the eye, as depth is
        // the divisor.
        Vector3 seen = view.Rotation.Inverted.Turn(point - view.Eye);
        Vector2 share = new Vector2(seen.X, seen.Y) / (seen.Z * view.Spread);
        return (share + Vector2.One) / 2 * new Vector2(game.Engine.Screen.Width, game.Engine.Screen.Height);
    }

    /// <summary>
    /// The landing gets a step of its own. Each move is then reckoned from the start, so 60 over 3
    /// frames reports 20, 40 and 60; with 0 frames the move and the lift are both reported before a
    /// single step.
    /// </summary>
    static void Swipe(Playthrough game, Vector2 start, float length, int frames)
    {
        game.Engine.Pointers.Report(1, PointerAction.Down, start);
        game.Step();
        if (frames == 0)
            game.Engine.Pointers.Report(1, PointerAction.Move, start + new Vector2(length, 0));
        for (int frame = 1; frame <= frames; frame++)
        {
            game.Engine.Pointers.Report(1, PointerAction.Move, start + new Vector2(length * frame / frames, 0));
            game.Step();
        }

        game.Engine.Pointers.Report(1, PointerAction.Up, start + new Vector2(length, 0));
        game.Step();
    }

    /// <summary>Where on the screen the shown control of that kind lies, the one with that name if given.</summary>
    static Vector2 Middle<T>(Playthrough game, string? name = null) where T : Control =>
        game.Engine.Layout.Arrange()
            .Last(placed => placed.Widget is T && (name is null || placed.Widget.Node.Name == name))
            .Matrix.Translation;
}
