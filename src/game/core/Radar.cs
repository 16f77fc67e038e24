namespace Farwild.Game.Core;

public enum MarkKind { Creature, Threat, Ride, Supplies }

/// <summary>Puts its node on the radar for as long as it is shown.</summary>
/// <param name="species">The creature's number in the quests, or 0.</param>
public sealed class RadarMark(MarkKind kind, int species = 0) : Component
{
    public MarkKind Kind => kind;
    public int Species => species;
}

/// <summary>Keeps the marks and the north pointers on the radar's face where their things lie in the world.</summary>
public sealed class Radar : Behaviour
{
    /// <summary>How far the radar sees, in metres.</summary>
    public const float Range = 90;

    public MainLoop MainLoop;
    public Quest OurQuest;

    /// <summary>The radius of the face, in canvas units.</summary>
    public float Radius;

    public Picture[] Blips;

    /// <summary>By <see cref="MarkKind"/>.</summary>
    public Texture[] Symbols;
    public Texture QuarrySymbol;

    protected override void OnLateFrame()
    {
        Aim(MainLoop.RadarNorthMapObj, MainLoop.RadarNorthTrans);
        Aim(MainLoop.RadarNorthLightMapObj, MainLoop.RadarNorthLightTrans);

        // Threats come last, so that they lie on top of whatever else stands where they are.
        int used = ShowMarks(0, threats: false);
        used = ShowMarks(used, threats: true);
        foreach (Picture spare in Blips.AsSpan(used))
            spare.Enabled = false;
    }

    /// <returns>How many blips are used now.</returns>
    int ShowMarks(int used, bool threats)
    {
        foreach (RadarMark mark in Engine.Live<RadarMark>())
        {
            if (mark.Kind == MarkKind.Threat != threats)
                continue;

            Vector3 offset = MainLoop.RadarTransform.ToLocal(mark.Node.Position).Flat;
            if (offset.Length() < Range && used < Blips.Length)
                Show(Blips[used++], mark, offset);
        }

        return used;
    }

    void Aim(Node picture, Node pointer)
    {
        float turn = MainLoop.RadarTransform.Euler.Y - pointer.Euler.Y;
        picture.LocalEuler = Vector3.UnitZ * turn;
    }

    void Show(Picture blip, RadarMark mark, Vector3 offset)
    {
        bool quarry = mark.Species != 0 && mark.Species == OurQuest.AnimalQuestNo && !OurQuest.AnimalQuestDone;
        blip.Enabled = true;
        blip.Texture = quarry ? QuarrySymbol : Symbols[(int)mark.Kind];
        blip.Node.LocalPosition = new Vector3(offset.X, offset.Z, 0) * (Radius / Range);
    }
}
