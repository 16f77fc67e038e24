namespace Farwild.Game.Player;

/// <summary>Keeps the hands on the gun wherever it is aimed, and the gun on the thigh while it is holstered.</summary>
public sealed class ArmIK : ExecutionOrderBehaviour
{
    public Clip aimPose;
    public Clip legSnapPose;
    public Node aimWeapon;
    public Node legSnap;
    public Limb[] arms;

    /// <summary>For each arm, from 0 to 1: how firmly it holds the gun.</summary>
    public Vector2 Holds;

    /// <summary>From 0, in the hands, to 1, in the holster.</summary>
    public float weaponAdjustment;

    RelativePose weaponRelativeToLeg;
    RelativePose[] handRelativeToGun = [];

    public override void LateUpdateCustom()
    {
        if (weaponAdjustment > 0)
        {
            var (position, rotation) = weaponRelativeToLeg.Draw(aimWeapon, legSnap, weaponAdjustment);
            aimWeapon.Place(position, rotation);
        }

        for (int i = 0; i < handRelativeToGun.Length; i++)
        {
            var (position, rotation) = handRelativeToGun[i].Draw(arms[i].End, aimWeapon, Holds[i]);
            arms[i].Reach(position, rotation);
        }
    }

    protected override void OnFirstFrame()
    {
        ClipPlayer clips = Node.Require<ClipPlayer>();
        clips.Sample(legSnapPose, 0);
        weaponRelativeToLeg = new(aimWeapon, legSnap);
        clips.Sample(aimPose, 0);
        handRelativeToGun = [.. arms.Select(arm => new RelativePose(arm.End, aimWeapon))];
    }

    readonly struct RelativePose(Node held, Node holder)
    {
        readonly Vector3 position = holder.ToLocal(held.Position);
        readonly Quaternion rotation = holder.Rotation.Inverted * held.Rotation;

        /// <summary>The pose of a node once it is drawn a share of the way to this place on its carrier.</summary>
        public (Vector3, Quaternion) Draw(Node node, Node carrier, float share) =>
            (node.Position.Mix(carrier.ToWorld(position), share),
                node.Rotation.Mix(carrier.Rotation * rotation, share));
    }
}
