using Farwild.Content.Screens;

namespace Farwild.Content;

/// <summary>The first scene: the boot component with the build's flags, and the two splash panels.</summary>
static class BootScene
{
    const int SortOrder = 100;
    const float BarLength = 420;

    /// <summary>
    /// Each panel stays this long past the loads before it; the second then stays on through the world's load and
    /// the menu's settling, so it is seen for seconds anyway.
    /// </summary>
    const float PanelSeconds = 0.4f;

    public static void Build(Scene scene, GameBuild build)
    {
        Node splashes = scene.AddCanvas("Splashes", SortOrder);
        Sundown.Add(splashes, build.Edition);
        Node first = splashes.AddLayer("First splash").Playing(Motions.Appear);
        first.AddPicture("Badge", Slot.At(0, 90, 340, 340), Badges.Of(build.Edition));

        int language = Language.Stored(scene.Engine.Preferences);
        Node second = splashes.AddLayer("Second splash").Playing(Motions.Appear).Hidden();
        var (logo, line) = Logo.Add(second, Slot.At(0, 100, 440, 290), build.Edition);
        logo.LocalScale = new Vector3(1.25f);
        line.Text = Texts.All(Logo.EditionKey(build.Edition))[language];
        string loading = Texts.All("boot.loading")[language];
        splashes.AddLabel("Loading", new(Anchors.Bottom, 0, 36, BarLength, 30), Palette.Light(18), loading);

        Node node = scene.Root("LoadMainLoop");
        node.Tag = Tags.LoadingMainLoop;
        LoadMainLoop boot = node.Add(scene.Sole<LoadMainLoop>());
        boot.SplashesObj = splashes;
        boot.SplashObj = [first, second];
        boot.FirstSplash = first.Add(new Splash { Seconds = PanelSeconds });
        boot.SecondSplash = second.Add(new Splash { Seconds = PanelSeconds });
        boot.Build = build.Store;
        AddLoadingBar(splashes);

        Node ears = scene.Root("Loading listener").Add(new Listener()).Node;
        ears.Tag = Tags.LoadingAudioListner;
    }

    static void AddLoadingBar(Node splashes)
    {
        var slot = new Slot(Anchors.Bottom, 0, 68, BarLength + 6, 18);
        Node groove = splashes.AddPicture("Loading bar", slot, Panels.Groove(slot.Size)).Node;
        Picture fill = groove.AddPicture("Fill", new(Anchors.Left, 3, 0, BarLength, 12), Panels.Gloss(Palette.Brass));
        fill.Pivot = Anchors.Left;
        fill.Node.Add(new LoadingBar());
    }
}
