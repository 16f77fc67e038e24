/*
 * Builds the height of each grid point from a chart in layers, beside three distance fields. The
 * constructor fills the bounds and track fields first, since later passes read them, then lays
 * down plain, hills, waters, ridge and sea, mesas and fords. Heights count from the water surface
 * until the last pass adds the chart's water level. Level and KeepClear work on the finished
 * heights and share the clearing field, so the order of their calls matters.
 */
using static Farwild.Platform.Scalar;

namespace Farwild.Content.Worlds;

/// <summary>
/// The ground that a chart describes: its heights, and how far each point is from tracks and clearings.
/// </summary>
sealed class Relief
{
    const float FordDepth = 0.6f;
    const float SeaDepth = 6;
    const float BankWidth = 34;
    const float TrackReach = 18;

    readonly Chart chart;

    public Relief(Chart chart)
    {
        this.chart = chart;
        Heights = Fields.Blank(chart, 0);
        ToTrack = Fields.Blank(chart, Fields.Far);
        ToClearing = Fields.Blank(chart, Fields.Far);
        ToBounds = Fields.Blank(chart, 0);

        ToBounds.Alter((ref depth, point) => depth = Fields.Depth(point, chart.Outline));
        foreach (Stroke track in chart.Tracks)
            ToTrack.Stamp(track.Curve(), track.Radius, TrackReach);

        Heights.Alter((ref height, point) => height = Plain(point));
        // Hills come before waters, so that a river can cut through a hill; mesas come after the
        // sea, whose beach would otherwise plane them down.
        Array.ForEach(chart.Hills, RaiseHill);
        Array.ForEach(chart.Waters, CarveWater);
        Heights.Alter((ref height, point) => height = WithSea(height + Ridge(point), point));
        Array.ForEach(chart.Mesas, RaiseMesa);
        Heights.Alter((ref height, point) => height = WithFord(height, point) + chart.WaterLevel);
    }

    public HeightGrid Heights { get; }

    /// <summary>Distance from the edge of the nearest track; negative on it.</summary>
    public HeightGrid ToTrack { get; }

    /// <summary>Distance from the edge of the nearest ground that is kept clear; negative on it.</summary>
    public HeightGrid ToClearing { get; }

    /// <summary>Distance inside the bounds of play; negative beyond them.</summary>
    public HeightGrid ToBounds { get; }

    public void KeepClear(Vector2 from, Vector2 to, float radius) => ToClearing.Stamp([from, to], radius, 12);

    /// <summary>Levels a round of ground and keeps it clear.</summary>
    public void Level(Vector2 centre, float radius, float? height = null)
    {
        // A given height must include the water level, as the finished heights do.
        float level = height ?? Heights.At(centre);
        float flat = radius + 1.5f;
        // The slope widens by 10 metres for each metre of height to make up: a radius of 5 and a
        // step of 1 give a flat of 6.5 and a reach of 24.
        float reach = flat + 5 + radius * 0.5f + MathF.Abs(level - Heights.At(centre)) * 10;
        Heights.AlterNear([centre, centre], reach, (ref ground, point, distance) =>
        {
            // Ground cleared earlier keeps its height on the new slope, so a neighbouring round
            // isn't tilted; within the new flat it is levelled again.
            bool levelledBefore = ToClearing.At(point) < 0 && distance > flat;
            if (!levelledBefore)
                ground = Lerp(level, ground, Smooth(flat, reach, distance));
        });
        KeepClear(centre, centre, radius);
    }

    /// <summary>Unevenness from -1 to 1, in bumps about so many metres across.</summary>
    float Bumps(Vector2 point, float across, int layers = 2) =>
        Noise.Layered(point.X / across, point.Y / across, layers, chart.Seed + (int)across) * 2 - 1;

    float Plain(Vector2 point)
    {
        float hummocks = Bumps(point, 17) * 0.8f * Smooth(0, 8, ToTrack.At(point));
        return MathF.Max(4.2f + Bumps(point, 74) * 4.2f + hummocks, 0.9f);
    }

    void RaiseHill(Stroke hill) => Heights.AlterNear(hill.Curve(), hill.Radius, (ref height, _, distance) =>
        height += hill.Rise * Smooth(hill.Radius, 0, distance));

    void RaiseMesa(Stroke mesa) => Heights.AlterNear(mesa.Curve(), mesa.Radius + 16, (ref height, point, distance) =>
    {
        float beyond = distance - mesa.Radius + Bumps(point, 11) * 4;
        // Two cliffs with a ledge between: with the scree, the shares 0.42, 0.43 and 0.15 add up
        // to the full rise on top.
        float cliff = 0.42f * Smooth(-1.5f, -4, beyond) + 0.43f * Smooth(3, 0.5f, beyond);
        float scree = 0.15f * Smooth(11, 1, beyond) * Smooth(0, 4, ToTrack.At(point));
        height += mesa.Rise * (cliff + scree);
    });

    void CarveWater(Stroke water)
    {
        HeightGrid toBank = Fields.Blank(chart, Fields.Far);
        toBank.Stamp(water.Curve(), water.Radius, BankWidth + 8);
        float shelf = 3 + water.Rise * 4;
        Heights.Alter((ref height, point) =>
        {
            float distance = toBank.At(point);
            if (distance >= Fields.Far)
                return;

            // Held to 0.3 of the radius, lest the wobble pinch off a narrow stream: a radius of 5
            // gives at most 1.5 metres.
            distance += Bumps(point, 23) * MathF.Min(water.Radius * 0.3f, 7);
            float carved = distance < 0
                ? -water.Rise * MathF.Sin(Fraction(0, -shelf, distance) * MathF.PI / 2)
                : Lerp(distance * 0.15f, height, Smooth(3, BankWidth, distance));
            // Only lowers the ground, so where waters meet the deeper bed stays.
            height = MathF.Min(height, carved);
        });
    }

    float Ridge(Vector2 point)
    {
        float beyond = -ToBounds.At(point);
        // Saves work only: so far inside, each step below would give 0 anyway.
        if (beyond < -30)
            return 0;

        float crags = 1 - MathF.Abs(Bumps(point, 38, 3));
        float face = beyond + MathF.Abs(Bumps(point, 13)) * 9;
        return 11 * Smooth(-3, 3, face) + 7 * Smooth(7, 12, face) + 26 * crags * crags * Smooth(6, 42, face);
    }

    float WithSea(float height, Vector2 point)
    {
        if (chart.Mainland.Length == 0)
            return height;

        float inland = Fields.Depth(point, chart.Mainland);
        if (inland > 60)
            return height;

        inland += Bumps(point, 29) * 7;
        // Offshore the bed steepens: 10 metres out it lies 1.2 deep, and at about 32 it reaches
        // SeaDepth.
        float beach = inland > 0 ? inland * 0.08f : MathF.Max(inland * 0.09f - inland * inland * 0.003f, -SeaDepth);
        return MathF.Min(height, Lerp(beach, height, Smooth(8, 48, inland)));
    }

    /// <summary>
    /// Lifts a deep bed under a track to wading depth: 4 metres from the track's edge, a bed at -3
    /// comes to -1.8.
    /// </summary>
    float WithFord(float height, Vector2 point) =>
        height < -FordDepth ? Lerp(-FordDepth, height, Smooth(1, 7, ToTrack.At(point))) : height;
}
