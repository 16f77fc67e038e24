namespace Farwild.Game.Core;

/// <summary>The glowing marker that runs ahead of the ranger, for the tracker and for the tutorial's guide.</summary>
static class GuideMarker
{
    /// <summary>Shows the marker at a node and sets it running from there.</summary>
    public static void RunFrom(this Walker marker, Node start, Vector3 goal)
    {
        marker.ClearPath();
        marker.Node.Place(start);
        marker.Node.Active = true;
        marker.GoTo(goal);
    }
}
