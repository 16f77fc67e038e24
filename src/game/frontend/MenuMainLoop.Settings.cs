/*
 * Loads the stored settings into the options controls and turns them into engine quality, view
 * distance, fog, shadows and spawn ranges. Prefs is the way in: it reads the purchases, stores
 * defaults where they are missing, then loads music, quality and controls from Stored, so that
 * defaults and a player's own choices take the same path. ApplyViewDistance sets DrawDistanceNo,
 * on which FarClip and ApplyShadowAndCreatureDistances depend, so it has to run before the latter.
 */
namespace Farwild.Game.Frontend;

// Loading the settings, and what each does to the engine and the world.
public sealed partial class MenuMainLoop
{
    /// <summary>
    /// A stored number below this counts as a first run; PlayedMarker, which Prefs writes, lies
    /// above it and so passes the test next time.
    /// </summary>
    const int PlayedBefore = 4;
    const int PlayedMarker = 5;
    const float FirstMusicVolume = 0.71f;
    const float LowestDistanceAtStart = 0.4f;

    // The draw distances from which on things are switched on. One that is next to nothing was never stored.
    const float LeastStoredDistance = 0.001f;
    const float FirstTreesFrom = 1.25f;
    const float MediumShadowsFrom = 1.5f;
    const float SecondTreesFrom = 1.65f;
    const float BloomFrom = 2;
    const float SunShaftsFrom = 2.5f;
    const float FineShadowsFrom = 2.55f;

    // In metres
    const float NearestFarClip = 50;
    const float FarClipPerStep = 15;
    const float FogShortOfClip = 15;
    const float NearestFogEnd = 35;
    const float SpawnBeyondClip = 15;
    const float ForgetBeyondClip = 75;

    public DayDuskmoor DayDuskmoor;

    public bool MusicOn { get; private set; }
    public float ControlsMusicVolume { get; private set; }
    public float SensitivityNo { get; private set; }

    /// <summary>The draw distance, which is also the bias of the levels of detail.</summary>
    public float DrawDistanceNo { get; private set; }

    public bool LowestSettings => LowestSettingsCheckbox.On;
    public bool Anisotropic => AnisotropicCheckbox.On;
    public bool AntiAlaising => AntiAlaisingCheckbox.On;
    public bool RealtimeShadows => RealtimeShadowsCheckbox.On;

    /// <summary>
    /// A draw distance of 1 gives 1 * 15 + 50 = 65 metres, and 2 gives 80.
    /// </summary>
    float FarClip => DrawDistanceNo * FarClipPerStep + NearestFarClip;

    /// <summary>Restarts the theme from silence, if the player wants music.</summary>
    public void FadeMusicIn()
    {
        if (!MusicOn)
            return;

        // Only the theme's own volume drops to zero; ControlsMusicVolume keeps the player's level.
        MusicTheme.Volume = 0;
        MusicTheme.Play();
    }

    void Prefs()
    {
        // Starts at 1 because ShopInit marks item 0 as owned whatever is stored.
        for (int item = 1; item < ShopSQBought.Length; item++)
            ShopSQBought[item] = Stored.GetInt(PrefKeys.ShopBought(item)) > 0;

        if (Stored.GetInt(PrefKeys.HavePlayedBefore) < PlayedBefore)
            StoreFirstRun();
        else
            MainLoop.Tutorial = false;
        // Tested apart from the played marker, so a returning player with no stored draw distance
        // still gets the quality defaults.
        if (MathF.Abs(Stored.GetFloat(PrefKeys.DrawDistanceNo)) < LeastStoredDistance)
            StoreFirstRunQuality();
        // Has to follow the first-run test above, which would otherwise find the marker and skip
        // the defaults.
        Stored.SetInt(PrefKeys.HavePlayedBefore, PlayedMarker);

        NotSeenVideoCount = Stored.GetInt(PrefKeys.NotSeenVideoCount);
        LoadMusic();
        LoadQuality();
        LoadControls();
    }

    void StoreFirstRun()
    {
        Stored.SetSwitch(PrefKeys.ControlsMusicOn, true);
        Stored.SetFloat(PrefKeys.ControlsMusicVolume, FirstMusicVolume);
        Stored.SetFloat(PrefKeys.ControlsSlider, AimSensitivity.First);
    }

    void StoreFirstRunQuality()
    {
        bool computer = MacVersion || FBVersion;
        // Must be asked first: a browser on a computer or an Android television also meets the
        // next condition, and would start at 2 instead of 1.25. The last branch stores a distance
        // alone and leaves the switches as they were.
        if (FBWebGLVersion && (computer || AndroidTVVersion))
            Store(distance: 1.25f, filters: false, shadows: true, keyWords: true);
        else if (computer || AndroidTVVersion)
            Store(distance: 2, filters: computer, shadows: true, keyWords: computer);
        else if (IOSTVVersion)
            Store(distance: 1.25f, filters: false, shadows: false, keyWords: false);
        else
            Stored.SetFloat(PrefKeys.DrawDistanceNo, 1);

        void Store(float distance, bool filters, bool shadows, bool keyWords)
        {
            Stored.SetFloat(PrefKeys.DrawDistanceNo, distance);
            Stored.SetSwitch(PrefKeys.LowestSettings, false);
            Stored.SetSwitch(PrefKeys.Anisotropic, filters);
            Stored.SetSwitch(PrefKeys.AntiAlaising, filters);
            Stored.SetSwitch(PrefKeys.RealtimeShadows, shadows);
            Stored.SetSwitch(PrefKeys.DesktopWordsOn, keyWords);
        }
    }

