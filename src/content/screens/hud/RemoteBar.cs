using Farwild.Content.Worlds;

namespace Farwild.Content.Screens;

/// <summary>Gives a television's remote the buttons of the display.</summary>
static class RemoteBar
{
    public static void Build(WorldScene world)
    {
        AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
        TVControlsGame remote = world.Hud.Dialogs.Add(world.Sole<TVControlsGame>());
        remote.Enabled = world.Sole<LoadMainLoop>().TVVersion;
        remote.Remote = FocusFrame.NewRemote(world.Scene);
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
}
