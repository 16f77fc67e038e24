namespace Farwild.Game.Creatures;

/// <summary>The orders that creatures give their walkers.</summary>
static class Steering
{
    extension(Walker walker)
    {
        public void SetOff(Vector3 destination)
        {
            walker.Enabled = true;
            walker.Stopped = false;
            walker.GoTo(destination);
        }

        /// <summary>
        /// Follows something that moves, asking for a new path only when it has got away from the old one.
        /// </summary>
        public void Pursue(Node quarry)
        {
            float slack = walker.Node.DistanceTo(quarry) * 0.15f;
            if (!walker.PathPending
                && (!walker.HasPath || walker.Stopped || quarry.DistanceTo(walker.Destination) > slack))
                walker.SetOff(quarry.Position);
        }

        /// <summary>Whether its way leads to within reach of something, rather than to a wall between them.</summary>
        /// <returns>Null while it waits for a path.</returns>
        public bool? Leads(Node quarry, float reach)
        {
            if (walker.PathPending)
                return null;

            Vector3 end = walker.PathEnd ?? walker.Node.Position;
            return (end - quarry.Position).Flat.Length() < reach;
        }

        public bool IsWithin(float distance) => !walker.PathPending && walker.RemainingDistance < distance;

        public void Climb(float step, float ceiling) => walker.BaseOffset += walker.BaseOffset < ceiling ? step : 0;

        public void Sink(float step, float floor) => walker.BaseOffset -= walker.BaseOffset > floor ? step : 0;
    }
}
