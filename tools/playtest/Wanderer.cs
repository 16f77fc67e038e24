/*
 * Makes up random input, one frame at a time, for a long unattended run. The caller calls Play
 * before each step and Rest at the end, since steered axes are otherwise left as they were. Play
 * rolls separate dice for moving, looking, keys and clicks, with odds that depend on whether the
 * game is in play or in a menu, paused or lost. The dice come from the seed, so the same seed in
 * the same game gives the same input.
 */
namespace Farwild.Playtest;

/// <summary>
/// A restless player, who moves, aims, fires, tries keys and controls, and keeps finding his way back into a game.
/// </summary>
sealed class Wanderer(Engine engine, int seed)
{
    static readonly string[] NeverClicked = ["Quit", "Link"];
    static readonly string[] WaysBackIn = ["Play", "Resume", "Back"];

    /// <summary>
    /// Digit1 and Tab stand twice to be picked twice as often as the others.
    /// </summary>
    static readonly Key[] Keys =
    [
        Key.Digit0, Key.Digit1, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7,
        Key.Digit8, Key.Digit9, Key.Tab, Key.Tab, Key.R, Key.E, Key.Space, Key.LeftShift, Key.PadRightShoulder,
    ];

    readonly Dice dice = new(seed);
    readonly List<Placed> reachable = [];
    MainLoop? game;

    /// <summary>Gives the input of one frame.</summary>
    public void Play()
    {
        // Looked up until found and then kept. Before that Play gives no input and rolls no dice.
        game ??= engine.FindTagged(Tags.AreaParts)?.Get<GameControlScripts>()?.OurTharnMainLoop;
        if (game is null)
            return;

        bool playing = !game.InMenu && !game.OurSceneController.GamePaused && !game.OurSceneController.RangerDead;
        if (dice.OneIn(40))
            Move();
        if (dice.OneIn(20))
            Look();
        if (dice.OneIn(30))
            Tap(Key.PadSouth);
        if (dice.OneIn(60))
            Tap(dice.Pick(Keys));
        // Leaving play is rare, about once in 1500 frames, but outside it these keys come about
        // once in 90, as they may also lead back.
        if (dice.OneIn(playing ? 1500 : 90))
            Tap(dice.OneIn(2) ? Key.Escape : Key.M);
        // Clicks come more often outside play, and half of those prefer a control that leads back
        // in.
        if (dice.OneIn(playing ? 200 : 15))
            Click(wantsBackIn: !playing && dice.OneIn(2));
    }

    public void Rest()
    {
        foreach (string axis in engine.Input.Bindings.Axes.Keys)
            engine.Input.Steer(axis, 0);
    }

    void Move()
    {
        // Three moves in four go full ahead, so that he covers ground instead of jittering on the
        // spot.
        engine.Input.Steer(Axes.Vertical, dice.OneIn(4) ? dice.Range(-1, 1) : 1);
        engine.Input.Steer(Axes.Horizontal, dice.OneIn(3) ? dice.Range(-1f, 1f) : 0);
    }

    void Look()
    {
        float pitch = game!.OurShooterGameCamera.angleV;
        engine.Input.Steer(Axes.Horizontal2, dice.OneIn(3) ? dice.Range(-0.12f, 0.12f) : 0);
        // The value follows the present pitch with some scatter: a pitch of 30 gives between 0.01
        // and 0.042.
        engine.Input.Steer(Axes.Vertical2, (pitch + dice.Range(-20f, 12f)) / 1000);
    }

    void Tap(Key key)
    {
        // Down and up are both reported within one frame, with no step between them.
        engine.Input.Report(key, down: true);
        engine.Input.Report(key, down: false);
    }

    void Click(bool wantsBackIn)
    {
        reachable.Clear();
        reachable.AddRange(
            engine.Layout.Arrange().Where(placed => placed.Widget is Control && !Named(placed, NeverClicked)));
        // Drops controls that are covered or off screen at their middle, where the click would hit
        // something else.
        reachable.RemoveAll(placed => engine.Pointers.Hit(placed.Matrix.Translation)?.Widget != placed.Widget);
        // Narrows the choice only if a way back can be reached; otherwise any control left will
        // do, so a menu without one is still explored.
        if (wantsBackIn && reachable.Exists(placed => Named(placed, WaysBackIn)))
            reachable.RemoveAll(placed => !Named(placed, WaysBackIn));
        if (reachable.Count == 0)
            return;

        Vector2 pixel = dice.Pick(reachable).Matrix.Translation;
        engine.Pointers.Report(Pointers.Mouse, PointerAction.Down, pixel);
        engine.Pointers.Report(Pointers.Mouse, PointerAction.Up, pixel);
    }

    /// <summary>
    /// Compares the start of the name, so "Play" also covers a node named "PlayAgain".
    /// </summary>
    static bool Named(Placed placed, string[] starts) => Array.Exists(starts, placed.Widget.Node.Name.StartsWith);
}
