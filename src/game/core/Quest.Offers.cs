/*
 * Chooses a build site near the ranger, fills the scroll's page for it and takes the button press
 * that starts the work. Quest's OnFrame calls OfferNearSite in each frame of play, ahead of
 * RaiseScroll, and Offer sets QuestActive and BuildItemNo; QuestBuildNow and the countdown display
 * read the latter. QuestActive stays true until LowerScroll has put the scroll out of sight, so a
 * new site waits until then.
 */
namespace Farwild.Game.Core;

// The project that the scroll shows while the ranger stands at a build site.
public sealed partial class Quest
{
    const float SiteReach = 5;
    const int LongestBigName = 18;
    const int Minute = 60;
    const int Hour = 60 * Minute;

    public Node BuildObj;
    public Label BuldNameBigLabel;
    public Label BuldNameSmallLabel;
    public Node BuildOfferObj;
    public Label BuldTimeLabel;
    public Label BuldCostLabel;
    public Node BuldProgressTimeObj;
    public Label BuldProgressTimeLabel;
    public Node BuildShopDescriptionObj;

    /// <summary>The site whose project is on the scroll, while <see cref="QuestActive"/>.</summary>
    public int BuildItemNo { get; private set; }

    public bool QuestActive { get; private set; }

    /// <summary>No build site is near the ranger.</summary>
    public bool QuestNoneActive { get; private set; } = true;

    Node BuildNameBigObj => BuldNameBigLabel.Node;
    Node BuildNameSmallObj => BuldNameSmallLabel.Node;

    bool Riding => OurShooterGameCamera
        is { CanDunerunnerDrive: true } or { BikeRide: true } or { HorseRide: true } or { BoatRide: true };

    void OfferNearSite()
    {
        if (!BuildItemsOn || QuestOpening || AnimalQuestShowing || Riding)
            return;

        int site = NearSite();
        QuestNoneActive = site < 0;
        if (QuestNoneActive)
        {
            // Waits out a rise, and does not restart a sink already under way.
            if (QuestActive && !QuestScrollOpening && !QuestScrollClosing)
                QuestBuildClose();
            return;
        }

        if (!QuestActive)
            Offer(site);
        // A also fires, so it pays only where the build-now button stands to be pressed, and builds without a shot
        if (!OurSceneController.MobileVersion && BuildOfferObj.Shown && Engine.Input.Pressed(Actions.A))
        {
            Engine.Input.Spend(Actions.A);
            QuestBuildNow();
        }
    }

    /// <returns>The first site within reach that can be built, or -1.</returns>
    int NearSite()
    {
        Node ranger = OurSceneController.RangerTransform;
        for (int site = 0; site < BuildMax; site++)
        {
            // Strictly nearer than SiteReach; where two sites overlap, the lower number wins.
            if (Quest_Build_Available[site] && BuildItemOn[site]!.DistanceTo(ranger) < SiteReach)
                return site;
        }

        return -1;
    }

    void Offer(int site)
    {
        QuestActive = true;
        BuildItemNo = site;
        ShowProject(site);
        // An animal quest closed before its page came up may still be sinking here; LowerScroll
        // opens the project once it is gone.
        if (QuestClosing)
            QuesBuildAboutToShow = true;
        else
            QuestBuildOpen();
    }

    void ShowProject(int site)
    {
        string name = Quest_Build_Name_Str[site][Language.Stored(Engine.Preferences)];
        BuldNameBigLabel.Text = BuldNameSmallLabel.Text = name;
        // A name of 18 characters still takes the big label, one of 19 the small.
        BuildNameBigObj.Active = name.Length <= LongestBigName;
        BuildNameSmallObj.Active = !BuildNameBigObj.Active;

        // Exactly one of three panels shows: the progress, the offer once the pickaxe is bought,
        // or the shop description until then.
        bool underWay = Quest_Build_In_Porgress[site];
        BuldProgressTimeObj.Active = underWay;
        BuildOfferObj.Active = !underWay && BuildIBaughtPickAxe;
        BuildShopDescriptionObj.Active = !underWay && !BuildIBaughtPickAxe;
        BuldTimeLabel.Text = Duration(Quest_Build_Time_Int[site]);
        BuldCostLabel.Text = $"-{Quest_Build_Cost_Int[site]} XP";
        // Filled in at once, as OnPhysicsStep reaches this site only once in BuildMax steps.
        if (underWay)
            ShowTimeLeft(SecondsLeft(site));
    }

    /// <summary>
    /// 3725 seconds read 1hr 2m 5secs.
    /// </summary>
    void ShowTimeLeft(int seconds) =>
        BuldProgressTimeLabel.Text = $"{seconds / Hour}hr {seconds % Hour / Minute}m {seconds % Minute}secs";

    /// <summary>
    /// Whole minutes only: 2700 gives 45m, 7200 gives 2hr, 5400 gives 1hr 30m, and less than a
    /// minute gives 0m.
    /// </summary>
    static string Duration(int seconds) => (seconds / Hour, seconds % Hour / Minute) switch
    {
        (0, var minutes) => $"{minutes}m",
        (var hours, 0) => $"{hours}hr",
        var (hours, minutes) => $"{hours}hr {minutes}m",
    };
}
