namespace Farwild.Content.Worlds;

/// <summary>A walled camp, with a gate ahead and a gate behind.</summary>
public sealed record Camp(Spot Centre, float Radius)
{
    /// <summary>The middles of the two gateways, each facing out.</summary>
    public Spot[] Gates =>
        [new(Centre.Offset(0, 0, Radius), Centre.Yaw), new(Centre.Offset(0, 0, -Radius), Centre.Yaw + 180)];
}

/// <summary>The way of the stampede: its triggers, each facing along it, and the herd's points.</summary>
public sealed record CanyonCourse(Spot Entry, Spot Exit, Spot[] Floor, Spot[] Plain);

/// <summary>Where everything stands in a land. Spots on land are on the ground and clear of trees and rocks.</summary>
public sealed partial class Places
{
    /// <summary>The build site of the second shack; those of the other shacks and of the tents follow it.</summary>
    public const int FirstShelterSite = 28;

    public const float ZipLineLength = 56;

    // The centres of the three regions
    public Spot Savanna { get; }
    public Spot Jungle { get; }
    public Spot Glacier { get; }

    /// <summary>The middle of a level round of 22 metres' radius.</summary>
    public Spot Tutorial { get; }

    /// <summary>The supply tent of the training ground, to the left of the way in, its door turned to the middle.</summary>
    public Spot TrainingTent => new(Tutorial.Offset(-12, 0, -4), Tutorial.Yaw + 80);

    public Spot Dunerunner { get; }
    public Spot Motorbike { get; }
    public Spot Horse { get; }
    public Spot Portal { get; }

    /// <summary>Afloat beside the jetty, in water that can be waded, facing the lake.</summary>
    public Spot Boat { get; }

    /// <summary>At the water's edge, facing the lake.</summary>
    public Spot Jetty { get; }

    /// <summary>On a hill, facing the end of the line.</summary>
    public Spot ZipLineStart { get; }
    public Spot ZipLineEnd { get; }

    /// <summary>The ground under the camera that looks out from behind the menu.</summary>
    public Spot MenuView { get; }

    /// <summary>On a beach or a bank near the first shack.</summary>
    public Spot Bottle { get; }

    public Spot[] Waterfalls { get; }
    public Spot[] Landmarks { get; }
    public Spot[] Cages { get; }
    public Spot[] Shacks { get; }
    public Spot[] Tents { get; }

    /// <summary>
    /// Level rounds of 5 metres' radius; from <see cref="FirstShelterSite"/> on, the shacks and tents.
    /// </summary>
    public Spot[] BuildSites { get; }

    public Spot[] Chests { get; }
    public Spot[] MeerkatMounds { get; }
    public Spot[] BeetleMounds { get; }

    /// <summary>The feet of the trees on whose branches monkeys sit.</summary>
    public Spot[] PerchTrees { get; }

    /// <summary>The main list of ground points; see <see cref="GroundWindows"/>.</summary>
    public Spot[] Ground { get; }

    /// <summary>On the tracks, facing along them.</summary>
    public Spot[] VehicleStarts { get; }

    /// <summary>On the bed of the shallows.</summary>
    public Spot[] Feeding { get; }

    /// <summary>70 points on the surface of joined waters; the first 23 are in the lake's deep.</summary>
    public Spot[] Swimming { get; }

    /// <summary>46 points on the surface off the shore, facing the land.</summary>
    public Spot[] Shore { get; }

    /// <summary>On the surface of deep water, for the icebergs.</summary>
    public Spot[] Offshore { get; }

    public Camp[] Camps { get; }
    public CanyonCourse? Canyon { get; }
}
