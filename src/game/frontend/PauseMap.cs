namespace Farwild.Game.Frontend;

/// <summary>A picture on the map, and the thing that it stands for while that is in the game.</summary>
public sealed record MapMarker(Node Picture, Node Source, Func<bool> InGame);

/// <summary>Pauses the game behind a map of the land, and resumes it.</summary>
public sealed class PauseMap : Behaviour
{
    public const string OpenClip = "open";
    public const string CloseClip = "Close";

    /// <summary>Sent with the pause message. It names no creature, so all of them stop.</summary>
    const int NoCreature = 999;

    const float MapAppearsAt = 0.6f;
    const float MapLingerSeconds = 1.25f;

    public MainLoop OurMainLoop;
    public SceneController OurSceneController;
    public Quest OurQuest;
    public CarMain OurDunerunner;

    /// <summary>The layers with all the controls. Hiding them whole lets each control come back as it was.</summary>
    public Node[] ControlLayers;

    /// <summary>Only faded out, since the quest scroll among them must go on closing.</summary>
    public Group Gauges;

    public Node MapScrollObj;
    public ClipPlayer MapScrollAnimation;
    public Node MapObj;
    public Node MapAllObjects;
    public Node MapQuestObj;
    public Node MapTrackerObj;
    public Node TrackerOnObj;
    public FadeTweener FadeTweener;
    public Speaker ButtonSound;
    public Speaker ScrollSound;

    /// <summary>From x and z in the world to a place on the map.</summary>
    public Matrix3x2 WorldToMap;

    public readonly List<MapMarker> Markers = [];
    public readonly List<SpeciesTrack> SpeciesTracks = [];
    public Node HeadingObj;
    public Picture QuarryMarker;

    float GameCameraOldView;

    public bool MapScrollOpening { get; private set; }
    public bool MapIsShowing { get; private set; }
    public bool MapScrollClosing { get; private set; }

    /// <summary>
    /// The rifle's scope has the view and the back button with it; so has the arrow camera on a television, whose
    /// back button closes it. With keys, Escape pauses over the arrow camera as it does everywhere in play.
    /// </summary>
    bool ViewIsBusy =>
        OurDunerunner.DisplayScope
        || OurMainLoop.AnyTelevision && OurMainLoop.OurAIHumanCharController.TouchScreenArcheryObj.Shown;

    /// <summary>Swings a pin anticlockwise about its point, and keeps the picture in its head upright.</summary>
    public static void Lean(Picture head, float degrees)
    {
        head.Node.Parent!.LocalEuler = Vector3.UnitZ * degrees;
        head.Node.LocalEuler = -Vector3.UnitZ * degrees;
    }

    public void PauseClicked()
    {
        if (OurSceneController.GamePaused || OurSceneController.RangerDead || MapScrollOpening || MapScrollClosing)
            return;

        ShowDisplay(false);
        ButtonSound.Play();
        GameCameraOldView = OurMainLoop.OurCamera.FieldOfView;
        OurMainLoop.OurCamera.FieldOfView = MainLoop.UsualFieldOfView;
        if (OurQuest.QuestObj.Active)
            OurQuest.QuestClose();

        StopSequences();
        MapScrollOpening = true;
        OurMainLoop.AnimalsObj.Broadcast(Messages.MakePause, NoCreature);
        OurSceneController.GamePaused = true;
        OurDunerunner.PauseBrakeStop();
        MapObj.Active = false;
        MapScrollObj.Active = true;
        MapScrollAnimation.Play(OpenClip);
        LockCursor(false);
    }

    public void PauseResumeClicked()
    {
        MapScrollOpening = false;
        MapScrollClosing = true;
        Start(MapClosing());
        MapAllObjects.Active = false;
        MapScrollAnimation.Play(CloseClip);
        OurMainLoop.MenuMainLoop.HideAds();
        LockCursor(true);
        ScrollSound.Play();
    }

    public void QuestClicked()
    {
        if (!OurQuest.AnimalQuestShowing)
            OurQuest.QuestOpen();
        PauseResumeClicked();
    }

    public void HomeClicked() => OurMainLoop.GameToMenu();

    public void Restart()
    {
        MapScrollOpening = MapScrollClosing = MapIsShowing = false;
        MapScrollObj.Active = MapObj.Active = MapAllObjects.Active = false;
        ShowDisplay(true);
    }

    protected override void OnFrame()
    {
        TrackerOnObj.Active = OurMainLoop.StarBurstTrackerOn;
        if (MapIsShowing)
            FollowSpecies();

        if (MapScrollOpening)
            Open();
        else if (MapScrollClosing)
            Close();
        else if (!MapIsShowing && !ViewIsBusy && PauseAsked())
            PauseByKey();
    }

