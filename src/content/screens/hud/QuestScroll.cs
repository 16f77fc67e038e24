/*
 * Builds the parchment for quests and build projects and hands its parts to Quest, which is left
 * to fill and show them. AddScroll makes the nested nodes that place, slide and scale the sheet;
 * AddAnimalQuest and AddProject then lay two pages on the same sheet, both hidden at first.
 * Because the pages need the sheet as their parent, AddScroll has to come first in Build.
 */
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The parchment that rises from the bottom edge with a quest or a build project on it.</summary>
static class QuestScroll
{
    const float Width = 500;
    const float Height = 156;

    /// <summary>Canvas units to one unit of the scroll's slide.</summary>
    const float SlideScale = 1900;

    static readonly Sound Paper = Foley.Rustle("scroll", 0.5f);
    static readonly Sound Fanfare = Foley.Chime("quest fanfare", 0.11f, [7, 12, 16, 19]);

    static readonly Sound Work = Tape.Once("building", 1.6f, tape =>
    {
        // Five strikes at uneven gaps, each a little higher than the last, from 420 up to 528.
        foreach (float moment in (float[])[0, 0.28f, 0.56f, 1, 1.2f])
            tape.Add(Foley.Struck(420 + 90 * moment, 0.14f), moment);
    });

    /// <summary>
    /// The sheet stays shut for the first 0.3 of the phase, 0.21 of a run of 0.7, and then unrolls.
    /// </summary>
    static readonly Clip Open = Scrolls.Rolling(Quest.OpenClip, 0.7f, Width, phase => Scalar.Smooth(0.3f, 1, phase));
    /// <summary>
    /// The bounds are reversed so that the value falls from 1 to 0; the sheet is shut by 0.8 of the
    /// phase.
    /// </summary>
    static readonly Clip Close = Scrolls.Rolling(Quest.CloseClip, 0.4f, Width, phase => Scalar.Smooth(0.8f, 0, phase));

    public static void Build(WorldScene world)
    {
        Quest quest = world.Sole<Quest>();
        Node scroll = AddScroll(world.Hud.Gauges, quest, world.Sole<MainLoop>());
        AddAnimalQuest(scroll, quest);
        AddProject(scroll, quest, world.Hud);

        quest.ScrollSound = quest.Node.Add(new Speaker { Sound = Paper, Volume = 0.4f });
        quest.ScrollFanFareSound = quest.Node.Add(new Speaker { Sound = Fanfare, Volume = 0.35f });
        quest.BuildWorkClip = Work;
    }

    static Node AddScroll(Node layer, Quest quest, MainLoop game)
    {
        quest.CameraQuestObj = layer.AddArea("Quest view", new(Anchors.Bottom, 0, 0, 0, 0)).Hidden();
        Node parent = game.QuestScrollParentTransform = AddPlace(quest.CameraQuestObj, "Scroll place", 1);
        // An empty place at nine tenths of the size; the slide itself is made under the full-sized
        // one.
        game.QuestScrollFacebookTransform = AddPlace(quest.CameraQuestObj, "Social scroll place", 0.9f);

        quest.ScrollQuestTransform = parent.Child("Slide", Vector3.UnitY * Quest.ScrollDown);
        Node scroll = quest.QuestObj = quest.ScrollQuestTransform.AddArea("Quest scroll", Slot.At(0, 0, Width, Height));
        // Cancels the scale of the place above it, 1900 * 1 / 1900 = 1, so the sheet is laid out
        // in canvas units while the slide moves in its own.
        scroll.LocalScale = new Vector3(1 / SlideScale);
        Scrolls.Add(scroll, Width, Height);
        quest.QuestAnimation = scroll.Add(new ClipPlayer(Open, Close));
        return scroll.Hidden();
    }

    static Node AddPlace(Node view, string name, float size)
    {
        // Subtracts the raised slide in advance, so that at ScrollUp the sheet's middle comes to
        // 0.66 * 156, about 103, above the bottom edge. Half the height is 78, which leaves some
        // 25 beneath it.
        Node place = view.Child(name, Vector3.UnitY * size * (0.66f * Height - Quest.ScrollUp * SlideScale));
        place.LocalScale = new Vector3(SlideScale * size);
        return place;
    }

