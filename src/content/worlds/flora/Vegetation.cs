/*
 * Fills the scenes of plants, trees and menu scenery, and offers calls to strew turf or set a
 * single plant. Register ties scene names to builders; these pick the land's stands by stature,
 * and Strew turns each stand into a Scatter that asks for its copies cell by cell. Baked light is
 * tied together by tags: LevelLightmaps marks the copies' lightmaps with a group's copy tags, and
 * SetMasters builds the models that bear the master tags, so both must read the same LightmapGroup
 * rows.
 */
using Farwild.Content.Ranger;

namespace Farwild.Content.Worlds;

/// <summary>Builds the scenes of plants and trees.</summary>
static class Vegetation
{
    /// <summary>Each with its place to the right of the menu's view point and ahead of it.</summary>
    static readonly Vector2[] MenuTreeSpots = [new(-8.5f, 11), new(15, 19)];
    static readonly Vector2[] MenuPlantSpots = [new(-5, 7), new(-6.5f, 8.5f), new(6.5f, 7.5f), new(9, 11)];

    public static IEnumerable<Exhibit> Exhibits => Growths.AllPlants.Select(plant =>
        new Exhibit("Plants", plant.Name, node => node.Add(new Model(plant.Shape, plant.Surface))));

    public static void Register(Scenes scenes, GameBuild build)
    {
        // The land is looked up inside the callback, when the scene is built, and not at
        // registration.
        scenes.Register(SceneNames.MenuPlants, scene => FrameMenu(scene, Land.Of(build), Stature.Undergrowth));
        scenes.Register(SceneNames.MenuTrees, scene => FrameMenu(scene, Land.Of(build), Stature.Tall));
        scenes.Register(
            build.OffRoad ? SceneNames.AllPlantsTrailrig : SceneNames.AllPlants, scene => BuildPlants(scene, build));
        scenes.Register(
            build.OffRoad ? SceneNames.AllTreesTrailrig : SceneNames.AllTrees, scene => BuildTrees(scene, build));
    }

    /// <summary>Strews the grass and flowers: all of them, or for weak devices every other one.</summary>
    public static void StrewTurf(Scene scene, Land land, Node group, bool sparse)
    {
        foreach (Stand stand in land.Stands.Where(stand => stand.Plant.Stature == Stature.Turf))
            Strew(scene, land, group, stand, sparse ? EveryOther(stand.Cell) : stand.Cell);
    }

    /// <summary>
    /// Wraps a cell filler in another of the same signature, so Strew need not know that the turf
    /// is thinned.
    /// </summary>
    static Action<int, int, List<Placement>> EveryOther(Action<int, int, List<Placement>> strew) =>
        (column, row, placements) =>
        {
            // The list may already hold other placements, so only those added from here on are
            // thinned.
            int start = placements.Count;
            strew(column, row, placements);
            int end = start;
            // Survivors move forward over the dropped ones: of five new entries the first, third
            // and fifth stay and the last two slots are removed. The write index never passes the
            // read index, so nothing is lost before it is read.
            for (int i = start; i < placements.Count; i += 2)
                placements[end++] = placements[i];
            placements.RemoveRange(end, placements.Count - end);
        };

    /// <summary>Stands one plant on a node.</summary>
    public static void Set(Node node, Plant plant, float scale = 1)
    {
        node.LocalScale = new(scale);
        node.Add(new Model(plant.Shape, plant.Surface) { CastsShadow = true });
        if (plant.Footprint > 0)
            node.Add(Solid(plant, default, scale));
    }

    static void BuildPlants(Scene scene, GameBuild build)
    {
        Node plants = scene.Root("Plants");
        Stand[] undergrowth = [.. Land.Of(build).Stands.Where(stand => stand.Plant.Stature == Stature.Undergrowth)];

        // Off the road the eye travels fast, and two thirds of the undergrowth come only with a longer draw distance.
        Node[] sets = build.OffRoad
            ? [plants, Tagged(Tags.TreesSet1Trailrig), Tagged(Tags.TreesSet2Trailrig)]
            : [plants];
        // Stands are dealt out in turn: with three sets, stands 0, 3 and 6 go to the plain node
        // and the rest to the tagged ones. With one set all go to it.
        foreach (var (index, stand) in undergrowth.Index())
            Strew(scene, Land.Of(build), sets[index % sets.Length], stand, stand.Cell);

        plants.Add(new LightmapPlants());
        SetMasters(plants, Tags.LightmappingPlants, LightmapGroup.Plants);

        Node Tagged(string tag)
        {
            Node set = plants.Child(tag);
            set.Tag = tag;
            return set;
        }
    }

