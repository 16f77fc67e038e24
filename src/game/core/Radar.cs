namespace Farwild.Game.Core;

public enum MarkKind { Creature, Threat, Ride, Supplies }

/// <summary>Puts its node on the radar for as long as it is shown.</summary>
/// <param name="species">The creature's number in the quests, or 0.</param>
public sealed class RadarMark(MarkKind kind, int species = 0) : Component
{
    public MarkKind Kind => kind;
    public int Species => species;

    /// <summary>Asks whether the threat is coming at the ranger or striking him now.</summary>
    public Func<bool>? Menacing { get; set; }

    /// <summary>A threat that comes at the ranger, whose mark must stand out from the rest.</summary>
    public bool Charging => kind == MarkKind.Threat && Menacing?.Invoke() == true;
}

/// <summary>Keeps the marks and the north pointers on the radar's face where their things lie in the world.</summary>
public sealed class Radar : Behaviour
{
    /// <summary>How far the radar sees, in metres.</summary>
    public const float Range = 90;

    /// <summary>The mark of a charging threat beats between these sizes, so many times a second.</summary>
    public const float ChargingLeast = 1.35f;
    public const float ChargingMost = 1.8f;
    const float ChargingBeats = 3;

    /// <summary>
    /// A threat's mark lies at least this far from the middle, in canvas units, a charging one's further, as it is
    /// larger: one at the ranger's very side shows which side, and neither hides his arrow nor is lost under it.
    /// </summary>
    public const float ThreatNearest = 14, ChargingNearest = 20;

    public MainLoop MainLoop;
    public Quest OurQuest;

    /// <summary>The radius of the face, in canvas units.</summary>
    public float Radius;

    public Picture[] Blips;

    /// <summary>
    /// The marks of threats, which lie over the rim and the ranger's own arrow, so that one at his very side still
    /// shows.
    /// </summary>
    public Picture[] ThreatBlips;

    /// <summary>By <see cref="MarkKind"/>.</summary>
    public Texture[] Symbols;
    public Texture QuarrySymbol;
    public Texture ChargingSymbol;

    protected override void OnLateFrame()
    {
        Aim(MainLoop.RadarNorthMapObj, MainLoop.RadarNorthTrans);
        Aim(MainLoop.RadarNorthLightMapObj, MainLoop.RadarNorthLightTrans);

        HideSpares(Blips, ShowMarks(Blips, 0, Layer.Calm));
        // Charging threats come last, so that nothing lies over them.
        int threats = ShowMarks(ThreatBlips, 0, Layer.Threat);
        HideSpares(ThreatBlips, ShowMarks(ThreatBlips, threats, Layer.Charging));
    }

    static void HideSpares(Picture[] blips, int used)
    {
        foreach (Picture spare in blips.AsSpan(used))
            spare.Enabled = false;
    }

    enum Layer { Calm, Threat, Charging }

    static Layer LayerOf(RadarMark mark) =>
        mark.Kind != MarkKind.Threat ? Layer.Calm : mark.Charging ? Layer.Charging : Layer.Threat;

    /// <returns>How many blips are used now.</returns>
    int ShowMarks(Picture[] blips, int used, Layer layer)
    {
        foreach (RadarMark mark in Engine.Live<RadarMark>())
        {
            if (LayerOf(mark) != layer)
                continue;

            Vector3 offset = MainLoop.RadarTransform.ToLocal(mark.Node.Position).Flat;
            if (offset.Length() < Range && used < blips.Length)
                Show(blips[used++], mark, offset, layer);
        }

        return used;
    }

    void Aim(Node picture, Node pointer)
    {
        float turn = MainLoop.RadarTransform.Euler.Y - pointer.Euler.Y;
        picture.LocalEuler = Vector3.UnitZ * turn;
    }

    void Show(Picture blip, RadarMark mark, Vector3 offset, Layer layer)
    {
        bool charging = layer == Layer.Charging;
        bool quarry = mark.Species != 0 && mark.Species == OurQuest.AnimalQuestNo && !OurQuest.AnimalQuestDone;
        blip.Enabled = true;
        blip.Texture = charging ? ChargingSymbol : quarry ? QuarrySymbol : Symbols[(int)mark.Kind];
        Vector3 spot = new Vector3(offset.X, offset.Z, 0) * (Radius / Range);
        blip.Node.LocalPosition = layer switch
        {
            Layer.Charging => ClearOfTheArrow(spot, ChargingNearest),
            Layer.Threat => ClearOfTheArrow(spot, ThreatNearest),
            _ => spot,
        };
        blip.Node.LocalScale = new Vector3(charging ? ChargingSize(Engine.Clock.Time) : 1);
    }

    static Vector3 ClearOfTheArrow(Vector3 spot, float nearest)
    {
        float length = spot.Length();
        return length >= nearest || length < 1e-3f ? spot : spot * (nearest / length);
    }

    /// <summary>The beat of a charging threat's mark, which keeps time with the clock and not with the frames.</summary>
    public static float ChargingSize(float seconds)
    {
        float beat = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * ChargingBeats * seconds);
        return ChargingLeast + (ChargingMost - ChargingLeast) * beat;
    }
}
