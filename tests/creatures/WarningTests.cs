/*
 * Lets a single creature find the ranger and watches every frame up to its first strike. Stalk
 * picks the creature and sets the scene by species, and UntilFirstStrike plays on and hands each
 * frame to a callback in which the test gathers what was heard, shown or marked. The judgement
 * comes after the loop, on what was gathered and on the state the strike left behind. Unhurt
 * decides when the strike has landed, so the ranger must begin at full health.
 */
using Farwild.Content;
using Farwild.Content.Sounds;

namespace Farwild.Tests.Creatures;

/// <summary>Nothing harms the ranger without a warning first: a call heard over the wind, or the health bar.</summary>
public sealed class WarningTests
{
    /// <summary>A warning in the last second and a half before a strike is too late to act on.</summary>
    const int WarningFrames = 45;

    /// <summary>An attacker left to find the ranger strikes well within this many frames.</summary>
    const int StrikeWithin = 2400;

    /// <summary>The wind that blows over every land, as it is heard.</summary>
    static readonly float Wind = Loudness.Level(Ambience.Wind) * 0.14f;

    [Theory]
    [InlineData(Edition.Veldtrek, Species.Lion, Warning.Call)]
    [InlineData(Edition.Veldtrek, Species.Hyena, Warning.Call)]
    [InlineData(Edition.Veldtrek, Species.Buffalo, Warning.Call)]
    [InlineData(Edition.Veldtrek, Species.Crocodile, Warning.Call | Warning.Bar)]
    [InlineData(Edition.Tharn, Species.Velociraptor, Warning.Call | Warning.Bar)]
    [InlineData(Edition.Veldtrek, Species.Eagle, Warning.Call | Warning.Bar)]
    [InlineData(Edition.Tharn, Species.Pterosaur, Warning.Call | Warning.Bar)]
    [InlineData(Edition.Veldtrek, Species.Bee, Warning.Call | Warning.Bar)]
    [InlineData(Edition.Veldtrek, Species.WaterSnake, Warning.Bar)]
    public void An_attacker_gives_its_warning_before_its_first_strike(Edition edition, Species species, Warning warning)
    {
        using var hunt = new Hunt(edition);
        Creature attacker = Stalk(hunt, species);
        var ears = new Ears(hunt.Engine);
        // Limits the listening to the attacker, so that another animal's call cannot pass for its
        // warning.
        Ears.Only(hunt.Engine, attacker.Node);

        // One level per frame in the order played, which is what lets the last frames be cut off
        // below.
        var heard = new List<float>();
        bool barShown = false;
        bool struck = UntilFirstStrike(hunt, () =>
        {
            heard.Add(ears.Hear());
            // The callback also runs on the frame of the strike itself; without the test for
            // Unhurt, the bar shown for the wound would count as a warning.
            barShown |= Unhurt(hunt) && hunt.Game.HealthAllObj.Shown;
        });

        Assert.True(struck, "It never struck.");
        // A strike on frame 200 leaves frames 1 to 155 to be judged. If it comes within 45 frames
        // nothing is left, and DefaultIfEmpty supplies a 0 so that Max does not throw and the call
        // simply counts as unheard.
        float loudest = heard.SkipLast(WarningFrames).DefaultIfEmpty().Max();
        if (warning.HasFlag(Warning.Call))
            Assert.True(loudest > 5 * Wind, $"It was heard in time at {loudest / Wind:0.0} times the wind.");
        if (warning.HasFlag(Warning.Bar))
            Assert.True(barShown, "The health bar was hidden.");
        Assert.True(hunt.Game.HealthAllObj.Shown, "The wound was not shown on the health bar.");
    }

    [Theory]
    [InlineData(Edition.Veldtrek, Species.Lion)]
    [InlineData(Edition.Veldtrek, Species.Hyena)]
    [InlineData(Edition.Veldtrek, Species.Eagle)]
    [InlineData(Edition.Veldtrek, Species.Bee)]
    [InlineData(Edition.Veldtrek, Species.WaterSnake)]
    public void An_attacker_beats_on_the_radar_as_it_comes_and_its_strike_reddens_its_side_of_the_view(
        Edition edition, Species species)
    {
        using var hunt = new Hunt(edition);
        Creature attacker = Stalk(hunt, species);
        RadarMark mark = attacker.Node.AllBelow<RadarMark>().Single();
        Radar radar = hunt.Engine.All<Radar>().Single();
        // Checked before any frame is played, so that the beat seen later must have begun during
        // the approach.
        Assert.False(mark.Charging, "It was marked as charging before it came.");

        bool beat = false;
        // The mark and the picture must agree in the same frame: the creature charging, and an
        // enabled blip with the charging symbol drawn larger than its normal size.
        UntilFirstStrike(hunt, () => beat |= mark.Charging && radar.ThreatBlips.Any(blip =>
            blip.Enabled && blip.Texture == radar.ChargingSymbol && blip.Node.LocalScale.X > 1));

        Assert.True(beat, "Its mark never stood out on the radar.");
        Vector3 onRadar = hunt.Game.RadarTransform.ToLocal(mark.Node.Position).Flat;
        Picture beating = radar.ThreatBlips.First(blip => blip.Enabled && blip.Texture == radar.ChargingSymbol);
        Vector3 spot = beating.Node.LocalPosition;
        // However close the attacker is, its blip is held at least this far from the middle; the
        // 0.01 allows for rounding.
        Assert.True(spot.Length() >= Radar.ChargingNearest - 0.01f, "Its mark lay under the ranger's arrow.");
        // The blip lies in the picture's X and Y while the creature's offset lies in X and Z, so Z
        // is matched with Y. The product of the unit vectors is the cosine of the angle between
        // them, and 0.99 allows about 8 degrees.
        float towards = Vector2.Dot(Vector2.Normalize(new(spot.X, spot.Y)), Vector2.Normalize(new(onRadar.X, onRadar.Z)));
        Assert.True(towards > 0.99f, "Its mark lay on another side than it.");
        HurtFlash flash = hunt.Game.HurtFlash;
        Node view = hunt.Game.OurCamera.Node;
        Vector3 from = (attacker.Node.Position - hunt.Game.Ranger.Position).Flat;
        float across = Vector3.Dot(from, view.Right), along = Vector3.Dot(from, view.Forward);
        Assert.True(flash.Showing && flash.Round.Color.A < 1, "The strike was red all round.");
        // Compares two truths: the attacker is on the right exactly when the right edge is redder.
        // With across at -2 both are false and it passes. Within 0.3 of the middle line either
        // side may be the stronger.
        Assert.True(across > 0 == flash.Right.Color.A > flash.Left.Color.A || MathF.Abs(across) < 0.3f);
        Assert.True(along > 0 == flash.Ahead.Color.A > flash.Behind.Color.A || MathF.Abs(along) < 0.3f);
    }

