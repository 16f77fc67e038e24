using Farwild.Content.Screens;

namespace Farwild.Content;

/// <summary>The first scene: the boot component with the build's flags, and the two splash panels.</summary>
static class BootScene
{
    const int SortOrder = 100;
    const float BarLength = 420;

    /// <summary>
    /// The badge stays up this long, so that it is read after the moment that the window takes to show it, and
    /// fades in for part of it.
    /// </summary>
    const float BadgeSeconds = 0.75f;

    /// <summary>
    /// The logo stays on through the world's load and the menu's settling anyway, so it waits no time of its own; it
    /// shows whole at once, since the world's load holds up the pictures that a fade would need.
    /// </summary>
    const float LogoSeconds = 0;

    public static void Build(Scene scene, GameBuild build)
    {
        Node splashes = scene.AddCanvas("Splashes", SortOrder);
        Sundown.Add(splashes, build.Edition);
        Node first = splashes.AddLayer("First splash").Playing(Motions.Appear);
        first.AddPicture("Badge", Slot.At(0, 90, 340, 340), Badges.Of(build.Edition));

        int language = Language.Stored(scene.Engine.Preferences);
        Node second = splashes.AddLayer("Second splash").Hidden();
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
        boot.FirstSplash = first.Add(new Splash { Seconds = BadgeSeconds });
        boot.SecondSplash = second.Add(new Splash { Seconds = LogoSeconds });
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
