namespace Farwild.Content.Worlds;

// How the places are chosen: first those that level the ground, then those that only stand on it.
public sealed partial class Places
{
    const float SiteRadius = 5;
    const float LandmarkRadius = 8;
    const float BoatDraught = 0.65f;
    const float DrivewayLength = 30;

    /// <summary>
    /// How far the shore points keep from every point where a hunt may begin: what rises there can reach some 10
    /// metres, and a ranger who has only just set out sees it rise beyond that.
    /// </summary>
    const float ShoreClearOfStarts = 15;

    /// <summary>
    /// How far from a camp's gateway the ground points round the camps keep, and how far out from it, and how wide
    /// either side, the ground lies open, so that a ranger in the gateway sees what comes at him.
    /// </summary>
    const float GateApproach = 28;
    const float GatewayView = 6;

    readonly Chart chart;
    readonly Relief relief;
    readonly Surveyor surveyor;

    internal Places(Chart chart, Relief relief, bool regionsApart)
    {
        this.chart = chart;
        this.relief = relief;

        Camps = [.. chart.Camps.Select(camp => new Camp(Level(camp with { Radius = camp.Radius + 2 }), camp.Radius))];
        Tutorial = Level(chart.Tutorial);
        Motorbike = Level(chart.Motorbike);
        Dunerunner = Level(chart.Dunerunner);
        Horse = Level(chart.Horse);
        Portal = Level(chart.Portal);
        MenuView = Level(chart.MenuView);
        ZipLineStart = Level(chart.ZipLine);
        ZipLineEnd = Level(new(ZipLineStart.Offset(0, 0, ZipLineLength).Plan, ZipLineStart.Yaw, 3));
        Spot firstShack = Level(chart.FirstShack);
        Spot firstTent = Level(chart.FirstTent);
        relief.KeepClear(ZipLineStart.Offset(0, 0, -12).Plan, ZipLineEnd.Position.Plan, 7);
        relief.KeepClear(MenuView.Position.Plan, MenuView.Offset(3, 0, 18).Plan, 2);
        relief.KeepClear(MenuView.Offset(4, 0, 8).Plan, MenuView.Offset(6, 0, 19).Plan, 1.5f);

        surveyor = new Surveyor(chart, relief);
        Spot[] shelters = Sites(18, SiteRadius + 1, 7, 14);
        Shacks = [firstShack, .. shelters[..(ScenearyItems.Shacks - 1)]];
        Tents = [firstTent, .. shelters[(ScenearyItems.Shacks - 1)..]];
        BuildSites = [.. Sites(FirstShelterSite, SiteRadius, 6, Fields.Far), .. shelters];
        Landmarks = Sites(18, LandmarkRadius, 10, Fields.Far);
        Cages = Sites(8, 2.5f, 4, 12);

        Jetty = Wade(chart.Jetty, -0.25f);
        Boat = Afloat(Wade(chart.Jetty, BoatDraught).Offset(2.6f, 0, 1).Plan, Jetty.Yaw);
        Waterfalls = [.. chart.Waterfalls.Select(fall => Afloat(fall.Centre, fall.Yaw))];
        foreach (Spot fall in Waterfalls)
            relief.KeepClear(fall.Offset(0, 0, 6).Plan, fall.Offset(0, 0, -28).Plan, 4);
        relief.KeepClear(Jetty.Position.Plan, Boat.Position.Plan, 5);
        relief.KeepClear(Dunerunner.Position.Plan, Dunerunner.Offset(0, 0, DrivewayLength).Plan, 4);

        Savanna = Stand(chart.SavannaCentre);
        Jungle = Stand(chart.JungleCentre);
        Glacier = Stand(chart.GlacierCentre);
        Chests = OnOpenGround(35, 2.5f, IsOffTrack);
        MeerkatMounds = OnOpenGround(SceneController.Mounds, 2, IsOffTrack);
        BeetleMounds = OnOpenGround(61, 1.5f, IsOffTrack);
        PerchTrees = OnOpenGround(
            SceneController.Branches, 4, point => IsOffTrack(point) && (!regionsApart || InSavanna(point)));
        Ground = GroundPoints(regionsApart);
        VehicleStarts = [.. chart.Tracks.SelectMany(StartsAlong)];
        Canyon = chart.Canyon is { } canyon ? PlanCanyonCourse(canyon) : null;

        Bottle = Stand(surveyor.Dry.Where(IsBank).MinBy(point => Vector2.Distance(point, chart.FirstShack.Centre)));
        Feeding = [.. surveyor.Spread(SceneController.FlamingoPoints, surveyor.Shallows, _ => true).Select(Stand)];
        foreach (Spot spot in Feeding.Append(Bottle))
            relief.KeepClear(spot.Position.Plan, spot.Position.Plan, 1);

        Swimming = SwimmingPoints();
        Vector2[] deep = Array.FindAll(surveyor.Waterways, point => surveyor.Depth(point) > 3.4f);
        Offshore = [.. surveyor.Spread(deep.Length > 0 ? 30 : 0, deep, _ => true).Select(Adrift)];
        Shore = [.. surveyor.Spread(46, surveyor.Waterways, point => surveyor.Depth(point) is > 0.75f and < 1.5f
                && IsClearOfStarts(point))
            .Select(point => Afloat(point, Surveyor.Downhill(relief.Heights, point) + 180))];
        foreach (Spot gate in Camps.SelectMany(camp => camp.Gates))
            relief.KeepClear(gate.Position.Plan, gate.Offset(0, 0, GateApproach).Plan, GatewayView);
    }

