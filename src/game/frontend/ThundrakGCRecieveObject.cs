/*
 * Routes each native message to a label by name: Receive looks the name up in Labels and writes
 * the data there unchanged. MessageNames builds the full list of names from the two constants, but
 * Receive never consults it, so only an entry in Labels makes a message count.
 */
namespace Farwild.Game.Frontend;

/// <summary>Shows each value that native code sends about a game on two devices in a label of its own.</summary>
public sealed class ThundrakGCRecieveObject : Behaviour, INativeReceiver
{
    const string Singles = "AnimalSetupOver AnimalPassSetupOver PassReadyToRecieve PassMessageRecieved ShooterXAngle "
        + "ShooterYAngle BreakGlass ShootDriver DunerunnerSpeed DunerunnerPathTime CoinUpdate Arrows BulletDistance "
        + "DropOut PlayerFire";

    static readonly (string Creature, int Slots, string Values)[] Creatures =
    [
        ("Parasaurolohus", 6, "RndActivate PathTime NearDunerunner Junction RndState Idle Walk Run Dying"),
        ("TRex", 2, "Dying Idle Walk Left SpawnNo Rotation"),
        ("Raptor", 3, "Dying RunLeap Idle Run Walk Left SpawnNo Rotation"),
        ("Dilophosaurus", 3, "Dying RunLeap Idle Run Walk Left SpawnNo Rotation"),
        ("Pterdactyl", 2, "Dying Flap Glide SpawnNo Rotation"),
        ("Triceratops", 2, "Dying Idle Walk Left SpawnNo Rotation"),
    ];

    /// <summary>By message name. A label is hidden until its first message.</summary>
    public Dictionary<string, Label> Labels;

    /// <summary>
    /// Every value is paired with every slot, counted from 0, so TRex with Dying and two slots
    /// gives TRexDying0 and TRexDying1. Splitting on one space means a doubled space in either
    /// constant would add a bogus name.
    /// </summary>
    public static IEnumerable<string> MessageNames => Singles.Split(' ').Concat(
        from family in Creatures
        from value in family.Values.Split(' ')
        from slot in Enumerable.Range(0, family.Slots)
        select $"{family.Creature}{value}{slot}");

    /// <summary>
    /// Returns false, changing nothing, when no label has that name.
    /// </summary>
    public bool Receive(string message, string data)
    {
        if (!Labels.TryGetValue(message, out Label? label))
            return false;

        label.Text = data;
        label.Node.Active = true;
        return true;
    }

    /// <summary>
    /// Tied to the class name, so renaming the class renames the node.
    /// </summary>
    protected override void OnWake() => Node.Name = nameof(ThundrakGCRecieveObject);
}
