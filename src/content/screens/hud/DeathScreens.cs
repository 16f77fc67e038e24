/*
 * Paints the red of wounds in code and builds the nodes that show it, together with the boards
 * that follow a death. Build is the entry point: it stores what it makes in fields of MainLoop and
 * TVControlsGame, which are left to show and hide it. The hurt flash comes first, then the two
 * blood overlays, which share the Bleed clip, and last the dialogs. The textures are static, so
 * they are set up once for the class and not for each display.
 */
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The blood that a wound and a death leave on the view, and the dialog that follows a death.</summary>
static class DeathScreens
{
    const int Width = 320;
    const int Height = 180;

    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the textures that
    /// mix their reds from it.
    /// </summary>
    static readonly Color Gore = Color.Hex(0x8E0C0C);

    /// <summary>
    /// The middle stays clear out to 0.3. A corner is about 0.71 from the middle, short of 0.75, so
    /// even there the red stays a little under its full 0.85.
    /// </summary>
    static readonly Texture Vignette = new PixelTexture(64, 64, (u, v) =>
        Gore with { A = 0.85f * Scalar.Smooth(0.3f, 0.75f, new Vector2(u - 0.5f, v - 0.5f).Length()) });

    static readonly Texture Slash = Paint(Width, Height, brush =>
    {
        for (int claw = 0; claw < 4; claw++)
        {
            float length = claw is 1 or 2 ? 150 : 120;
            // Each gash runs down and 84 to the left. The first curve bulges outwards; the control
            // point of the second lies halfway along the straight way back, so that edge is
            // straight and both ends taper to a point. A length of 150 spans 15 to 165 of the 180
            // high picture.
            string gash = $"M{168 + claw * 27} {90 - length / 2}q-58 {length * 0.4f} -84 {length}"
                + $"q42 {-length * 0.5f} 84 {-length}z";
            brush.Fill(gash, Gore with { A = 0.7f }, blur: 3).Shade(gash, Gore * 1.4f, Gore * 0.6f);
        }

        Spatter(brush, drops: 40, largest: 3);
    });

    static readonly Texture Splash = Paint(Width, Height, brush => Spatter(brush, drops: 110, largest: 17));

    /// <summary>How far into the view the red of one edge reaches, as a share of the view.</summary>
    const float EdgeDepth = 0.42f;

    static readonly Texture LeftEdge = Edge((u, v) => (u, v));
    static readonly Texture RightEdge = Edge((u, v) => (1 - u, v));
    static readonly Texture TopEdge = Edge((u, v) => (v, u));
    static readonly Texture BottomEdge = Edge((u, v) => (1 - v, u));

    /// <summary>
    /// The empty name stands for the overlay itself, and "Blood" must match the picture that
    /// AddBlood adds. The blood appears within the first twentieth, reaches its size at about a
    /// twelfth, slips down ever faster, 12.5 by halfway and 50 by the end, and fades over the last
    /// fifth.
    /// </summary>
    static readonly Clip Bleed = new(nameof(Bleed), 2.6f, () =>
    [
        Track.Alpha("", phase => Scalar.Smooth(0, 0.05f, phase) - Scalar.Smooth(0.8f, 1, phase)),
        Track.Position("Blood", phase => -Vector3.UnitY * 50 * phase * phase),
        Track.Scale("Blood", phase => new Vector3(Motions.Overshoot(phase * 12))),
    ]);

    public static void Build(Hud hud, MainLoop game, TVControlsGame remote)
    {
        Node hurt = hud.Overlays.AddLayer("Hurt");
        game.HurtFlash = hurt.Add(new HurtFlash
        {
            Fade = hurt.Add(new Group { Alpha = 0 }),
            Round = hurt.AddCover("All round", Color.White, Vignette),
            Left = hurt.AddCover("Left", Color.White, LeftEdge),
            Right = hurt.AddCover("Right", Color.White, RightEdge),
            Ahead = hurt.AddCover("Ahead", Color.White, TopEdge),
            Behind = hurt.AddCover("Behind", Color.White, BottomEdge),
        });

        game.BloodSlashGUIObj = AddBlood(hud.Overlays, "Blood slash", Slash, game);
        game.BloodSplashGUIObj = AddBlood(hud.Overlays, "Blood splash", Splash, game);
        AddDialogs(hud, game, remote);
    }

