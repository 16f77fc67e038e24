/*
 * Puts the daily bottle on the beach and lays out the scroll dialog that hands over its reward.
 * Build adds the DailyBottle first, then fills its fields with the model, the reward bounds, the
 * texts and the hidden dialog. Write runs last, because it places its labels and buttons on the
 * layer that Build has just stored in TweetObj.
 */
using Farwild.Content.Screens;
using Farwild.Content.Worlds;

namespace Farwild.Content.Supplies;

/// <summary>Builds the bottle on the beach, and the scroll that comes out of it.</summary>
static class BottleScene
{
    const float Width = 720;
    const float Height = 420;
    const int Messages = 15;
    const int DaysShown = 5;

    static readonly Clip Open = Scrolls.Rolling(Quest.OpenClip, 0.7f, Width, phase => Scalar.Smooth(0, 1, phase));
    /// <summary>
    /// With the edges swapped, the roll runs from 1 at phase 0 down to 0 at phase 1, the reverse of
    /// Open.
    /// </summary>
    static readonly Clip Close = Scrolls.Rolling(Quest.CloseClip, 0.4f, Width, phase => Scalar.Smooth(1, 0, phase));

    public static void Build(WorldScene world)
    {
        Node root = world.Scene.Root("Daily bottle");
        DailyBottle bottle = root.Add(world.Sole<DailyBottle>());
        bottle.BottleObj = SupplyModels.Bottle.BuildPrize(world.Land.Places.Bottle.Mark(root, "Bottle"));
        // Pairs with DayRewardMax entry by entry, so both lists need the same length and order:
        // the first pair is 10 and 20, and from the sixth on it stays at 50 and 75.
        bottle.DayRewardMin = [10, 15, 20, 30, 40, 50, 50, 50, 50, 50];
        bottle.DayRewardMax = [20, 25, 35, 45, 60, 75, 75, 75, 75, 75];
        // Reads the keys bottle.message0 to bottle.message14, so raising Messages calls for new
        // texts as well.
        bottle.PostMessages = [.. Enumerable.Range(0, Messages).Select(number => Texts.All($"bottle.message{number}"))];
        bottle.TweetAppNameString = "#Farwild";

        Node scroll = world.Hud.Dialogs.AddArea("Bottle scroll", Slot.At(0, -20, Width, Height));
        bottle.TweetScrollObj = scroll.Hidden();
        Scrolls.Add(scroll, Width, Height);
        bottle.BottleAnimation = scroll.Add(new ClipPlayer(Open, Close));
        bottle.TweetObj = scroll.AddLayer("Message").Playing(Motions.Appear).Hidden();
        world.Sole<TVControlsGame>().BottleButtons = Write(bottle.TweetObj, bottle, world.Hud);
    }

    /// <returns>Claim and Back to game.</returns>
    static Button[] Write(Node page, DailyBottle bottle, Hud hud)
    {
        TextStyle title = Palette.Inked(34) with { Typeface = Typeface.Title, Color = Palette.Blood * 0.8f };
        hud.Translate(page.AddLabel("Title", Slot.At(0, 160, 620, 48), title), "bottle.title");
        bottle.TweetMessageLabel = page.AddLabel("Text", Slot.At(0, 92, 600, 76), Palette.Inked(24));
        hud.Translate(page.AddLabel("Hint", Slot.At(0, -84, 600, 28), Palette.Inked(18)), "bottle.hint");
        bottle.TweetRewardLabel = [.. Enumerable.Range(0, DaysShown).Select(day =>
        {
            // Whole-number division makes DaysShown / 2 equal 2, so five tiles stand at x = -244,
            // -122, 0, 122 and 244 with gaps of 10. An even DaysShown would push the row off
            // centre.
            var slot = Slot.At((day - DaysShown / 2) * 122, -10, 112, 100);
            Texture plate = Panels.Plate(slot.Size, day == 0 ? Palette.Leaf : Palette.Wood * 1.4f);
            Node tile = page.AddPicture($"Day {day}", slot, plate).Node;
            tile.AddPicture("Star", Slot.At(0, 18, 34 + day * 4, 34 + day * 4), Icons.Experience);
            return tile.AddLabel("Reward", Slot.At(0, -26, 96, 30), Palette.Light(22));
        })];

        Button claim =
            page.AddButton("Claim", Slot.At(130, -150, 240, 62), "", bottle.TwiiterCompleteTask, Palette.Leaf);
        Button later = page.AddButton("Back to game", Slot.At(-130, -150, 240, 62), "", bottle.TweetCloseClicked);
        hud.Translate(claim.Caption(), "bottle.claim");
        hud.Translate(later.Caption(), "bottle.later");
        return [claim, later];
    }
}
