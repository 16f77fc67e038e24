namespace Farwild.Game.Player;

/// <summary>Tells the gun rig how the playing clips hold the gun, and leans the ranger towards his aim.</summary>
public sealed class GunStance : ExecutionOrderBehaviour
{
    const float LeanSpeed = 15;
    const float FarthestTwist = 80;

    /// <summary>The bones that lean, each with its share of the turn.</summary>
    public (Node Bone, float Share)[] Leaning;

    /// <summary>The clips write the hold of each hand, and how far the gun is holstered, into its position.</summary>
    public Node Grip;

    public GunAimer Aimer;
    public ArmIK Arms;

    Vector2 lean;

    public override void LateUpdateCustom()
    {
        Vector3 grip = Vector3.Clamp(Grip.LocalPosition, Vector3.Zero, Vector3.One);
        (Arms.Holds, Arms.weaponAdjustment) = (grip.AsVector2(), grip.Z);
        Aimer.effect = grip.X * grip.Y;

        Vector3 toAim = Node.Rotation.Inverted.Turn(Aimer.aimTarget.Position - Aimer.aimPivot.Position);
        Vector3 turn = Angles.Of(Angles.Facing(toAim));
        float twist = Math.Clamp(Angles.Delta(0, turn.Y), -FarthestTwist, FarthestTwist);
        Vector2 wanted = new Vector2(Angles.Delta(0, turn.X), twist) * grip.X * (1 - grip.Z);
        lean = Vector2.Lerp(lean, wanted, Scalar.Clamp01(LeanSpeed * Engine.Clock.DeltaTime));

        Quaternion body = Node.Rotation;
        foreach (var (bone, share) in Leaning)
            bone.Rotation = body * Angles.Euler(lean.X * share, lean.Y * share, 0) * body.Inverted * bone.Rotation;
    }
}
