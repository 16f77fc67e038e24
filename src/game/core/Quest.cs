namespace Farwild.Game.Core;

/// <summary>Runs the kill quests and the build projects, which share one parchment scroll.</summary>
public sealed partial class Quest : Behaviour
{
    public const int LastSpecies = 52;
    public const int MostKills = 5;

    const int Redraws = 301;
    const int NewScrollAward = 2;

    public MainLoop MainLoop;
    public SceneController OurSceneController;
    public ShooterGameCamera OurShooterGameCamera;

    /// <summary>By species: a quest may ask for it.</summary>
    public readonly bool[] AnimalQuestOn = new bool[LastSpecies + 1];

    /// <summary>By species: its name in each language, and its picture.</summary>
    public string[][] Animal_Quest_Name_Str;
    public Texture[] AnimalPictures;

    /// <summary>By the number of kills: the range of the reward, without its upper end.</summary>
    public int[] AnimalQuestAwardMin;
    public int[] AnimalQuestAwardMAx;

    // In each language
    public string[] KillTitles;
    public string[] FindTitles;
    public string[] NewScrollNames;

    public Label AnimalQuestTitleLabel;
    public Label AnimalNameLabel;
    public Label AnimalQuestRewardLabel;
    public Picture AnimalPicture;
    public Texture NewScrollPicture;

    /// <summary>The species of the creature that has just died; it writes this before it reports the kill.</summary>
    public int AnimalKilledNo;

    /// <summary>The game is fading out, and the quest stands still.</summary>
    public bool GameOver;

    public int AnimalQuestNo { get; private set; }
    public int AnimalQuestKillNo { get; private set; }
    public int AnimalQuestCurrentKillNo { get; private set; }
    public int AnimalQuestAwardAmount { get; private set; }

    /// <summary>The kills are complete, and a new scroll must be found.</summary>
    public bool AnimalQuestDone { get; private set; }

    public void NewQuest()
    {
        Dice dice = Engine.Random;
        AnimalQuestDone = false;
        AnimalQuestNo = DrawSpecies();
        AnimalQuestKillNo = dice.Range(1, MostKills + 1);
        AnimalQuestCurrentKillNo = 0;
        SetAward(dice.Range(AnimalQuestAwardMin[AnimalQuestKillNo], AnimalQuestAwardMAx[AnimalQuestKillNo]));

        Write(AnimalQuestTitleLabel, KillTitles);
        AnimalPicture.Texture = AnimalPictures[AnimalQuestNo];
        ShowKills();
        Restart();
        QuestOpen();
    }

    /// <summary>Counts the kill of <see cref="AnimalKilledNo"/>.</summary>
    public void QuestCheck()
    {
        if (AnimalQuestNo == 0 || AnimalKilledNo != AnimalQuestNo || AnimalQuestDone)
            return;

        AnimalQuestCurrentKillNo++;
        if (AnimalQuestCurrentKillNo < AnimalQuestKillNo)
            ShowKills();
        else
            Complete();
        Announce();
    }

    /// <summary>Unrolls the scroll, or sounds a fanfare if it is open already.</summary>
    public void Announce()
    {
        if (AnimalQuestShowing && !QuestClosing)
            ScrollFanFareSound.Play();
        else
            QuestOpen();
    }

    protected override void OnFrame()
    {
        if (GameOver)
            return;

        if (framesSinceGone < LateSelectFrames && !OurSceneController.GamePaused)
            framesSinceGone++;
        if (QuestBuidBegin && !OurSceneController.RangerDead && !OurSceneController.GamePaused)
        {
            CloseOnSelect();
            CloseWhenRead();
            OfferNearSite();
            RaiseScroll();
        }
        else if (QuestActive && AnimalQuestShowing && !QuestClosing)
        {
            QuestClose();
        }

        LowerScroll();
    }

    int DrawSpecies()
    {
        int species = Draw();
        for (int redraw = 0; redraw < Redraws && !AnimalQuestOn[species]; redraw++)
            species = Draw();

        // A quest for a species that is not in the game could never be finished.
        int firstEnabled = Array.IndexOf(AnimalQuestOn, true, 1);
        return AnimalQuestOn[species] || firstEnabled < 0 ? species : firstEnabled;

        int Draw() => Engine.Random.Range(1, LastSpecies + 1);
    }

    void Complete()
    {
        AnimalQuestDone = true;
        Write(AnimalQuestTitleLabel, FindTitles);
        Write(AnimalNameLabel, NewScrollNames);
        AnimalPicture.Texture = NewScrollPicture;

        MainLoop.AwardCalc += AnimalQuestAwardAmount;
        MainLoop.ShotSomething();
        SetAward(NewScrollAward);
        MainLoop.OurAIHumanCharController.QuestNewScrolls();
    }

    void SetAward(int points)
    {
        AnimalQuestAwardAmount = points;
        AnimalQuestRewardLabel.Text = $"{points} XP";
    }

    void ShowKills()
    {
        string name = Animal_Quest_Name_Str[AnimalQuestNo][Language.Stored(Engine.Preferences)];
        AnimalNameLabel.Text = $"{AnimalQuestCurrentKillNo}/{AnimalQuestKillNo} {name}";
    }

    /// <summary>A stored number that names no language leaves the line as it is.</summary>
    void Write(Label line, string[] translations) =>
        line.Text = translations.ElementAtOrDefault(Engine.Preferences.GetInt(PrefKeys.LanguageNo)) ?? line.Text;
}
