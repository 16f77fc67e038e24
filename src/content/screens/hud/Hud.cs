using Farwild.Content.Worlds;

namespace Farwild.Content.Screens;

/// <summary>
/// The heads-up display while it is built. The gauges have the top left corner, the radar the top right and the quest
/// scroll the middle of the bottom edge; the sides and the bottom corners are left to the controls.
/// </summary>
public sealed class Hud
{
    const int SortOrder = 10;

    readonly MainLoop game;
    readonly GameControlScripts hub;

    public Hud(Scene scene)
    {
        game = scene.Sole<MainLoop>();
        hub = scene.Sole<GameControlScripts>();
        game.CanvasGUIObj = scene.AddCanvas("Display", SortOrder).Hidden();
        Cuts = game.CanvasGUIObj.AddLayer("Cuts");
        Overlays = game.CanvasGUIObj.AddLayer("Overlays");
        Controls = game.CanvasGUIObj.AddLayer("Controls");
        Gauges = game.CanvasGUIObj.AddLayer("Gauges");
        Dialogs = game.CanvasGUIObj.AddLayer("Dialogs");
    }

    // The layers, from back to front
    /// <summary>
    /// Where the view comes in from black after the camera jumps: into the scope, onto a ride or off it, along the zip
    /// line and through the portal. The display in front of it stays as it is, since the player only changed his view.
    /// </summary>
    public Node Cuts { get; }

    public Node Overlays { get; }
    public Node Controls { get; }
    public Node Gauges { get; }
    public Node Dialogs { get; }

    /// <summary>Names a control's key beside it, and the pad's button if it has one, while the key words are on.</summary>
    public Node AddKeyHint(Node control, string key, string? pad = null)
    {
        Node cap = control.AddKeyCap(key);
        game.DesktopKeyWordsObj.Add(cap);
        if (pad is not null)
            game.PadKeyWordsObj.Add(control.AddPadButton(pad));
        return cap;
    }

    /// <summary>Makes a label show a text in the player's language.</summary>
    /// <param name="no">Given for a text that is typed out: the number by which the typewriter asks for it.</param>
    public Label Translate(Label label, string key, int? no = null)
    {
        label.Text = Texts.English(key);
        hub.TextTable.Add(new TextRow(label, Texts.All(key), no));
        if (no is { } number)
            label.Typed(() => hub.UpdateMe(number));
        return label;
    }

    internal void Fill(WorldScene world)
    {
        RadarDial.Build(world);
        QuestScroll.Build(world);
        MapScroll.Build(world);
        DeathScreens.Build(this, game, world.Sole<TVControlsGame>());
        Bars.Build(this, game, world.Sole<FuelSupply>());

        game.LongFadeInObj = AddFade(game.CanvasGUIObj, "Long fade", fade => fade.FadeClearGameBegin());
        game.ShortFadeInObj = AddFade(game.CanvasGUIObj, "Short fade", fade => fade.FadeClearBegin());
        game.InGameFadeInObj = AddFade(Cuts, "In-game fade", fade => fade.FadeClearBegin());
    }

    static Node AddFade(Node layer, string name, Action<Fade> whenShown)
    {
        Node cover = layer.AddCover(name, Color.Black).Node.Hidden();
        cover.Add(new Fade
        {
            CanvasObj = cover,
            fadeCanvasGroup = cover.Add(new Group()),
            WhenShown = whenShown,
        });
        return cover;
    }
}
