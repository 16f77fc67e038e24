/*
 * Waking sets up the screen and records the device; the first frame then starts Boot, a coroutine
 * that brings in scenes one after another while the splash panels show. Its counted waits pass
 * through Step, which keeps the two fields that Progress reads. Flags inherited from BuildFlags
 * choose the scenes, so Build must be set before waking for them to count. Finish removes the
 * panels and sets Booted last.
 */
namespace Farwild.Game.Core;

/// <summary>
/// Boots the program: learns the device, then loads the edition's scenes behind the splash panels.
/// </summary>
public sealed class LoadMainLoop : BuildFlags
{
    const float MenuSettleSeconds = 2.25f;
    /// <summary>
    /// The two splash waits, the trees, the world and the settling wait. A Step added to Boot
    /// outside the creature loop must raise this, or Progress runs past 1.
    /// </summary>
    const int StepsBesideCreatures = 5;

    public Node SplashesObj;
    public Node[] SplashObj;
    public Splash FirstSplash;
    public Splash SecondSplash;

    int stepsDone;
    /// <summary>
    /// Null during a timed wait, which Progress so counts as whole from its start. With three
    /// creature scenes and the world, the fourth step, half loaded, it gives (4 - 1 + 0.5) / 8,
    /// about 0.44.
    /// </summary>
    SceneLoad? loading;

    /// <summary>How far the boot has come, from 0 to 1. A scene on its way in counts for as much as it has done.</summary>
    public float Progress =>
        (stepsDone - 1 + (loading?.Progress ?? 1)) / (StepsBesideCreatures + CreatureScenes.Count());

    /// <summary>The splash panels have gone.</summary>
    public bool Booted { get; private set; }

    protected override void OnWake()
    {
        Screen screen = Engine.Screen;
        screen.LoadingPriority = LoadingPriority.High;
        screen.TargetFrameRate = null;
        screen.NeverSleep = true;
        screen.Orientations = Orientations.LandscapeLeft | (IpadVersion ? Orientations.LandscapeRight : 0);

        // Win10PCVersion, read below, is false while Device is null, so this comes first.
        Device = Engine.Device.Kind;
        if (MacVersion || Win10PCVersion)
            screen.FullScreen = Engine.Input.CursorLocked = true;
    }

    protected override void OnFirstFrame() => Start(Boot());

    IEnumerable<Wait> Boot()
    {
        Scenes scenes = Engine.Scenes;
        scenes.Load(SceneNames.MenuPlants);
        scenes.Load(SceneNames.MenuTrees);
        if (OffRoad)
            scenes.Load(SceneNames.TutorialTrailrig);
        scenes.Load(OffRoad ? SceneNames.AllPlantsTrailrig : SceneNames.AllPlants);
        yield return Step(Wait.Seconds(FirstSplash.Seconds));
        yield return Step(scenes.BeginLoad(OffRoad ? SceneNames.AllTreesTrailrig : SceneNames.AllTrees));

        SplashObj[0].Active = false;
        SplashObj[1].Active = true;
        yield return Step(Wait.Seconds(SecondSplash.Seconds));
        yield return Step(scenes.BeginLoad(WorldScene));
        foreach (string creatures in CreatureScenes)
            yield return Step(scenes.BeginLoad(creatures));

        SceneLoad menu = scenes.BeginLoad(SceneNames.MainMenu);
        // Held back until the load reaches ReadyProgress, when the loop lets it finish. It passes
        // through no Step, so it adds nothing to Progress.
        menu.AllowActivation = false;
        while (!menu.Done)
        {
            menu.AllowActivation = menu.Progress >= SceneLoad.ReadyProgress;
            yield return Wait.NextFrame;
        }

        yield return Step(Wait.Seconds(MenuSettleSeconds));
        Finish();
    }

    string WorldScene =>
        RotwalkerGame ? SceneNames.WorldRotwalker : OffRoad ? SceneNames.WorldTrailrig : SceneNames.World;

    /// <summary>
    /// Rows may overlap: RotwalkerGame follows Build.Undead rather than the edition, so an undead
    /// RotwalkerPlaudex build loads two scenes.
    /// </summary>
    IEnumerable<string> CreatureScenes => new (bool Wanted, string Name)[]
    {
        (RotwalkerGame, SceneNames.AnimalsRotwalker),
        (StilettanGame, SceneNames.AnimalsVeldtrek),
        (StilettanGame, SceneNames.AnimalsRimefall),
        (StilettanGame, SceneNames.AnimalsThundrak),
        (PlaudexHuntGame || RotwalkerPlaudexGame, SceneNames.AnimalsPlaudex),
        (RimefallGame || RotwalkerRimefallGame, SceneNames.AnimalsRimefall),
        (VeldtrekGame || RotwalkerVeldtrekGame, SceneNames.AnimalsVeldtrek),
        (TharnVeldtrekGame || RotwalkerTharnGame || ThundrakVeldtrekGame, SceneNames.AnimalsThundrak),
        (VeldtrekTrailrigGame, SceneNames.AnimalsTrailrigVeldtrek),
    }.Where(scene => scene.Wanted).Select(scene => scene.Name);

    /// <summary>Counts a wait towards <see cref="Progress"/>.</summary>
    Wait Step(Wait wait)
    {
        stepsDone++;
        loading = null;
        return wait;
    }

    Wait Step(SceneLoad load)
    {
        Wait wait = Step(Wait.For(load));
        // Set after the inner Step, which clears it.
        loading = load;
        return wait;
    }

    void Finish()
    {
        SplashesObj.Destroy();
        foreach (Node panel in SplashObj)
            panel.Destroy();
        Engine.Screen.LoadingPriority = LoadingPriority.Normal;
        Engine.Screen.TargetFrameRate = Clock.FramesPerSecond;
        Booted = true;
    }
}
