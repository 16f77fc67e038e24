/*
 * Keeps the radar below the ranger, turned to the heading of RadarLookAtTransform, and runs the
 * marker that leads to a quest's target. A creature moves TrackerTargetTransform and then calls
 * TrackerUpdate, which notes the spot and sends StarBurstWalker there from the ranger, but only
 * outside the tutorial and while the tracker is on. TrackerToggle flips that state through
 * ShowTracker and, when it comes on, sends the marker to the spot last noted.
 */
namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const float RadarDepth = 40;

    /// <summary>The off-road land's radar map and the four margins round it, as position and scale.</summary>
    public static readonly IReadOnlyList<(Vector3 Position, Vector3 Scale)> OffRoadRadarMap =
    [
        (new(156.5844f, -300, -51.85475f), new(90.67646f, 0, 90)),
        (new(156.5783f, -300, -523.5039f), new(133.3477f, 0, 40.90676f)),
        (new(-391.6429f, -300, -51.86177f), new(23.49808f, 0, 92.72198f)),
        (new(712.3717f, -300, -51.86177f), new(22.06145f, 0, 92.72198f)),
        (new(156.5912f, -300, 425.2344f), new(92.72198f, 0, 40.90676f)),
    ];

    public Node RadarObj;
    public Node RadarTransform;
    public Node RadarLookAtTransform;
    public Node[] RadarMapTransform;
    public Node NorthTrans;
    public Node RadarNorthTrans;
    public Node RadarNorthMapObj;
    public Node RadarNorthLightTrans;
    public Node RadarNorthLightMapObj;

    public Node TrackerButtonObj;
    public Node TrackerSymbolOn;
    public Node TrackerSymbolOff;
    public Node StarBurstTrackerObj;
    public Walker StarBurstWalker;

    /// <summary>A creature of the quest moves this to itself before it calls <see cref="TrackerUpdate"/>.</summary>
    public Node TrackerTargetTransform;

    Vector3 StarBurstNavDest;

    public bool StarBurstTrackerOn { get; private set; }

    public Node StarBurstObj => StarBurstWalker.Node;

    public void TrackerToggle()
    {
        ShowTracker(!StarBurstTrackerOn);
        if (StarBurstTrackerOn)
            StarBurstWalker.GoTo(StarBurstNavDest);
    }

    /// <summary>Sends the marker from the ranger to the target.</summary>
    public void TrackerUpdate()
    {
        if (Tutorial || !StarBurstTrackerOn)
            return;

        StarBurstNavDest = TrackerTargetTransform.Position;
        StarBurstWalker.RunFrom(Ranger, StarBurstNavDest);
    }

    void ShowTracker(bool on)
    {
        StarBurstTrackerOn = on;
        TrackerSymbolOn.Active = on;
        TrackerSymbolOff.Active = !on;
        StarBurstTrackerObj.Active = on;
    }

    void TurnRadar()
    {
        // With the radar's up axis vertical and the ranger at height 10, the radar lies at 10 - 40
        // = -30.
        RadarTransform.Position = Ranger.Position - RadarTransform.Up * RadarDepth;
        // Only the yaw is taken, so looking up or down does not tilt the radar.
        RadarTransform.Rotation = Angles.Yaw(RadarLookAtTransform.Euler.Y);
        (OffRoad ? RadarNorthLightTrans : RadarNorthTrans).Face(NorthTrans.Position);
    }

    void LayOutOffRoadRadar()
    {
        // Zip pairs by index and stops at the shorter list, so RadarMapTransform must hold the map
        // first and then the margins in the table's order.
        foreach (var (piece, place) in RadarMapTransform.Zip(OffRoadRadarMap))
            (piece.Position, piece.LocalScale) = place;

        RadarNorthMapObj.Active = false;
        RadarNorthLightMapObj.Active = true;
    }
}
