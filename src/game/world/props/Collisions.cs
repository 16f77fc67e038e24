namespace Farwild.Game.World;

/// <summary>Keeps a fast body from passing through thin colliders between two physics steps.</summary>
public sealed class DontGoThroughtThings : Behaviour
{
    /// <summary>A longer step than this is the body being put somewhere else.</summary>
    const float LongestFlight = 2;

    public LayerMask layerMask;
    public float skinWidth = 0.1f;

    /// <summary>The smallest half extent of the body's collider.</summary>
    public float minimumExtent;

    Vector3 previousPosition;

    protected override void OnEnable() => previousPosition = Node.Position;

    protected override void OnPhysicsStep()
    {
        Vector3 movement = Node.Position - previousPosition;
        float length = movement.Length();
        var path = new Ray(previousPosition, movement.Unit);
        bool flew = length > minimumExtent && length < LongestFlight;
        if (flew && Engine.Physics.Cast(path, length, layerMask, out Hit hit, triggers: false))
            Node.Position = hit.Point - movement.Unit * minimumExtent * (1 - skinWidth);

        previousPosition = Node.Position;
    }
}

/// <summary>Strikes sparks where its body hits something, the more the faster they met.</summary>
public sealed class JCollide : Behaviour
{
    const float SparksPerSpeedSquared = 10;
    const int MostSparks = 160;
    const float SecondsBetweenBursts = 0.5f;

    public Spray Sparks;
    public SceneController SceneController;

    protected override void OnContact(Contact contact)
    {
        int count = (int)MathF.Min(contact.Speed * contact.Speed * SparksPerSpeedSquared, MostSparks);
        if (!SceneController.RangerDead && count > 0)
            Start(Strike(contact.Point, Sparks with { Burst = count }));
    }

    IEnumerable<Wait> Strike(Vector3 point, Spray burst)
    {
        Node sparks = Engine.Scenes.Loose.Root("Sparks", point);
        sparks.Add(new Lifetime(SecondsBetweenBursts + burst.Seconds));
        sparks.Add(new Emitter(burst));
        yield return Wait.Seconds(SecondsBetweenBursts);
        if (!sparks.Destroyed)
            sparks.Add(new Emitter(burst));
    }
}
