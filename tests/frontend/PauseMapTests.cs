/*
 * Opens the pause map in several editions and compares its markers with the creatures in the
 * running game. The script opens the map and waits until it is shown; the markers of all tracks
 * are then flattened into one list and matched to creatures by node name.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Frontend;

public sealed class PauseMapTests
{
    [Theory]
    [InlineData(Edition.Veldtrek, Terms.Unlocked, 17, true)]
    [InlineData(Edition.Veldtrek, Terms.Free, 17, true)]
    [InlineData(Edition.Stilettan, Terms.Unlocked, 43, true)]
    [InlineData(Edition.RotwalkerVeldtrek, Terms.Unlocked, 17, false)]
    [InlineData(Edition.Palisaro, Terms.Unlocked, 0, false)]
    public void The_map_pins_each_species_in_the_game_and_the_ranger_unless_the_edition_is_undead(
        Edition edition, Terms terms, int species, bool figure)
    {
        using Playthrough game = Games.InPlay(new(edition, Terms: terms));
        game.Do("press Map\nuntil PauseMap.MapAllObjects.Shown = true\nwait 3");
        PauseMap map = game.Sole<PauseMap>();
        var markers = map.SpeciesTracks.SelectMany(track => track.Species).ToArray();

        Assert.Equal(species, markers.Length);
        Assert.Equal(terms == Terms.Free, markers.Any(marker => !marker.Picture.Shown));
        foreach (var (name, marker) in markers)
        {
            // Several creatures can share a name; the first one decides whether the marker shows
            // and where it is pinned.
            Creature first = game.Engine.All<Creature>().First(creature => creature.Node.Name == name);
            Assert.Equal(first.AnimalOn, marker.Shown);
            if (!marker.Shown)
                continue;

            Vector3 place = first.Node.Position;
            Vector2 pinned = new(marker.LocalPosition.X, marker.LocalPosition.Y);
            // The world's X and Z become the map's X and Y, so height is ignored, and the match
            // must be exact.
            Assert.Equal(Vector2.Transform(new(place.X, place.Z), map.WorldToMap), pinned);
        }

        Assert.Equal(figure, map.MapAllObjects.Find("Ranger marker")!.Shown);
    }
}