    [Theory]
    [InlineData(Edition.Veldtrek, Species.Eagle)]
    [InlineData(Edition.Tharn, Species.Pterosaur)]
    public void A_flyer_beats_on_the_radar_as_it_dives_and_strikes_but_not_while_it_wheels_over_the_rangers_head(
        Edition edition, Species species)
    {
        const float Head = 1.7f;
        using var hunt = new Hunt(edition);
        var flyer = (Flyer)Stalk(hunt, species);
        RadarMark mark = flyer.Node.AllBelow<RadarMark>().Single();
        int overhead = 0, beatOverhead = 0, beatAside = 0;
        UntilFirstStrike(hunt, () =>
        {
            Vector3 from = flyer.PterdactylObj.Position - hunt.RangerNode.Position;
            // Overhead means higher above his head than 1.5 times the level distance, steeper than
            // about 56 degrees. A flyer 8 up and 3 aside counts, as 6.3 exceeds 4.5; at 5 aside it
            // does not, as 7.5 is more. Within 1.85 it is taken to be striking, where a beat is
            // allowed.
            bool above = from.Y - Head > 1.5f * from.Flat.Length() && flyer.AnimalDistance > 1.85f;
            overhead += above ? 1 : 0;
            beatOverhead += mark.Charging && above ? 1 : 0;
            beatAside += mark.Charging && !above ? 1 : 0;
        });

        // Without enough frames overhead, the zero below would prove nothing.
        Assert.True(overhead > 30, "It never wheeled over his head.");
        Assert.Equal(0, beatOverhead);
        Assert.True(beatAside > 30, "Its mark never beat as it came.");
    }

    /// <summary>
    /// A flag asks for a check; leaving one out means that sign is not looked at, not that it must
    /// be missing.
    /// </summary>
    [Flags]
    public enum Warning
    {
        /// <summary>A call that is heard over the wind, in time to turn and shoot.</summary>
        Call = 1,

        /// <summary>The health bar, which the game shows while such a creature is near.</summary>
        Bar = 2,
    }

    /// <summary>Plays on, looking at each frame after it is played, until the first strike lands or time runs out.</summary>
    /// <returns>Whether it struck.</returns>
    static bool UntilFirstStrike(Hunt hunt, Action eachFrame)
    {
        // The callback sees the striking frame too, as the ranger's state is tested again only
        // after it.
        for (int frame = 0; frame < StrikeWithin && Unhurt(hunt); frame++)
        {
            hunt.Play.Step();
            eachFrame();
        }

        return !Unhurt(hunt);
    }

    /// <summary>
    /// Anything other than exactly 100 counts as struck, so a hunt begun at another value would
    /// report a strike without playing a frame.
    /// </summary>
    static bool Unhurt(Hunt hunt) => hunt.Game.HealthBarNo == 100 && !hunt.Ranger.RangerDead;

    /// <summary>Keeps one creature of a kind, and lets it find the ranger as it would in play.</summary>
    static Creature Stalk(Hunt hunt, Species species)
    {
        switch (species)
        {
            case Species.Eagle or Species.Pterosaur:
                var flyer = hunt.Only<Flyer>(species);
                hunt.Play.Place(flyer.Node, 60);
                return flyer;
            case Species.Bee:
                var bee = hunt.Only<AIInsectCharacterController>(species);
                hunt.StandNear(bee, bee.RangerAttackDistance - 1, seenFrom: 30);
                return bee;
            case Species.WaterSnake:
                var swimmer = hunt.Only<ADunkleFishCharacterController>(species);
                hunt.WadeNear(swimmer);
                return swimmer;
            default:
                var animal = hunt.Only<AICharacterController>(species);
                // One less than the distance at which it attacks, so the creature starts just
                // within its own range and sets out by itself.
                hunt.StandNear(animal, animal.RangerAttackDistance - 1, seenFrom: 60);
                return animal;
        }
    }
}
