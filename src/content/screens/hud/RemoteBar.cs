using Farwild.Content.Worlds;

namespace Farwild.Content.Screens;

/// <summary>Gives a television's remote the buttons of the display.</summary>
static class RemoteBar
{
    public static void Build(WorldScene world)
    {
        AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
        TVControlsGame remote = world.Hud.Dialogs.Add(world.Sole<TVControlsGame>());
        remote.Remote = FocusFrame.NewRemote(world.Scene);
        world.Sole<Quest>().Remote = remote.Remote;
        AddHints(world, remote, ranger.WeaponsGUIObj);

        Node[][] slots =
        [
            [ranger.ItemPistolCompoundObj, ranger.ItemCompoundBowObj],
            [ranger.ItemPistolObj, ranger.ItemPistolCrossbowObj],
            [ranger.ItemWhistleObj],
            [ranger.ItemStrapObj],
            [ranger.TVDuskmoorGooglesButtonObj],
            [ranger.TVCampFireButtonObj],
            [ranger.TVAddLogsButtonObj],
            [ranger.ItemMirrorObj],
            [ranger.ItemMinesObj],
            [ranger.ItemMediKitObj],
            [ranger.ItemGasCanObj],
        ];
        remote.ItemSlots = [.. slots.Select(slot => slot.Select(node => node.Require<Button>()).ToArray())];
    }

    /// <summary>
    /// The pad's buttons that work the item bar, in the corner where touch builds have a stick: on a television while
    /// the pad is in hand, and among the key words elsewhere. A television's remote is told there that it takes a pad.
    /// </summary>
    static void AddHints(WorldScene world, TVControlsGame remote, Node bar)
    {
        Hud hud = world.Hud;
        MainLoop game = world.Sole<MainLoop>();
        bool television = world.Sole<LoadMainLoop>().AnyTelevision;
        (string[] Buttons, string Text)[] hints =
            [(["X"], "controls.items"), (["Y"], "controls.use"), (["LB", "RB"], "controls.choose")];
        foreach (var (row, (buttons, text)) in hints.Index())
        {
            Node hint = bar.AddArea("Hint", new(Anchors.BottomLeft, 56, 30 + row * 30, 0, 0));
            if (television)
                remote.PadHintsObj.Add(hint);
            else
                game.PadKeyWordsObj.Add(hint);
            KeyCaps.AddRow(hint, buttons, KeyCaps.AddPadButton);
            hud.Translate(hint.AddLabel("Meaning", Slot.At(166, 0, 244, 28), Palette.Light(16, Alignment.Left)), text);
        }

        if (!television)
            return;

        Node needPad = remote.NeedPadObj = bar.AddArea("Pad needed", new(Anchors.BottomLeft, 56, 60, 0, 0));
        KeyCaps.AddRow(needPad, ["RS"], KeyCaps.AddPadButton);
        hud.Translate(
            needPad.AddLabel("Meaning", Slot.At(166, 0, 244, 56), Palette.Light(16, Alignment.Left)),
            "controls.needPad");
    }
}
