/*
 * Lays out the three maps as plain data, from which Land picks one: OffRoad if the build is
 * off-road, else Undead if it is undead, else Main. The charts are built once, top to bottom, on
 * first use; Undead copies Main, so it must stay below it, and it shares Main's arrays except for
 * Camps. Coordinates are flat x, z pairs that Path turns into points, with Track and Road adding a
 * width. Order matters in Waters, whose second stroke serves as the lake. Main spans x -56 to 584
 * and z -88 to 552, OffRoad x -256 to 576 and z -288 to 224.
 */
namespace Farwild.Content.Worlds;

/// <summary>The three maps.</summary>
static class Charts
{
    /// <summary>
    /// Half the width, as in every Stroke, so a track is 4.4 across. Distances to a track that are
    /// stamped with a radius count from its edge, not its middle: with 2.2, a point 5 from the
    /// middle lies 2.8 from the edge, and a point on the middle lies at -2.2.
    /// </summary>
    const float TrackRadius = 2.2f;
    /// <summary>
    /// Half the width again, so a road is 6.4 across. The canyon's floor has a radius of 6 and
    /// follows the first road through its narrows, which leaves 2.8 of floor on either side of the
    /// road there.
    /// </summary>
    const float RoadRadius = 3.2f;

    /// <summary>
    /// A corner of coast under a wall of ridges. Two rivers fall from the ridges into the lake, which drains to the
    /// sea; they part the jungle in the west, the glacier in the north-east and the savanna in the south-east.
    /// </summary>
    public static Chart Main { get; } = new()
    {
        Seed = 11,
        Origin = new(-56, -88),
        Size = new(640, 640),
        WaterLevel = 0,
        Outline = Path(
            -25, -55, 505, -55, 512, 20, 524, 110, 508, 200, 518, 270, 510, 350, 500, 440, 440, 468, 350, 458,
            272, 466, 190, 460, 110, 470, 40, 455, -25, 450),
        Mainland = Path(
            700, -90, 540, -50, 480, -14, 430, -24, 370, -16, 320, 0, 270, -16, 215, -10, 160, -28, 100, -14, 48, 4,
            20, 60, 28, 120, 6, 180, 12, 250, 26, 310, 8, 380, 14, 440, -30, 480, -90, 700, 700, 700),
        Hills =
        [
            new(44, 15, Path(125, 135)),
            new(30, 7, Path(385, 198, 420, 192)),
            new(44, 13, Path(395, 300)),
            new(36, 10, Path(130, 365, 150, 345)),
            new(26, 5, Path(305, 40)),
            new(30, 8, Path(490, 45)),
            new(24, 6, Path(226, 376)),
            new(26, 6, Path(45, 220, 50, 260)),
            new(24, 4, Path(375, 125)),
        ],
        Mesas =
        [
            new(10, 10, Path(305, 140)),
            new(13, 13, Path(42, 88, 32, 108)),
            new(10, 15, Path(128, 245, 150, 258)),
            new(8, 13, Path(308, 318, 314, 352)),
            new(15, 12, Path(478, -10)),
            new(12, 11, Path(128, 2, 160, -10)),
            new(9, 14, Path(492, 298, 506, 310)),
            new(8, 12, Path(45, 400, 62, 425)),
            new(7, 9, Path(215, 130)),
            new(7, 8, Path(494, 140, 512, 150)),
        ],
        Waters =
        [
            new(7, 1.1f, Path(272, 470, 266, 430, 282, 385, 270, 335, 250, 295, 256, 250)),
            new(36, 4.5f, Path(240, 238, 272, 224)),
            new(8, 1.1f, Path(250, 200, 244, 160, 256, 115, 266, 70, 246, 25, 240, -40)),
            new(6, 1.1f, Path(516, 232, 470, 246, 420, 234, 365, 242, 300, 226)),
            new(16, 0.9f, Path(420, 118, 430, 128)),
            new(18, 1.1f, Path(115, 300, 135, 305)),
            new(19, 1.1f, Path(412, 378, 435, 366)),
            new(13, 0.8f, Path(150, 45, 185, 35)),
        ],
        Tracks =
        [
            Track(
                376, 52, 330, 85, 262, 92, 190, 80, 110, 70, 72, 140, 90, 215, 72, 290, 90, 375, 175, 410, 275, 402,
                350, 410, 440, 425, 476, 355, 458, 290, 448, 238, 468, 170, 470, 92, 430, 58, 376, 52),
            Track(330, 85, 342, 145, 332, 198, 338, 236, 336, 290, 358, 345, 350, 410),
            Track(190, 80, 178, 150, 182, 215, 190, 285, 205, 345, 175, 410),
            Track(90, 215, 135, 200, 182, 215),
            Track(342, 145, 400, 158, 468, 170),
        ],
        Waterfalls = [new(new(272, 462), 180, 5), new(new(509, 233), 280, 4)],
        SavannaCentre = new(392, 105),
        JungleCentre = new(100, 225),
        GlacierCentre = new(398, 355),
        Tutorial = new(new(432, 18), 0, 22),
        Dunerunner = new(new(364, 42), 330, 5, 1.62f),
        Motorbike = new(new(375.98f, 38.13f), 183, 7, 1.62f),
        MotorbikeStart = (new(375.9831f, 1.624f, 38.125f), new(0, -176.8763f, 0)),
        Horse = new(new(388, 40), 20, 4, 1.62f),
        ZipLine = new(new(125, 124), 170, 3),
        Portal = new(new(200, 182), 250, 5),
        MenuView = new(new(392, 92), 48, 3, 2.6f),
        Jetty = new(new(300, 192), 320, 3),
        FirstShack = new(new(378, 68), 180, 6),
        FirstTent = new(new(168, 228), 110, 6),
    };

