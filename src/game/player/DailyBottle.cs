/*
 * Offers a reward through a bottle that the ranger opens by walking up to it. CheckDay has to run
 * first: it compares today with the stored date and lets Prepare set the level, the reward and the
 * labels. BottleCheck is then to be called again and again; it opens the scroll near the bottle
 * and, while the scroll is active, hands over to RunScroll, which waits for the clips and reads
 * the buttons. The game is held from Open until the closing clip has ended. A claim raises the
 * stored level, from which the next day's reward is drawn.
 */
using System.Globalization;

namespace Farwild.Game.Player;

/// <summary>The message in a bottle, whose reward grows with each day running on which it is claimed.</summary>
public sealed class DailyBottle : Behaviour
{
    const string DateFormat = "yyyyMMdd";
    const int PlayedBefore = 5;
    const int HighestLevel = 5;
    const float OpensWithin = 2;
    /// <summary>
    /// Lies a little beyond OpensWithin, so that small steps at the edge do not reopen a scroll
    /// just closed: going from 1.9 to 2.1 and back leaves the bottle found.
    /// </summary>
    const float ForgottenBeyond = 2.25f;
    const int NoCreature = 999;

    public MainLoop MainLoop;
    public SceneController OurSceneController;
    public AIHumanCharacterController OurHumanAI;
    public Quest OurQuest;
    public Node BottleObj;
    public Node TweetScrollObj;
    public ClipPlayer BottleAnimation;

    /// <summary>What is written on the scroll, which shows once it is unrolled.</summary>
    public Node TweetObj;

    public Label TweetMessageLabel;

    /// <summary>Today's reward, and the ranges of the days to come.</summary>
    public Label[] TweetRewardLabel;

    /// <summary>Each message in each language.</summary>
    public string[][] PostMessages;

    public string TweetAppNameString;
    /// <summary>
    /// Both tables are read at level plus label index, so they need at least HighestLevel plus
    /// TweetRewardLabel.Length entries: with three labels, level 5 reads up to index 7.
    /// </summary>
    public int[] DayRewardMin;
    public int[] DayRewardMax;

    bool prepared;
    bool BottleFound;
    bool TweetScrollOpen;
    bool TweetScrollClose;
    int TweetMessageNo;

    public int DayRwardLevelNo { get; private set; }
    public int TodaysRewardValue { get; private set; }
    public bool TweetSucessful { get; private set; }

    Preferences Stored => Engine.Preferences;
    bool Offered => !(MainLoop.MacVersion || MainLoop.Win10Version || MainLoop.FBVersion);
    bool InPlay => !OurSceneController.GamePaused && !OurHumanAI.RangerDead;
    int StoredLevel => Math.Clamp(Stored.GetInt(PrefKeys.DayRwardLevelNo), 0, HighestLevel);

