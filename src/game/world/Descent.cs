namespace Farwild.Game.World;

/// <summary>Lets its node sink to within pistol range, and drift off water, cliffs and roofs as it does.</summary>
public sealed class Descent : Behaviour
{
    const float HoverHeight = 13;
    const float FastestSinking = 4;
    const float DriftSpeed = 3;

    /// <summary>The share of the height still to go that is covered in a second.</summary>
    const float Slowing = 0.12f;

    /// <summary>Room on every side for what falls out to roll in.</summary>
    const float Clearing = 3;

    const float SteepestSlope = 15;
    const int FarthestRing = 50;

    Vector3 landing;

    NavigationGrid Land => Engine.Navigation.Grid!;

    protected override void OnEnable() => landing = NearestOpenGround(Node.Position);

    protected override void OnFrame()
    {
        float seconds = Engine.Clock.DeltaTime;
        Vector3 position = Node.Position;
        float sinking = MathF.Min((position.Y - GroundUnder(position) - HoverHeight) * Slowing, FastestSinking);
        Vector3 drifted = position.Flat.Approach(landing.Flat, DriftSpeed * seconds);
        Node.Position = drifted with { Y = position.Y - sinking * seconds };
    }

    Vector3 NearestOpenGround(Vector3 start)
    {
        for (int ring = 0; ring <= FarthestRing; ring++)
        {
            for (int spoke = 0, spokes = ring * 6 + 1; spoke < spokes; spoke++)
            {
                Vector3 point = start + Angles.Outward(360f * spoke / spokes) * ring * Clearing;
                if (IsOpen(point))
                    return point;
            }
        }

        return start;
    }

    bool IsOpen(Vector3 point)
    {
        for (int degrees = 0; degrees < 360; degrees += 45)
        {
            Vector3 edge = point + Angles.Outward(degrees) * Clearing;
            bool level = Angles.Between(Land.Heights.NormalAt(edge.X, edge.Z), Vector3.UnitY) < SteepestSlope;
            if (!level || GroundUnder(edge) < Land.WaterLevel || !Land.Clear(point, edge, Footing.Land))
                return false;
        }

        return true;
    }

    float GroundUnder(Vector3 point) => Land.Heights.HeightAt(point.X, point.Z);
}
