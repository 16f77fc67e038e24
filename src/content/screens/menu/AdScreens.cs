/*
 * Builds what advertises the other editions and wires it to the components that run it. Build
 * first turns the table of rows into promotions, leaving a null where the running edition would
 * promote itself. AddNetworks gives the promotions without nulls to three HouseAds, which share
 * one banner and one video card; AddTryMe gives the rows with their nulls to the sliding promotion
 * on the menu. Posters in the banner, the promotion and the networks' own views come from
 * AddPoster, and they start hidden until a component shows them.
 */
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The banner, the video card and the menu's promotion, all of which show the game's other editions.</summary>
static class AdScreens
{
    const int SortOrder = 50;
    /// <summary>
    /// The pixel size of the large portrait, which is drawn from the animal's exhibit; the small
    /// one comes ready from Portraits.
    /// </summary>
    const int LargePortrait = 640;

    /// <summary>The editions in the order of the promotion's rows, with the animal that stands for each.</summary>
    static readonly (Edition Edition, Species Mascot)[] Rows =
    [
        (Edition.RotwalkerPlaudex, Species.Bigfoot),
        (Edition.Stilettan, Species.Leopard),
        (Edition.Palisaro, Species.Hyena),
        (Edition.Rimefall, Species.Mammoth),
        (Edition.RotwalkerTharn, Species.Spinosaurus),
        (Edition.Tharn, Species.TRex),
        (Edition.Veldtrek, Species.Elephant),
        (Edition.RotwalkerRimefall, Species.Yeti),
        (Edition.Plaudex, Species.Stag),
        (Edition.Thundrak, Species.Triceratops),
        (Edition.RotwalkerVeldtrek, Species.Lion),
        (Edition.Trailrig, Species.Rhino),
    ];

    /// <summary>
    /// Brightest at the upper or lower left of centre, by a factor of 1.15 at (0.35, 0.45), and
    /// falling with distance to about 0.3 at the farthest corner, (1, 1).
    /// </summary>
    static readonly Texture Glow = new PixelTexture(64, 64, (u, v) =>
        Color.White * (1.15f - new Vector2(u - 0.35f, v - 0.45f).Length()));

    /// <summary>The light behind an animal, which sets a dark one off from its poster.</summary>
    static readonly Texture Halo = new PixelTexture(64, 64, (u, v) =>
        Cream with { A = 0.8f * Scalar.Smooth(0.5f, 0.1f, new Vector2(u - 0.5f, v - 0.5f).Length()) });

    /// <summary>
    /// Grows the animal on the video card from 0.9 to 1.05 of its size over five seconds.
    /// </summary>
    static readonly Clip Drift =
        new(nameof(Drift), 5, () => [Track.Scale("", phase => new Vector3(0.9f + 0.15f * phase))]);
    /// <summary>
    /// The names come from TryMe, which has to find the clips by them. The way in runs the distance
    /// from 1 down to 0 and the way out runs it back up.
    /// </summary>
    static readonly Clip SlideIn = Sliding(TryMe.SlideInClip, phase => 1 - phase);
    static readonly Clip SlideOut = Sliding(TryMe.SlideOutClip, phase => phase);

    public static void Build(MenuScene scene, Node main)
    {
        GameBuild build = scene.Build;
        Promotion?[] rows = [.. Rows.Select(row => Promote(build, row.Edition, row.Mascot))];
        AddNetworks(scene, [.. rows.OfType<Promotion>()]);
        // The leading null moves each edition up by one, so the first row of the table is at index
        // 1 and index 0 promotes nothing. Nulls are kept here so that the indexes are the same in
        // every edition.
        AddTryMe(scene, main, [null, .. rows]);

        Etc rating =
            scene.Menu.Node.Add(new Etc { StoreAddress = Publisher.EntryFor(build, build.Publisher.StorePages) });
        // No button when the entry isn't a web address, nor on a television. The Etc component is
        // added in either case.
        if (Device.WebAddress(rating.StoreAddress) is not null && build.Device != DeviceKind.Television)
            scene.AddButton(main, "menu.rate", new(Anchors.TopRight, -470, -44, 160, 56), rating.DoRateMe)
                .With(Icons.Experience);
    }

    /// <summary>An edition never promotes itself.</summary>
    static Promotion? Promote(GameBuild build, Edition other, Species mascot) => other == build.Edition ? null : new(
        Texts.All(Logo.EditionKey(other)),
        Portraits.Of(mascot),
        new Portrait(LargePortrait, LargePortrait, node => Exhibits.Named($"{mascot}").Build(node)),
        Tint(other),
        Publisher.EntryFor(build with { Edition = other }, build.Publisher.StorePages));