    Spot Stand(Vector2 point) => new(relief.Heights.Under(point), Noise.Hash((int)point.X, (int)point.Y) * 360);

    Spot Afloat(Vector2 point, float yaw) => new(new(point.X, chart.WaterLevel, point.Y), yaw);

    Spot Adrift(Vector2 point) => Afloat(point, Stand(point).Yaw);

    Spot Level(Plot plot)
    {
        relief.Level(plot.Centre, plot.Radius, plot.Height);
        return Stand(plot.Centre) with { Yaw = plot.Yaw };
    }

    /// <summary>Goes ahead from a plot until the water is of a depth.</summary>
    Spot Wade(Plot from, float depth)
    {
        Vector2 step = Angles.Outward(from.Yaw).Plan / 4;
        Vector2 point = from.Centre;
        while (surveyor.Depth(point) < depth && relief.ToBounds.At(point) > 0)
            point += step;
        return Stand(point) with { Yaw = from.Yaw };
    }

    /// <summary>Levelled rounds at some distance from the tracks, facing the nearest.</summary>
    Spot[] Sites(int count, float radius, float nearestTrack, float farthestTrack)
    {
        Vector2[] centres = surveyor.Spread(count, surveyor.Dry, Suits, centre => relief.Level(centre, radius));
        return [.. centres.Select(centre => relief.ToTrack.At(centre) < 15
            ? Stand(centre) with { Yaw = Surveyor.Downhill(relief.ToTrack, centre) }
            : Stand(centre))];

        bool Suits(Vector2 point) =>
            relief.ToTrack.At(point) >= nearestTrack && relief.ToTrack.At(point) <= farthestTrack
            && relief.ToClearing.At(point) > 11 && relief.ToBounds.At(point) > radius + 16
            && surveyor.Depth(point) < -1.6f && surveyor.IsLevel(point, radius + 6, 0.16f);
    }

    Spot[] OnOpenGround(int count, float radius, Predicate<Vector2> suits) =>
    [
        .. surveyor.Spread(
            count,
            surveyor.Dry,
            point => relief.ToClearing.At(point) > radius && suits(point),
            point => relief.KeepClear(point, point, radius)).Select(Stand),
    ];

