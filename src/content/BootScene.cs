using Farwild.Content.Screens;

namespace Farwild.Content;

/// <summary>The first scene: the boot component with the build's flags, and the two splash panels.</summary>
static class BootScene
{
    const int SortOrder = 100;
    const float BarLength = 420;

    static readonly Texture Gloom = new PixelTexture(64, 64, (u, v) =>
        Palette.Wood.Mix(Palette.Soot * 0.6f, 1.5f * new Vector2(u - 0.5f, v - 0.45f).Length()));

    public static void Build(Scene scene, GameBuild build)
    {
        Node splashes = scene.AddCanvas("Splashes", SortOrder);
        splashes.Child("Backdrop").Add(new Picture { Stretch = Vector2.One, Texture = Gloom, Covers = true });
        Node first = splashes.AddLayer("First splash").Playing(Motions.Appear);
        first.AddPicture("Badge", Slot.At(0, 40, 340, 340), Logo.Badge);

        int language = Language.Stored(scene.Engine.Preferences);
        Node second = splashes.AddLayer("Second splash").Playing(Motions.Appear).Hidden();
        var (logo, line) = Logo.Add(second, Slot.At(0, 60, 440, 290), build.Edition);
        logo.LocalScale = new Vector3(1.25f);
        line.Text = Texts.All(Logo.EditionKey(build.Edition))[language];
        splashes.AddLabel("Loading", Slot.At(0, -250, 420, 30), Palette.Light(18), Texts.All("boot.loading")[language]);

        Node node = scene.Root("LoadMainLoop");
        node.Tag = Tags.LoadingMainLoop;
        LoadMainLoop boot = node.Add(scene.Sole<LoadMainLoop>());
        boot.SplashesObj = splashes;
        boot.SplashObj = [first, second];
        boot.FirstSplash = first.Add(new Splash());
        boot.SecondSplash = second.Add(new Splash());
        build.SetFlags(boot);
        AddLoadingBar(splashes);

        Node ears = scene.Root("Loading listener").Add(new Listener()).Node;
        ears.Tag = Tags.LoadingAudioListner;
    }

    static void AddLoadingBar(Node splashes)
    {
        Slot slot = Slot.At(0, -212, BarLength + 6, 18);
        Node groove = splashes.AddPicture("Loading bar", slot, Panels.Groove(slot.Size)).Node;
        Picture fill = groove.AddPicture("Fill", new(Anchors.Left, 3, 0, BarLength, 12), Panels.Gloss(Palette.Brass));
        fill.Pivot = Anchors.Left;
        fill.Node.Add(new LoadingBar());
    }
}