    /// <summary>The main map with four walled camps on the savanna's tracks.</summary>
    public static Chart Undead { get; } = Main with
    {
        Camps =
        [
            new(new(330, 85), 120, 18),
            new(new(470, 100), 5, 18),
            new(new(378, 154), 78, 18),
            new(new(412, 55), 80, 16),
        ],
        Tutorial = new(new(440, 8), 0, 22),
    };

    /// <summary>A long basin for driving: mesas, fords, and a canyon that opens eastwards on a plain.</summary>
    public static Chart OffRoad { get; } = new()
    {
        Seed = 23,
        Origin = new(-256, -288),
        Size = new(832, 512),
        WaterLevel = -5,
        Outline = Path(
            -190, -120, -120, -205, 0, -220, 130, -200, 260, -225, 400, -205, 490, -130, 510, -10, 490, 100, 400, 155,
            280, 150, 150, 155, 30, 145, -100, 155, -185, 90, -200, -10),
        Hills =
        [
            new(44, 15, Path(-120, -110)),
            new(40, 7, Path(330, -130, 370, -110)),
            new(36, 6, Path(-60, 105)),
            new(30, 5, Path(190, -160)),
            new(34, 6, Path(455, 80)),
        ],
        Mesas =
        [
            new(17, 19, Path(160, 96, 205, 112, 255, 92, 305, 108)),
            new(15, 17, Path(168, 30, 208, 48, 255, 28, 308, 42)),
            new(16, 16, Path(-30, -110, -8, -128)),
            new(11, 14, Path(225, -62)),
            new(13, 18, Path(420, -85, 436, -70)),
            new(9, 13, Path(-150, 95)),
            new(8, 15, Path(330, -40)),
            new(10, 12, Path(10, 92)),
            new(7, 17, Path(265, -172)),
        ],
        Waters =
        [
            new(7, 0.8f, Path(82, 152, 88, 105, 120, 60, 124, 5, 96, -45, 84, -100)),
            new(32, 1.2f, Path(72, -125, 112, -118)),
            new(7, 0.8f, Path(130, -118, 190, -100, 245, -112, 290, -90)),
            new(18, 1.1f, Path(285, -92, 296, -82)),
            new(15, 0.8f, Path(-90, 68, -108, 62)),
            new(14, 0.8f, Path(440, -22)),
        ],
        Tracks =
        [
            Road(
                -150, 10, -80, 22, 0, 8, 70, 30, 135, 56, 165, 63, 207, 80, 255, 60, 306, 75, 360, 70, 410, 34, 474, 10,
                470, -90, 400, -165, 300, -150, 220, -135, 140, -172, 40, -182, -60, -165, -70, -80,
                -150, -45, -150, 10),
            Road(0, 8, 50, -35, 100, -40, 140, -38, 200, -22, 280, -14, 360, -8, 410, 34),
            Road(280, -14, 258, -70, 228, -106, 220, -135),
            Road(-80, 22, -40, 62, 30, 60, 70, 30),
        ],
        Canyon = new(6, 0, Path(150, 60, 165, 63, 207, 80, 255, 60, 306, 75, 345, 72)),
        Waterfalls = [new(new(82, 145), 175, 5)],
        SavannaCentre = new(380, -20),
        JungleCentre = new(130, -60),
        GlacierCentre = new(-90, 20),
        Tutorial = new(new(385, 118), 0, 22),
        Dunerunner = new(new(40, 18), 70, 5),
        Motorbike = new(new(416.75f, 22.3f), 1.6f, 7, -2.65f),
        MotorbikeStart = (new(416.7496f, -2.646f, 22.30028f), new(-0.3104248f, 1.57666f, 0.04827881f)),
        Horse = new(new(136.65f, -48.57f), 182, 5, -1.6f),
        HorseStart = (new(136.653f, -1.568f, -48.574f), new(5.836923f, -177.5934f, 1.34206f)),
        ZipLine = new(new(-120, -99), 10, 3),
        Portal = new(new(20, -45), 40, 5),
        MenuView = new(new(52, -78), 135, 4),
        Jetty = new(new(60, -88), 160, 3),
        FirstShack = new(new(30, 34), 165, 6),
        FirstTent = new(new(392, 4), 300, 6),
    };

    /// <summary>
    /// A loop is closed only by repeating its first point at the end, as the first track of Main
    /// does with 376, 52. Tracks meet where they name the same point, such as 330, 85, so a
    /// junction must be moved in each of them. Curve cuts the result into pieces of about 6: the
    /// track from 90, 215 by 135, 200 to 182, 215 measures 96.8 between its points, which gives 17
    /// steps and 18 points.
    /// </summary>
    static Stroke Track(params float[] coordinates) => new(TrackRadius, 0, Path(coordinates));

    /// <summary>
    /// The same as Track but wider, with the same rules for loops and junctions. The first road
    /// shares 165, 63 to 306, 75 with the Canyon stroke, so the two must be moved together to keep
    /// the road on the canyon's floor. Vehicle starts are left out within 25 of the straight lines
    /// between the canyon's points.
    /// </summary>
    static Stroke Road(params float[] coordinates) => new(RoadRadius, 0, Path(coordinates));

    /// <summary>
    /// Takes the numbers two by two: 385, 198, 420, 192 become the points (385, 198) and (420,
    /// 192). An odd count leaves a last chunk of one number, which the Vector2 constructor rejects,
    /// and as this runs while the charts are being built, no chart could then be used. Outlines and
    /// coasts need no repeated first point, because Fields.Depth joins the last corner to the
    /// first.
    /// </summary>
    static Vector2[] Path(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];
}
