/*
 * Places a pick-axe marker and a chain at each build site of the world and fills the arrays of
 * ScenearyItems and Quest, all indexed by the same site number. Sites below
 * Places.FirstShelterSite also get a finished building and its ruin from the Projects table,
 * through Raise. The later ones are shacks and tents, for which DescribeShelter only works out
 * name, time and cost. Both paths end in Describe, which writes to the quest. Projects makes its
 * props once, and Exhibits shows the same ones.
 */
using Farwild.Content.Worlds;

namespace Farwild.Content.Building;

/// <summary>Puts the build sites into the world, and gives the quest their names, times and costs.</summary>
static class BuildSites
{
    const int Minute = 60;
    const int Hour = 60 * Minute;

    /// <summary>
    /// Indexed by ordinal, counting from 0 for the first, which gets no numeral. Each entry carries
    /// its own leading space. An ordinal above 12 runs off the end and throws.
    /// </summary>
    static readonly string[] Numerals =
        ["", " II", " III", " IV", " V", " VI", " VII", " VIII", " IX", " X", " XI", " XII", " XIII"];

    /// <summary>
    /// Loops without a jump: the turn covers a full 360 degrees and the bob exactly two sine waves,
    /// between heights 1.22 and 1.38.
    /// </summary>
    static readonly Clip Spin = new(nameof(Spin), 4, () =>
    [
        Track.Euler("", phase => new(0, 360 * phase, 25)),
        Track.Position("", phase => Vector3.UnitY * (1.3f + 0.08f * MathF.Sin(2 * phase * MathF.Tau))),
    ])
    { Loops = true };

    /// <summary>Each is built twice over; the second takes twice as long and costs a little more.</summary>
    static readonly Project[] Projects =
    [
        new("woodshed", Buildings.Woodshed, 1 * Minute, 5),
        new("well", Buildings.Well, 2 * Minute, 8),
        new("hide", Buildings.Hide, 3 * Minute, 10),
        new("apiary", Buildings.Apiary, 5 * Minute, 12),
        new("beacon", Buildings.Beacon, 8 * Minute, 15),
        new("stall", Buildings.Stall, 10 * Minute, 18),
        new("smokehouse", Buildings.Smokehouse, 15 * Minute, 22),
        new("stable", Buildings.Stable, 20 * Minute, 26),
        new("granary", Buildings.Granary, 30 * Minute, 30),
        new("bell", Buildings.BellTower, 45 * Minute, 36),
        new("waterTower", Buildings.WaterTower, 1 * Hour, 42),
        new("watchtower", Buildings.Watchtower, 90 * Minute, 50),
        new("mast", Buildings.RadioMast, 2 * Hour, 60),
        new("windmill", Buildings.Windmill, 3 * Hour, 75),
    ];

    public static IEnumerable<Prop> Props => Projects.SelectMany(project => new[] { project.Finished, project.Ruin });

    public static IEnumerable<Exhibit> Exhibits =>
    [
        .. Props.Append(Tools.Chain).Select(prop => new Exhibit("buildings", prop.Name, node => prop.Build(node))),
        new("Supplies", "PickAxe", node => Tools.PickAxe.Build(node.Child("Pick-axe")).LocalEuler = new(35, 0, 0)),
    ];

    public static void Build(WorldScene world)
    {
        ScenearyItems scenery = world.Sole<ScenearyItems>();
        Node group = scenery.WholeSceneObj.Child("Build sites");
        foreach (var (site, spot) in world.Land.Places.BuildSites.Index())
        {
            if (site < Places.FirstShelterSite)
                Raise(world, site, spot, group);
            else
                DescribeShelter(world, site);

            // The marker holds the place and the switch for visibility, while the tool is its
            // child. The clip overwrites the tool's own position and rotation, so without the
            // extra node it would lose its spot.
            Node pickAxe = group.Child("Pick-axe marker", spot.Offset(0, 0, 3.9f), active: false);
            scenery.BuildIPickAxeObj[site] = pickAxe;
            Model tool = Tools.PickAxe.Build(pickAxe.Child("Pick-axe")).Require<Model>();
            tool.Node.Add(new ClipPlayer(Spin) { DefaultClip = Spin.Name, OnlyWhileVisible = tool });
            // Takes the marker's position but keeps the direction of the spot.
            scenery.BuildChainObj[site] =
                Tools.Chain.Stand(spot with { Position = pickAxe.Position }, group, active: false);
        }

        // Comes after the loop, when the group holds all that was placed.
        SceneryLooks.Adopt(world.Scene, group);
    }

