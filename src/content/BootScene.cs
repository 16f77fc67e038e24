namespace Farwild.Content;

/// <summary>The first scene: the boot component with the build's flags, and the two splash panels.</summary>
static class BootScene
{
    public static void Build(Scene scene, GameBuild build)
    {
        Node splashes = scene.Root("Splashes");
        Node first = splashes.Child("First splash");
        Node second = splashes.Child("Second splash", active: false);

        Node node = scene.Root("LoadMainLoop");
        node.Tag = Tags.LoadingMainLoop;
        LoadMainLoop boot = node.Add(scene.Sole<LoadMainLoop>());
        boot.SplashesObj = splashes;
        boot.SplashObj = [first, second];
        boot.FirstSplash = first.Add(new Splash());
        boot.SecondSplash = second.Add(new Splash());
        build.SetFlags(boot);
    }
}