    static void AddAnimalQuest(Node scroll, Quest quest)
    {
        Node page = quest.AnimalQuestObj = scroll.AddLayer("Animal quest").Playing(Motions.Appear).Hidden();
        quest.AnimalPicture = page.AddPicture("Quarry", Slot.At(-146, 0, 140, 140), Icons.Scroll);
        quest.AnimalQuestTitleLabel =
            page.AddLabel("Title", Slot.At(80, 44, 280, 30), Title(21) with { Color = Blood * 0.8f });
        quest.AnimalNameLabel = page.AddLabel("Name", Slot.At(80, 4, 280, 46), Title(32));
        quest.AnimalQuestRewardLabel = AddFigure(page, "Reward", new(80, -42), Icons.Experience);

        // Covers the whole sheet, so a press anywhere on it closes the quest. It belongs to the
        // scroll and not to the page, so it has to be shown and hidden by itself.
        Button close = scroll.AddBareButton("Close quest", Slot.At(0, 0, Width, Height), quest.QuestClose);
        quest.QuestTouchObj = close.Node.Hidden();
        // Indexed by species number: the blank scroll takes place 0, so species 3 is at index 3.
        // Range's second argument is a count, and from 1 it ends at LastSpecies itself.
        quest.AnimalPictures =
            [Icons.Scroll, .. Enumerable.Range(1, Quest.LastSpecies).Select(no => Portraits.Of((Species)no))];
        quest.NewScrollPicture = Icons.Scroll;
        // These go to Quest in all languages, since the title label's text changes with the quest
        // and isn't bound through Translate.
        quest.KillTitles = Texts.All("quest.kill");
        quest.FindTitles = Texts.All("quest.find");
        quest.NewScrollNames = Texts.All("quest.newScroll");
    }

    static void AddProject(Node scroll, Quest quest, Hud hud)
    {
        Node page = quest.BuildObj = scroll.AddLayer("Build project").Playing(Motions.Appear).Hidden();
        quest.BuldNameBigLabel = page.AddLabel("Big name", Slot.At(0, 38, 430, 44), Title(31));
        // Shares its slot with the big label, for names too long for size 31, so just one of the
        // two should hold text.
        quest.BuldNameSmallLabel = page.AddLabel("Small name", Slot.At(0, 38, 430, 44), Title(23));

        // The offer, the countdown and the shop hint take up the same space below the name, so one
        // at a time should be active.
        Node offer = quest.BuildOfferObj = page.AddLayer("Offer");
        quest.BuldTimeLabel = AddFigure(offer, "Time", new(-120, -6), Icons.Clock);
        quest.BuldCostLabel = AddFigure(offer, "Cost", new(-120, -42), Icons.Experience);
        Button build = offer.AddButton("Build now", Slot.At(100, -20, 210, 58), "", quest.QuestBuildNow, Leaf);
        hud.Translate(build.Caption(), "build.now");
        hud.AddKeyHint(build.Node, KeyCaps.LeftButton, "A");

        quest.BuldProgressTimeObj = page.AddLayer("Countdown");
        quest.BuldProgressTimeObj.AddPicture("Clock", Slot.At(-130, -24, 50, 50), Icons.Clock);
        quest.BuldProgressTimeLabel =
            quest.BuldProgressTimeObj.AddLabel("Time left", Slot.At(40, -24, 270, 44), Inked(28));

        Node hint = quest.BuildShopDescriptionObj = page.AddLayer("Shop hint");
        hint.AddPicture("Pick-axe", Slot.At(-180, -24, 62, 62), Icons.PickAxe);
        hud.Translate(hint.AddLabel("Hint", Slot.At(40, -24, 350, 66), Inked(20, Alignment.Left)), "build.needPickAxe");
    }

    static Label AddFigure(Node page, string name, Vector2 centre, Texture icon)
    {
        // The icon ends 29 left of the centre and the text starts 24 left of it, a gap of 5.
        page.AddPicture($"{name} icon", Slot.At(centre.X - 44, centre.Y, 30, 30), icon);
        return page.AddLabel(name, Slot.At(centre.X + 36, centre.Y, 120, 30), Inked(21, Alignment.Left));
    }
}