    /// <summary>A map opened by a key or the pad is worked by its focus, which starts on Home.</summary>
    void PauseByKey()
    {
        Engine.Input.Focusing = true;
        PauseClicked();
    }

    /// <summary>Not by a press that a button's shortcut has taken, such as the Start that began the game.</summary>
    bool PauseAsked() =>
        Engine.Pointers.ShortcutTaken is null
        && (Engine.Input.Pressed(Actions.B) || Engine.Input.Pressed(Key.Escape) || Engine.Input.Pressed(Actions.Map));

    void Open()
    {
        bool unrolling = MapScrollAnimation.IsPlaying(OpenClip);
        if (!MapIsShowing && (!unrolling || MapScrollAnimation[OpenClip].NormalizedTime > MapAppearsAt))
        {
            MapIsShowing = MapObj.Active = true;
            OurMainLoop.MenuMainLoop.ShowAds();
            MapQuestObj.Active = !OurMainLoop.Tutorial && !OurMainLoop.RotwalkerPalisaro;
            MapTrackerObj.Active = OurMainLoop.TrackerButtonObj.Active;
        }

        if (unrolling)
            return;

        MapScrollOpening = false;
        MapAllObjects.Active = true;
        MapUpdatePositions();
    }

    void Close()
    {
        if (MapScrollObj.Shown && MapScrollAnimation.IsPlaying(CloseClip))
            return;

        if (MapIsShowing && OurDunerunner.DunerunnerPickRiffle)
            OurMainLoop.OurCamera.FieldOfView = GameCameraOldView;
        MapScrollClosing = MapIsShowing = MapScrollObj.Active = false;
        OurMainLoop.AnimalsObj.Broadcast(Messages.UnPause);
        OurSceneController.GamePaused = false;
        ShowDisplay(true);
    }

    IEnumerable<Wait> MapClosing()
    {
        FadeTweener.BeginFadeOut();
        yield return Wait.Seconds(MapLingerSeconds);
        MapObj.Active = false;
    }

    void MapUpdatePositions()
    {
        foreach (MapMarker marker in Markers)
            Pin(marker.Picture, marker.InGame() ? marker.Source : null);
        FollowSpecies();
        HeadingObj.LocalEuler = -Vector3.UnitZ * OurMainLoop.RadarLookAtTransform.Euler.Y;
        PinQuarry(MapQuestObj.Active ? NearestQuarry() : null);
    }

    /// <summary>The pin leans away from the ranger, whose own marker would often hide it.</summary>
    void PinQuarry(Node? quarry)
    {
        QuarryMarker.Texture = OurQuest.AnimalPictures[OurQuest.AnimalQuestNo];
        Pin(QuarryMarker.Node.Parent!, quarry);
        if (quarry?.Position - OurMainLoop.Ranger.Position is { } away)
            Lean(QuarryMarker, float.RadiansToDegrees(MathF.Atan2(-away.X, away.Z)));
    }

    Node? NearestQuarry()
    {
        (Node? Node, float Distance) nearest = (null, float.MaxValue);
        SeekQuarry(OurMainLoop.AnimalsObj, ref nearest);
        return nearest.Node;
    }

    /// <summary>Walks the nodes by hand: there are thousands of them below the animals.</summary>
    void SeekQuarry(Node node, ref (Node? Node, float Distance) nearest)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is RadarMark mark && mark.Species == OurQuest.AnimalQuestNo
                && node.DistanceTo(OurMainLoop.Ranger) is var distance && distance < nearest.Distance)
                nearest = (node, distance);
        }

        for (int i = 0; i < node.Children.Count; i++)
            SeekQuarry(node.Children[i], ref nearest);
    }

    /// <summary>Runs while the map shows too, since a set's creatures are found over a few calls.</summary>
    void FollowSpecies()
    {
        foreach (SpeciesTrack track in SpeciesTracks)
            track.Follow(this);
    }

    /// <summary>Shows a picture at its source's place on the map, or hides it when there is no source.</summary>
    public void Pin(Node picture, Node? source)
    {
        picture.Active = source is not null;
        if (source is not null)
            picture.LocalPosition = new(Vector2.Transform(new(source.Position.X, source.Position.Z), WorldToMap), 0);
    }

    public void ShowControls(bool shown)
    {
        foreach (Node layer in ControlLayers)
            layer.Active = shown;
    }

    void ShowDisplay(bool shown)
    {
        ShowControls(shown);
        Gauges.Alpha = shown ? 1 : 0;
    }

    void LockCursor(bool locked)
    {
        if (OurMainLoop.DesktopPlay)
            Engine.Input.CursorLocked = locked;
    }
}