    void LoadMusic()
    {
        MusicOn = MusicCheckbox.On = Stored.GetSwitch(PrefKeys.ControlsMusicOn);
        MusicSliderUI.Value = Stored.GetFloat(PrefKeys.ControlsMusicVolume);
        // Takes the level back from the slider, so that the theme and the property match what the
        // slider holds.
        MusicTheme.Volume = ControlsMusicVolume = MusicSliderUI.Value;
        if (MusicOn)
            MusicTheme.Play();
    }

    void LoadQuality()
    {
        // The four boxes are filled before ApplyQuality runs, since it reads them together and the
        // lowest setting overrules the others.
        AnisotropicCheckbox.On = Stored.GetSwitch(PrefKeys.Anisotropic);
        AntiAlaisingCheckbox.On = Stored.GetSwitch(PrefKeys.AntiAlaising);
        RealtimeShadowsCheckbox.On = Stored.GetSwitch(PrefKeys.RealtimeShadows);
        LowestSettingsCheckbox.On = Stored.GetSwitch(PrefKeys.LowestSettings);
        DrawDistanceSliderUI.Value = Stored.GetFloat(PrefKeys.DrawDistanceNo);

        ShowOffRoadTrees(DrawDistanceSliderUI.Value);
        ApplyQuality();
        // With the lowest setting the slider still shows the stored distance, but the world is
        // drawn at 0.4, a far clip of 56 metres.
        ApplyViewDistance(LowestSettings ? LowestDistanceAtStart : DrawDistanceSliderUI.Value);
        ApplyShadowAndCreatureDistances();
    }

    void LoadControls()
    {
        SensitivityNo = AimSensitivity.Read(Stored);
        SensitivitySliderUI.Value = SensitivityNo;
        KeysCheckbox.On = Stored.GetInt(PrefKeys.DesktopWordsOn) != 0;
        GyroCheckbox.On = Stored.GetSwitch(PrefKeys.ControlsGyroOn);
        InvertYCheckbox.On = Stored.GetSwitch(PrefKeys.ControlsInvertYOn);
    }

    void ApplyQuality()
    {
        const float LockedAlpha = 0.45f;
        LowestSettingsCanvasGroup.Interactive = !LowestSettings;
        LowestSettingsCanvasGroup.Alpha = LowestSettings ? LockedAlpha : 1;

        Quality quality = Engine.Quality;
        // The lowest setting masks the three switches in the engine without clearing their boxes,
        // so the player's ticks count again once it is off.
        quality.Anisotropic = Anisotropic && !LowestSettings;
        quality.AntiAliasing = AntiAlaising && !LowestSettings;
        quality.Shadows = RealtimeShadows && !LowestSettings;
        MainLoop.RealtimeShadows = RealtimeShadows;
        if (quality.Shadows)
            MainLoop.HighQuality();
        else
            MainLoop.LowQuality();
    }

    void ApplyViewDistance(float distance)
    {
        // Set before anything else here, because FarClip is computed from DrawDistanceNo and would
        // otherwise give the previous distance.
        DrawDistanceNo = MainLoop.DrawDistanceNo = distance;
        Engine.Quality.DetailBias = distance;
        MainLoop.OurCamera.Far = FarClip;
        MainLoop.BloomOptimized.Enabled = distance >= BloomFrom;
        MainLoop.SunShafts.Enabled = distance >= SunShaftsFrom;
        // The fog closes 15 metres before the far clip, so that things fade out before they are
        // cut off: at distance 1 it ends at 65 - 15 = 50 metres.
        Engine.Atmosphere.FogEnd = DayDuskmoor.FogEndQuality = MathF.Max(FarClip - FogShortOfClip, NearestFogEnd);
    }

    void ShowOffRoadTrees(float distance)
    {
        // A set of trees that is null is passed over. A distance of 1.5 shows the first set but
        // not the second, which needs 1.65.
        TreesSet1Trailrig?.Active = distance >= FirstTreesFrom;
        TreesSet2Trailrig?.Active = distance >= SecondTreesFrom;
    }

    void ThickenMenuFog()
    {
        const float Step = 0.01f;
        // Below 1.3 the fog is off; from there on each call adds one step until DensityMax is
        // reached, which the last step may overshoot by less than 0.01.
        HazeveilPE.Enabled = DrawDistanceNo >= LeastDistanceForFog;
        if (HazeveilPE.Enabled && HazeveilPE.Density < HazeveilPE.DensityMax)
            HazeveilPE.Density += Step;
    }

    /// <summary>
    /// Call it after ApplyViewDistance. The bounds belong to the upper band, so exactly 1.5 gives
    /// shadows of 1024 out to 15 metres. At distance 1 rangers see 65 metres, and the animal limits
    /// are 80 and 140.
    /// </summary>
    void ApplyShadowAndCreatureDistances()
    {
        (Engine.Quality.ShadowResolution, Engine.Quality.ShadowDistance) = DrawDistanceNo switch
        {
            < MediumShadowsFrom => (512, 10),
            < FineShadowsFrom => (1024, 15),
            _ => (2048, 30),
        };

        SceneController spawns = MainLoop.OurSceneController;
        spawns.RangerSeeDistance = FarClip;
        spawns.AnimalTooCloseDistance = FarClip + SpawnBeyondClip;
        spawns.AnimalTooFarDistance = FarClip + ForgetBeyondClip;
    }
}