    Spot[] GroundPoints(bool regionsApart)
    {
        const float Room = 2.5f;
        Predicate<Vector2> anywhere = _ => true;
        Spot[] first = OnOpenGround(GroundWindows.Jungle.Count, Room, regionsApart ? InJungle : anywhere);
        Spot[] second = Camps.Length > 0
            ? [.. CampPoints(), .. OnOpenGround(GroundWindows.RoundCamps.Count, Room, IsRoundCamp)]
            :
            [
                .. OnOpenGround(GroundWindows.Savanna.Count, Room, regionsApart ? InSavanna : anywhere),
                .. OnOpenGround(GroundWindows.Glacier.Count, Room, regionsApart ? InGlacier : anywhere),
            ];
        Spot[] glades =
            OnOpenGround(GroundWindows.Glades.Count, 7, point => InJungle(point) && surveyor.IsLevel(point, 9, 0.2f));
        Spot[] banks =
            OnOpenGround(GroundWindows.Banks.Count, 1.5f, point => IsBank(point) && (!regionsApart || InJungle(point)));
        return [.. first.Concat(second).Concat(glades).Concat(banks).Select(FaceOpenCountry)];
    }

    /// <summary>
    /// A game may begin on any ground point, and should not begin with the ranger's nose to a cliff or the sea. Within
    /// a camp's walls he faces its gate instead.
    /// </summary>
    Spot FaceOpenCountry(Spot spot)
    {
        const int Bearings = 12;
        const int Paces = 14;
        const float Pace = 8;
        if (IsInCamp(spot.Position.Plan))
            return spot;

        return Enumerable.Range(0, Bearings)
            .Select(bearing => spot with { Yaw = spot.Yaw + 360f * bearing / Bearings })
            .MaxBy(way =>
            Enumerable.Range(1, Paces).TakeWhile(pace => IsOpen(way.Offset(0, 0, pace * Pace).Plan)).Count());

        bool IsOpen(Vector2 point) => surveyor.Depth(point) < 0 && surveyor.IsLevel(point, 3, 0.4f);
    }

    /// <summary>
    /// Turns each ground point outside the camps whose way is soon barred by trunks, cliffs or water to the way that
    /// runs longest between them, so that a ranger who sets out there sees game through the trees rather than a trunk.
    /// </summary>
    internal void FaceBetweenTrunks(NavigationGrid ways)
    {
        const int Bearings = 12;
        const int Paces = 14;
        const float Pace = 8;
        const int ClearEnough = 7;
        for (int point = 0; point < Ground.Length; point++)
        {
            Spot spot = Ground[point];
            if (!IsInCamp(spot.Position.Plan) && ClearPaces(spot) < ClearEnough)
                Ground[point] = Enumerable.Range(0, Bearings)
                    .Select(bearing => spot with { Yaw = spot.Yaw + 360f * bearing / Bearings })
                    .MaxBy(ClearPaces);
        }

        int ClearPaces(Spot way) => Enumerable.Range(1, Paces)
            .TakeWhile(pace => ways.Clear(way.Position, way.Offset(0, 0, pace * Pace), Footing.Land))
            .Count();
    }

    /// <summary>
    /// Along the lane between each camp's gates, facing the nearer: the way out, and the way in for what waits beyond
    /// the wall, lies before the ranger at the start.
    /// </summary>
    IEnumerable<Spot> CampPoints() => Enumerable.Range(0, GroundWindows.InCamps.Count).Select(i =>
    {
        Camp camp = Camps[i % Camps.Length];
        Spot point = Stand(camp.Centre.Offset(i % 3 - 1, 0, (i / Camps.Length - 2) * 2.5f).Plan);
        Vector3 gate = camp.Gates.Select(gate => gate.Position).MinBy(gate => gate.DistanceTo(point.Position));
        return point with { Yaw = Angles.Heading(gate - point.Position) };
    });

    bool IsInCamp(Vector2 point) =>
        Array.Exists(Camps, camp => Vector2.Distance(point, camp.Centre.Position.Plan) < camp.Radius);