    static void Raise(WorldScene world, int site, Spot spot, Node group)
    {
        // Goes through the table in order and then starts again. With 14 projects, site 16 is
        // round 1, kind 2: the second hide, at 180 * 2 = 360 seconds and a cost of 10 + 4 = 14.
        var (round, kind) = Math.DivRem(site, Projects.Length);
        Project project = Projects[kind];
        ScenearyItems scenery = world.Sole<ScenearyItems>();
        // Only the finished building is put in inactive, so a site begins as a ruin.
        scenery.BuildItemOn[site] = project.Finished.Stand(spot, group, active: false);
        scenery.BuildItemOff[site] = project.Ruin.Stand(spot, group);
        Describe(world, site, project.Text, round, project.Seconds * (round + 1), project.Cost + 4 * round);
    }

    /// <summary>
    /// The first shack and the first tent stand from the start, so these are numbered from the second.
    /// </summary>
    static void DescribeShelter(WorldScene world, int site)
    {
        // The first shelter site gives 1, which reads as " II", takes 1200 seconds and costs 38.
        int shack = site - Places.FirstShelterSite + 1;
        // Shacks counts the one already standing, so the first tent site is where shack equals
        // Shacks. There tent is 1: 120 seconds and a cost of 13.
        int tent = shack - ScenearyItems.Shacks + 1;
        if (shack < ScenearyItems.Shacks)
            Describe(world, site, "shack", shack, 20 * Minute * shack, 30 + 8 * shack);
        else
            Describe(world, site, "tent", tent, 2 * Minute * tent, 10 + 3 * tent);
    }

    static void Describe(WorldScene world, int site, string text, int ordinal, int seconds, int cost)
    {
        Quest quest = world.Sole<Quest>();
        // The numeral is added to each name that Texts.All returns for the key, so no text needs
        // to contain it.
        quest.Quest_Build_Name_Str[site] = [.. Texts.All($"site.{text}").Select(name => name + Numerals[ordinal])];
        quest.Quest_Build_Time_Int[site] = seconds;
        quest.Quest_Build_Cost_Int[site] = cost;
    }

    sealed record Project(string Text, Action<MeshBuilder> Shape, int Seconds, int Cost)
    {
        const float Reach = 12;

        public Prop Finished { get; } = new(Texts.English($"site.{Text}"), Reach, Shape, new Bulk(0, 0, 3, 3, 3));

        /// <summary>
        /// The ruin is made from the same shape as the finished building, so a change to the shape
        /// alters both.
        /// </summary>
        public Prop Ruin { get; } = new(
            $"{Texts.English($"site.{Text}")} in ruins", Reach, mesh => Wreck(mesh, Shape), new Bulk(0, 0, 3, 1, 3));

        /// <summary>Weathers a building and lets all but its stumps fall in.</summary>
        static void Wreck(MeshBuilder mesh, Action<MeshBuilder> shape)
        {
            // Must be set before the shape is drawn, since it tints colours as they are laid down;
            // 55% of each becomes the same grey-brown.
            mesh.Shade = (color, _, _) => color.Mix(Color.Hex(0x77705F), 0.55f);
            shape(mesh);
            // By ref, so the vertices change in place. It moves each vertex in the mesh, which is
            // why the debris is added only afterwards.
            foreach (ref Vertex vertex in mesh.Vertices)
            {
                Vector3 point = vertex.Position;
                // Depends on x and z alone, so points above one another share a stump height.
                // Squaring keeps most stumps low: noise of 0.5 gives 0.575.
                float stump = 0.15f + 1.7f * MathF.Pow(Noise.At(point.X * 0.7f + 9, point.Z * 0.7f + 4), 2);
                float fallen = MathF.Max(point.Y - stump, 0);
                // Points below the stump have fallen 0 and stay put. One at height 3.575 over a
                // stump of 0.575 falls 3, so it drops 2.82 and slides 0.36 sideways; the 6% left
                // keeps upper parts lying above lower ones.
                vertex.Position += new Vector3(0.12f, -0.94f, -0.08f) * fallen;
            }

            mesh.Shade = null;
            mesh.Debris(radius: 2.4f, count: 12, seed: 5);
        }
    }
}