    static void AddNetworks(MenuScene scene, Promotion[] promotions)
    {
        Node canvas = scene.Scene.AddCanvas("Advertising", SortOrder);
        Poster banner = AddPoster(canvas, "Banner", Slot.At(0, 0, 320, 50), mascot: 44, lettering: 16);
        Poster video = AddVideoCard(scene, canvas);
        scene.Translate(banner.Name, banner.Wording);
        scene.Translate(video.Name, video.Wording);
        // Found by the name that AddVideoCard gives it; renaming it there breaks this.
        Node progress = video.Node.Find("Progress")!;
        HouseAds[] networks = [AddNetwork(), AddNetwork(), AddNetwork()];
        // The card is shared and the button can't tell which network opened it, so it tells each
        // of them to close.
        video.Node.AddIconButton("Close video", new(Anchors.TopRight, -56, -56, 68, 68), Icons.Cross,
            () => Array.ForEach(networks, network => network.CloseVideo()));

        GameBuild build = scene.Build;
        string key = Publisher.EntryFor(build, build.Publisher.AdKeys);
        // The first network serves OurMobileAds and the other two serve W10Ads, whose node is
        // active only when the Win10Version flag is set.
        scene.Menu.OurMobileAds = canvas.Add(new OurMobileAds { Network = networks[0], appKey = key });
        scene.Menu.W10Ads = canvas.Child("Windows advertising", active: scene.Flags.Win10Version).Add(new W10Ads
        {
            NetworkOne = networks[1],
            NetworkOneId = key,
            NetworkTwo = networks[2],
            NetworkTwoId = Publisher.EntryFor(build, build.Publisher.SecondNetworkAdKeys),
        });

        HouseAds AddNetwork() =>
            canvas.Add(new HouseAds
            {
                Promotions = promotions,
                Banner = banner,
                Video = video,
                VideoProgress = progress,
                NewView = (placement, size) => AddPoster(
                    canvas, placement, Slot.At(0, 0, size.X, size.Y), MathF.Min(size.Y, size.X / 2), lettering: 16),
            });
    }

    static Poster AddPoster(Node parent, string name, Slot slot, float mascot, float lettering)
    {
        Picture backdrop = parent.AddPicture(name, slot, Glow);
        Node poster = backdrop.Node.Hidden();
        // What is left for words beside the animal. The banner has 320 - 44 - 20 = 256, so its
        // labels are centred 134 from the right and end 6 short of the edge.
        float room = slot.Width - mascot - 20;
        var upper = new Slot(Anchors.Right, -room / 2 - 6, lettering * 0.7f, room, lettering * 1.5f);
        poster.AddLabel("Game", upper, Heading(lettering * 1.1f), Logo.Name);
        poster.AddCover("Frame", Color.White, Frame(slot.Size));

        var niche = new Slot(Anchors.Left, mascot / 2 + 10, 0, mascot, mascot);
        // Added before the animal so that it lies behind it.
        poster.AddPicture("Halo", niche with { Width = mascot + 16 }, Halo);
        return new(
            backdrop,
            poster.AddWidget("Mascot", niche, new Picture()),
            poster.AddLabel("Edition", upper with { Y = -upper.Y }, Light(lettering)));
    }

    static Texture Frame(Vector2 size) => Brush.Paint((int)size.X, (int)size.Y, brush =>
        Panels.Rim(brush, Brush.Box(2, 2, size.X - 4, size.Y - 4)));

    static Poster AddVideoCard(MenuScene scene, Node canvas)
    {
        // Stretched over the whole canvas, and inactive until a network plays a video.
        Picture backdrop = canvas.Child("Video", active: false).Add(new Picture
        {
            Stretch = Vector2.One,
            Texture = Glow,
            Covers = true,
        });
        Node card = backdrop.Node;
        card.AddPicture("Halo", Slot.At(-290, 10, 720, 680), Halo);
        Picture mascot = card.AddWidget("Mascot", Slot.At(-290, 10, 500, 500), new Picture());
        mascot.Node.Playing(Drift);
        // The logo is that of the running edition, but its line is handed out as the poster's
        // wording, so it can carry the promoted edition's name instead.
        Label line = Logo.Add(card, Slot.At(290, 50, 440, 290), scene.Build.Edition).Line;
        scene.AddText(card, "ad.watchToEnd", new(Anchors.Bottom, 0, 60, 900, 40), Light(22));

        // Has no width of its own and takes it from the stretch along X. The pivot at the left
        // keeps that end still when the bar is resized.
        Picture progress = card.AddPicture("Progress", new(Anchors.BottomLeft, 0, 0, 0, 14), Panels.Gloss(Gold));
        (progress.Stretch, progress.Pivot) = (Vector2.UnitX, Anchors.BottomLeft);
        return new(backdrop, mascot, line);
    }

    static void AddTryMe(MenuScene scene, Node main, Promotion?[] rows)
    {
        Node holder = scene.Menu.GUITrymeObj = main.AddArea("Try me", new(Anchors.TopRight, -166, -134, 0, 0));
        // The name must stay "Promotion": the tracks in Sliding look for the child so called,
        // below the holder that plays them.
        Poster poster = AddPoster(holder, "Promotion", Slot.At(0, 0, 284, 84), mascot: 74, lettering: 18);
        scene.Translate(poster.Name, poster.Wording);
        ClipPlayer slides = holder.Add(new ClipPlayer(SlideIn, SlideOut));
        // Made before the buttons, because they call its methods.
        TryMe tryMe = holder.Add(new TryMe { TryMeObj = poster, Rows = rows, TryMeAnimation = slides });
        var foot = new Slot(Anchors.Bottom, 40, -12, 150, 44);
        Button button = scene.AddButton(poster.Node, "menu.tryMe", foot, tryMe.TryMeClicked, Leaf);
        tryMe.TryMeButtonObj = scene.Focusable(MenuFocus.Banner, button).Node;
        poster.Node.AddIconButton("Dismiss", new(Anchors.TopRight, -2, -2, 34, 34), Icons.Cross, tryMe.TryMeSlideOut);
    }

    /// <summary>
    /// Moves the poster 420 to the right at the far end of its slide. It is 284 wide and centred
    /// 166 from the edge, so its left side goes from 308 inside the menu's edge to 112 beyond it.
    /// </summary>
    static Clip Sliding(string name, Func<float, float> away) =>
        new(name, 0.5f, () =>
            [Track.Position("Promotion", phase => Vector3.UnitX * 420 * Scalar.Smooth(0, 1, away(phase)))]);
}
