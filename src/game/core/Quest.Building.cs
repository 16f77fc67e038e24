/*
 * Charges for a project, counts it down and swaps in the finished building. TakeSites must hand
 * over the scenery's nodes before Restart, which loads the stored flags, works out which sites can
 * be built and lets OnPhysicsStep begin. QuestBuildNow then stores a start time and a flag, and
 * OnPhysicsStep compares that time with the clock until Finish marks the site built. As the start
 * is stored and not the time left, a project goes on counting while the game is closed.
 */
using System.Globalization;

namespace Farwild.Game.Core;

// The build sites, whose projects count down by the calendar.
public sealed partial class Quest
{
    /// <summary>From this site on, each finished building raises the supplies that the ranger finds.</summary>
    public const int FirstSupplySite = 28;

    const int BuildMax = ScenearyItems.BuildSites;
    /// <summary>
    /// A flag counts as set from 5 upwards, so a stored 1 reads as no.
    /// </summary>
    const int StoredYes = 5;
    /// <summary>
    /// Writing and parsing share this format; after a change, starts already stored would fail to
    /// parse and SecondsLeft would restart their countdowns.
    /// </summary>
    const string StartFormat = "yyyyMMddHHmmss";

    // By site; the names are in each language
    public readonly string[][] Quest_Build_Name_Str = new string[BuildMax][];
    public readonly int[] Quest_Build_Time_Int = new int[BuildMax];
    public readonly int[] Quest_Build_Cost_Int = new int[BuildMax];
    public readonly bool[] Quest_Build_In_Porgress = new bool[BuildMax];
    public readonly bool[] Quest_Build_Built = new bool[BuildMax];
    readonly bool[] Quest_Build_Available = new bool[BuildMax];
    Node?[] BuildItemOn = new Node?[BuildMax];
    Node?[] BuildItemOff = new Node?[BuildMax];
    Node?[] BuildIPickAxeObj = new Node?[BuildMax];
    Node?[] BuildChainObj = new Node?[BuildMax];

    public Sound BuildWorkClip;
    public bool BuildIBaughtPickAxe;

    bool BuildItemsOn;
    bool QuestBuidBegin;
    int Quest_Time_Wait;

    public void TakeSites(ScenearyItems scenery)
    {
        BuildItemsOn = true;
        BuildItemOn = scenery.BuildItemOn;
        BuildItemOff = scenery.BuildItemOff;
        BuildIPickAxeObj = scenery.BuildIPickAxeObj;
        BuildChainObj = scenery.BuildChainObj;
    }

    /// <summary>Starts the project on the scroll, if the experience bar can pay for it.</summary>
    public void QuestBuildNow()
    {
        int site = BuildItemNo;
        int cost = Quest_Build_Cost_Int[site];
        bool affordable = Engine.Preferences.GetInt(PrefKeys.XPBarNoAmount) >= cost;
        if (!affordable || Quest_Build_In_Porgress[site] || !Quest_Build_Available[site])
            return;

        PlayWorkSound(site);
        // The start time and the flag must be set before ShowProject, which reads both to show the
        // time left.
        StartCountdown(site);
        Quest_Build_In_Porgress[site] = true;
        Engine.Preferences.SetInt(PrefKeys.BuildInProgress(site), StoredYes);
        ShowProject(site);

        MainLoop.AwardMinusCalc += cost;
        MainLoop.AwayTweenerBegin();
    }

    /// <summary>Looks at one site in each step, to see whether its time is up.</summary>
    protected override void OnPhysicsStep()
    {
        if (!QuestBuidBegin)
            return;

        // One site a step, wrapping after the last, so a given site is checked once in BuildMax
        // steps and its finish can lag by that much.
        Quest_Time_Wait = (Quest_Time_Wait + 1) % BuildMax;
        int site = Quest_Time_Wait;
        if (!Quest_Build_In_Porgress[site] || !Quest_Build_Available[site])
            return;

        int secondsLeft = SecondsLeft(site);
        if (site == BuildItemNo)
            ShowTimeLeft(secondsLeft);
        if (secondsLeft == 0)
            Finish(site);
    }

    /// <summary>Reloads every site from the store: at each new quest, or at game start where there are none.</summary>
    public void Restart()
    {
        Preferences stored = Engine.Preferences;
        for (int site = 0; site < BuildMax; site++)
        {
            bool built = stored.GetInt(PrefKeys.BuildFinished(site)) >= StoredYes;
            Quest_Build_In_Porgress[site] = !built && stored.GetInt(PrefKeys.BuildInProgress(site)) >= StoredYes;
            ShowSite(site, built);
        }

        // ShowSite has filled the built flags by now. With none built from FirstSupplySite on this
        // is 1, with three it is 4.
        MainLoop.OurAIHumanCharController.HowManyBuilt = 1 + Quest_Build_Built.AsSpan(FirstSupplySite).Count(true);
        // Blank ends any scroll motion, so NewQuest must call Restart before QuestOpen, not after.
        Blank();
        QuestActive = QuesBuildAboutToShow = false;
        QuestNoneActive = true;
        QuestBuidBegin = true;
    }

    void ShowSite(int site, bool built)
    {
        Quest_Build_Built[site] = built;
        // A site without a finished-building node is never available, and the null-forgiving reads
        // of BuildItemOn elsewhere rest on that.
        Quest_Build_Available[site] = !built && BuildItemOn[site] is not null;
        BuildItemOn[site]?.Active = built;
        BuildItemOff[site]?.Active = !built;
        BuildIPickAxeObj[site]?.Active = !built;
        BuildChainObj[site]?.Active = !BuildIBaughtPickAxe;
    }

    void Finish(int site)
    {
        PlayWorkSound(site);
        Quest_Build_In_Porgress[site] = false;
        Engine.Preferences.SetInt(PrefKeys.BuildFinished(site), StoredYes);
        Engine.Preferences.SetInt(PrefKeys.BuildInProgress(site), 0);
        ShowSite(site, built: true);
    }

    void StartCountdown(int site) =>
        Engine.Preferences.SetString(PrefKeys.BuildStarted(site), Engine.Clock.Now.ToString(StartFormat));

    /// <summary>A project whose start cannot be read begins its countdown again.</summary>
    int SecondsLeft(int site)
    {
        string start = Engine.Preferences.GetString(PrefKeys.BuildStarted(site));
        if (DateTime.TryParseExact(start, StartFormat, null, DateTimeStyles.None, out DateTime started))
        {
            // With 600 seconds to build, 90.7 elapsed leave 510, and 700 leave 0. Rounding the
            // elapsed time down keeps a project from finishing early.
            double elapsed = Math.Floor((Engine.Clock.Now - started).TotalSeconds);
            return (int)Math.Max(Quest_Build_Time_Int[site] - elapsed, 0);
        }

        StartCountdown(site);
        return Quest_Build_Time_Int[site];
    }

    void PlayWorkSound(int site) => Engine.PlayAt(BuildWorkClip, BuildItemOn[site]!.Position);
}