    /// <summary>Puts the scroll away for a new game, and sees whether a new day has brought a new reward.</summary>
    public void CheckDay()
    {
        TweetObj.Active = TweetScrollObj.Active = TweetScrollOpen = TweetScrollClose = false;
        DateOnly today = DateOnly.FromDateTime(Engine.Clock.Now);
        // Null when no earlier date can be read. Null equals neither 1 nor 0, so it takes the
        // reset branch, as do a gap of two days and a clock set back.
        int? days = today.DayNumber - LastPlayed()?.DayNumber;
        if (days == 1)
        {
            TweetMessageNo = Math.Clamp(Stored.GetInt(PrefKeys.TweetMessageNo), 0, PostMessages.Length - 1);
            Prepare(StoredLevel);
        }
        else if (days != 0)
        {
            BottleTweetReset();
        }
        else if (!prepared)
        {
            // A restart on the same day offers the lowest reward, but leaves the stored level for
            // tomorrow.
            Prepare(level: 0);
        }

        // Written whether or not the reward was claimed, so a day played without a claim keeps the
        // level. It must follow LastPlayed, which would otherwise find today.
        Stored.SetInt(PrefKeys.StoredDate, PlayedBefore);
        Stored.SetString(PrefKeys.BottleDate, today.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    public void BottleCheck()
    {
        if (!Offered)
            return;

        float distance = BottleObj.DistanceTo(OurHumanAI.Ranger);
        BottleFound &= distance <= ForgottenBeyond;
        // The active scroll comes before the test of InPlay, because Open itself pauses the game.
        if (TweetScrollObj.Active)
            RunScroll();
        else if (!BottleFound && !TweetSucessful && distance < OpensWithin && InPlay)
            Open();
    }

    /// <summary>Claims the reward.</summary>
    public void TwiiterCompleteTask()
    {
        TweetCloseClicked();
        TweetSucessful = true;
        BottleObj.Active = false;
        OurHumanAI.Award(TodaysRewardValue);
        DayRwardLevelNo = Math.Min(DayRwardLevelNo + 1, HighestLevel);
        // After a restart on the same day the level counts from 0 again, so the higher value is
        // kept: with 3 stored, a claim gives 1 and 3 stays.
        Stored.SetInt(PrefKeys.DayRwardLevelNo, Math.Max(DayRwardLevelNo, StoredLevel));
    }

    public void TweetCloseClicked()
    {
        // Only begins the closing. RunScroll puts the scroll away and resumes the game once the
        // clip has ended, so BottleCheck must go on being called.
        TweetScrollClose = true;
        TweetObj.Active = false;
        BottleAnimation.Play(Quest.CloseClip);
    }

    DateOnly? LastPlayed() =>
        Stored.GetInt(PrefKeys.StoredDate) >= PlayedBefore && DateOnly.TryParseExact(
            Stored.GetString(PrefKeys.BottleDate), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None,
            out DateOnly date)
            ? date
            : null;

    void BottleTweetReset()
    {
        if (Offered)
            Stored.SetInt(PrefKeys.DayRwardLevelNo, 0);
        Prepare(level: 0);
    }

    void Prepare(int level)
    {
        prepared = true;
        TweetSucessful = false;
        BottleObj.Active = Offered;
        DayRwardLevelNo = level;
        TodaysRewardValue = Engine.Random.Range(DayRewardMin[level], DayRewardMax[level]);
        TweetRewardLabel[0].Text = $"XP {TodaysRewardValue}";
        for (int day = 1; day < TweetRewardLabel.Length; day++)
            TweetRewardLabel[day].Text = $"{DayRewardMin[level + day]}-{DayRewardMax[level + day]}";
    }

    void Open()
    {
        TweetScrollObj.Active = TweetScrollOpen = BottleFound = true;
        BottleAnimation.Play(Quest.OpenClip);
        TweetMessageLabel.Text = $"{PostMessages[TweetMessageNo][Language.Stored(Stored)]} {TweetAppNameString}";
        if (OurQuest.AnimalQuestShowing)
            OurQuest.QuestClose();
        HoldWorld(true);
        OurHumanAI.AnimalsObj.Broadcast(Messages.MakePause, NoCreature);
    }

    void RunScroll()
    {
        // Buttons are read only once TweetObj shows, so a press during the opening clip does
        // nothing.
        if (TweetScrollOpen && !BottleAnimation.IsPlaying(Quest.OpenClip))
        {
            (TweetScrollOpen, TweetObj.Active) = (false, true);
        }
        else if (TweetScrollClose && !BottleAnimation.IsPlaying(Quest.CloseClip))
        {
            TweetScrollClose = TweetScrollObj.Active = false;
            HoldWorld(false);
            OurHumanAI.AnimalsObj.Broadcast(Messages.UnPause);
        }
        else if (TweetObj.Active && Engine.Input.Pressed(Actions.B))
        {
            TweetCloseClicked();
        }
        else if (TweetObj.Active && MainLoop.TVVersion && Engine.Input.Pressed(Actions.A))
        {
            TwiiterCompleteTask();
        }
    }

    void HoldWorld(bool held)
    {
        OurSceneController.GamePaused = held;
        MainLoop.OurPauseMap.ShowControls(!held);
    }
}