    static Node AddBlood(Node layer, string name, Texture blood, MainLoop game)
    {
        Node overlay = layer.AddCover(name, Color.White, Vignette).Node.Hidden();
        overlay.AddPicture("Blood", Slot.At(0, 0, 4 * Width, 4 * Height), blood);
        return overlay.Relaying(Bleed, game.Node, Messages.BloodFinished);
    }

    static void AddDialogs(Hud hud, MainLoop game, TVControlsGame remote)
    {
        game.ContinueObj = hud.Dialogs.AddCover("Continue", Soot with { A = 0.5f }).Node;
        game.ContinueObj.Playing(Motions.Appear).Hidden();
        game.ContinueDieObj = AddBoard(hud, game.ContinueObj, "death.nextTime", GameControlScripts.DiedNextTimeNo);
        remote.DieNoOfferButton = AddButton(game.ContinueDieObj, "death.leave", 0, game.GameToMenu, Leaf);

        game.ContinueAdObj = AddBoard(hud, game.ContinueObj, "death.watchAd", GameControlScripts.WatchAdNo);
        remote.DieYesButton = AddButton(game.ContinueAdObj, "ad.watch", -130, game.PlayDieAd, Leaf);
        remote.DieNoButton = AddButton(game.ContinueAdObj, "death.leave", 130, game.GameToMenu, null);
        // Added after both boards, so that the black lies over them.
        game.VideoBlankObj = game.ContinueObj.Child("Video cover", active: false)
            .Add(new Picture { Stretch = Vector2.One, Color = Color.Black, Covers = true }).Node;

        Button AddButton(Node board, string text, float x, Action clicked, Color? color)
        {
            // A lone button stands in the middle and answers to the confirm keys. On the board
            // with two, at -130 and 130, neither does, so a hasty press can't choose between them.
            Key[] shortcuts = x == 0 ? [Key.Enter, Key.PadSouth] : [];
            Button button =
                board.AddButton(Texts.English(text), Slot.At(x, -106, 250, 66), "", clicked, color, shortcuts);
            hud.Translate(button.Caption(), text);
            return button;
        }
    }

    static Node AddBoard(Hud hud, Node dialog, string message, int messageNo)
    {
        Node board = dialog.AddBoard("Dialog", Slot.At(0, -10, 560, 340)).Playing(Motions.Pop);
        board.AddPicture("Crest", new(Anchors.Top, 0, 0, 100, 100), Panels.Medallion(100))
            .Node.AddPicture("Skull", Slot.At(0, 0, 62, 62), Icons.Skull);
        hud.Translate(board.AddLabel("Heading", Slot.At(0, 88, 480, 54), Heading(40)), "death.heading");

        Node note = board.AddSheet("Note", Slot.At(0, 0, 500, 112));
        // The message carries a number, so Translate also makes it a typed text; the heading has
        // none.
        hud.Translate(note.AddLabel("Message", Slot.At(0, 0, 450, 84), Inked(21)), message, messageNo);
        return board;
    }

    /// <summary>
    /// Red that is heaviest at one edge's middle and thins towards its ends and into the view. The lambda turns a
    /// pixel's place into its depth from that edge and its place along it; pictures run from the top down.
    /// </summary>
    static Texture Edge(Func<float, float, (float Depth, float Along)> measure) => new PixelTexture(64, 64, (u, v) =>
    {
        var (depth, along) = measure(u, v);
        // Full at the edge's middle and 0.4 at its ends, where the alpha is therefore 0.9 * 0.4 =
        // 0.36 instead of 0.9.
        float spread = 1 - 0.6f * Scalar.Smooth(0.15f, 0.5f, MathF.Abs(along - 0.5f));
        return Gore with { A = 0.9f * spread * (1 - Scalar.Smooth(0, EdgeDepth, depth)) };
    });

    static void Spatter(Brush brush, int drops, float largest)
    {
        // Seeded by the number of drops, so each picture comes out the same every time and the two
        // differ from each other.
        var dice = new Dice(drops);
        for (int drop = 0; drop < drops; drop++)
        {
            Vector3 away = dice.InDisc() * dice.Value;
            // Drops shrink away from the middle, and the square makes large ones rare. Below, each
            // drop gets a run of up to four times its size.
            float size = 0.5f + largest * MathF.Pow(dice.Value * (1 - away.Length()), 2);
            float x = Width / 2 + away.X * 150;
            float y = Height / 2 + away.Z * 80;
            brush.Fill(Circle(x, y, size), Gore).Line($"M{x} {y}v{size * dice.Range(0f, 4f)}", Gore, size / 2);
        }
    }
}