    Spot[] SwimmingPoints()
    {
        Stroke lake = chart.Lake;
        float deepEnough = MathF.Min(lake.Rise * 0.8f, 1.6f);
        Vector2[] deep = surveyor.Spread(23, surveyor.Waterways, point =>
            Fields.Distance(point, lake.Points) < lake.Radius && surveyor.Depth(point) > deepEnough);
        Vector2[] inland = surveyor.Spread(47, surveyor.Waterways, point =>
            surveyor.Depth(point) is > 0.7f and < 2 && surveyor.IsLevel(point, 1, 0.3f));
        return [.. deep.Concat(inland).Select(Adrift)];
    }

    IEnumerable<Spot> StartsAlong(Stroke track)
    {
        const int PiecesApart = 11;
        const int DryPieces = 3;
        Vector2[] curve = track.Curve();
        for (int i = PiecesApart / 2; i < curve.Length - 1; i += PiecesApart)
        {
            bool inCanyon = chart.Canyon is { } canyon && Fields.Distance(curve[i], canyon.Points) < 25;
            Vector2[] stretch = curve[(i - DryPieces)..Math.Min(i + DryPieces + 1, curve.Length)];
            bool dry = stretch.All(point => surveyor.Depth(point) < -0.5f);
            if (dry && !inCanyon && !IsNearCamp(curve[i]))
                yield return Along(curve, i);
        }
    }

    Spot Along(Vector2[] curve, int piece) => Stand(curve[piece]) with
    {
        Yaw = Angles.Heading(relief.Heights.Under(curve[piece + 1]) - relief.Heights.Under(curve[piece])),
    };

    CanyonCourse PlanCanyonCourse(Stroke canyon)
    {
        Vector2[] curve = canyon.Curve();
        relief.ToClearing.Stamp(curve, canyon.Radius, 12);
        Spot mouth = Along(curve, curve.Length - 2);
        Spot[] floor =
            [.. Enumerable.Range(0, 20).Select(i => Stand(Along(curve, 6 + i / 3).Offset(i % 3 * 4 - 4, 0, 0).Plan))];
        Spot[] plain = OnOpenGround(12, 2, point => Vector2.Distance(point, mouth.Offset(0, 0, 70).Plan) < 45);
        return new(
            Along(curve, 1), mouth with { Position = relief.Heights.Under(mouth.Offset(0, 0, 30).Plan) }, floor, plain);
    }

    bool IsOffTrack(Vector2 point) => relief.ToTrack.At(point) > 4 && surveyor.IsLevel(point, 2, 0.15f);

    bool IsClearOfStarts(Vector2 point) =>
        !Array.Exists(Ground, start => Vector2.Distance(point, start.Position.Plan) < ShoreClearOfStarts);

    bool IsBank(Vector2 point) => surveyor.Depth(point) > -0.9f;

    /// <summary>
    /// Near a camp but not at its gates, so that what roams round the walls is seen coming over open ground by a ranger
    /// who steps out, rather than waiting beside the gateway where the wall hides it.
    /// </summary>
    bool IsRoundCamp(Vector2 point) =>
        IsNearCamp(point)
        && !Camps.SelectMany(camp => camp.Gates).Any(gate => Vector2.Distance(point, gate.Position.Plan) < GateApproach);

    bool IsNearCamp(Vector2 point) =>
        Array.Exists(Camps, camp => Vector2.Distance(point, camp.Centre.Position.Plan) < 62);

    bool InJungle(Vector2 point) =>
        Regions.At(point) == Theme.Jungle && Vector2.Distance(point, chart.JungleCentre) < 245;

    bool InSavanna(Vector2 point) =>
        Regions.At(point) == Theme.Savanna && Vector2.Distance(point, chart.SavannaCentre) < 138;

    bool InGlacier(Vector2 point) =>
        Regions.At(point) == Theme.Snow && Vector2.Distance(point, chart.GlacierCentre) < 140;
}
