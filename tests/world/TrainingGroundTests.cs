using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.World;

public sealed class TrainingGroundTests
{
    static readonly Lazy<Ground> Savanna = new(() => Ground.Of(Edition.Veldtrek));

    [Theory]
    [InlineData(Edition.Tharn)]
    [InlineData(Edition.Rimefall)]
    [InlineData(Edition.Plaudex)]
    [InlineData(Edition.Stilettan)]
    [InlineData(Edition.Trailrig)]
    [InlineData(Edition.RotwalkerVeldtrek)]
    public void A_training_ground_is_dressed_in_its_own_land_and_is_solid_wherever_the_savannas_is(Edition edition)
    {
        Ground ground = Ground.Of(edition);

        Assert.Empty(ground.Looks.Intersect(Savanna.Value.Looks));
        Assert.Superset(Savanna.Value.Solids, ground.Solids);
    }

    /// <summary>What the fixtures of a training ground look like, and where they are solid about its middle.</summary>
    sealed record Ground(HashSet<Shape> Looks, HashSet<string> Solids)
    {
        public static Ground Of(Edition edition)
        {
            using Playthrough game = Games.InMenu(new GameBuild(edition));
            Node fixtures = game.Sole<MainLoop>().TutorialPartsObj ?? game.Engine.FindTagged(Tags.TutorialParts)!;
            return new(
                [.. fixtures.AllBelow<Model>().Select(model => model.Shape)],
                [.. fixtures.AllBelow<Collider>().Select(solid =>
                    $"{fixtures.ToLocal(solid.Position):0.00} {solid.Reach:0.00}")]);
        }
    }
}