    static void BuildTrees(Scene scene, GameBuild build)
    {
        Land land = Land.Of(build);
        Node trees = scene.Root("Trees");
        RangerScene.ShowHits(trees);
        foreach (Stand stand in land.Stands.Where(stand => stand.Plant.Stature == Stature.Tall))
            Strew(scene, land, trees, stand, stand.Cell);
        // The colliders come from the land's list of obstacles, apart from the Scatter that draws
        // the trees.
        foreach (var (plant, placement) in land.Obstacles)
            trees.Add(Solid(plant, placement.Position, placement.Scale));

        trees.Add(new LightmapTrees());
        SetMasters(trees, Tags.LightmappingTrees, LightmapGroup.Trees);
    }

    static void FrameMenu(Scene scene, Land land, Stature stature)
    {
        Spot view = land.Places.MenuView;
        Node root = scene.Root(scene.Name);
        RangerScene.ShowHits(root);
        Growth[] growths = Growths.Of(land.ThemeAt(view.Position), land.Ruined);
        Plant[] kinds = [.. growths.Select(growth => growth.Plant).Where(plant => plant.Stature == stature)];
        foreach (var (index, spot) in (stature == Stature.Tall ? MenuTreeSpots : MenuPlantSpots).Index())
        {
            // Kinds repeat when there are fewer than spots. The theme at the view point must offer
            // at least one plant of this stature, since a remainder by zero throws.
            Plant plant = kinds[index % kinds.Length];
            Set(new Spot(land.GroundAt(view.Offset(spot.X, 0, spot.Y)), index * 100).Mark(root, plant.Name), plant);
        }
    }

    static void Strew(Scene scene, Land land, Node group, Stand stand, Action<int, int, List<Placement>> cell)
    {
        Plant plant = stand.Plant;
        Node node = group.Child(plant.Name);
        node.Tag = plant.Tag;
        // The cell size must be the stand's own, because Stand.Cell multiplies the column and row
        // by it to find the ground.
        node.Add(new Scatter(plant.Shape, SceneryLooks.Own(scene, plant.Surface), stand.CellSize, cell)
        {
            CastsShadow = plant.Stature != Stature.Turf,
            Dwindles = plant.Stature != Stature.Tall,
            Lightmaps = plant.Stature == Stature.Turf ? [BakedLight.OnLand(land, node)] : LevelLightmaps(node, plant),
        });
    }

    /// <summary>Those that a master or the finest level will fill begin empty.</summary>
    static Lightmap[] LevelLightmaps(Node node, Plant plant)
    {
        LightmapGroup? group =
            LightmapGroup.Plants.Concat(LightmapGroup.Trees).FirstOrDefault(row => row.Name == plant.Group);
        // A grouped plant has as many lightmaps as its group has levels. Otherwise a tagged one
        // has one for each level of detail, so three for the log, and an untagged one makes do
        // with a single lightmap.
        var lightmaps = new Lightmap[group?.Levels ?? (plant.Tag is null ? 1 : plant.Shape.Details.Count)];
        for (int level = 0; level < lightmaps.Length; level++)
        {
            Node child = node.Child($"Level {level}");
            child.Tag = group?.CopyTag(level);
            // Only the finest level of an ungrouped plant is given baked light here.
            lightmaps[level] = child.Add(group is null && level == 0 ? BakedLight.Of(plant.Shape) : new Lightmap());
        }

        return lightmaps;
    }

    static void SetMasters(Node parent, string tag, LightmapGroup[] groups)
    {
        // The masters stand 200 below the origin, away from the strewn copies.
        Node container = parent.Child("Masters", new(0, -200, 0));
        container.Tag = tag;
        foreach (LightmapGroup group in groups)
        {
            // First throws if no plant bears the group's name, so each group needs a plant in
            // AllPlants.
            Plant plant = Growths.AllPlants.First(candidate => candidate.Group == group.Name);
            // Levels may share a master tag; Distinct then makes one master for them.
            foreach (string masterTag in Enumerable.Range(0, group.Levels).Select(group.MasterTag).Distinct())
            {
                Node master = container.Child(masterTag);
                master.Tag = masterTag;
                // The inner Add runs first, so the model refers to the very lightmap that sits on
                // its node.
                master.Add(new Model(plant.Shape, plant.Surface) { Lightmap = master.Add(BakedLight.Of(plant.Shape)) });
            }
        }
    }

    /// <summary>
    /// The span covers the solid part above and below the foot. For a crag at scale 2 it is 3.6
    /// long, starts 2.4 below the foot and is centred 0.6 below it, with a radius of 1.6.
    /// </summary>
    static CapsuleCollider Solid(Plant plant, Vector3 foot, float scale)
    {
        Vector3 span = Vector3.UnitY * (plant.SolidHeight + plant.SolidDepth) * scale;
        Vector3 bottom = foot - Vector3.UnitY * plant.SolidDepth * scale;
        return new(plant.Footprint * scale, span) { Centre = bottom + span / 2 };
    }
}
