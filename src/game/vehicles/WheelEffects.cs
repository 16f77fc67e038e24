using System.Diagnostics.CodeAnalysis;

namespace Farwild.Game.Vehicles;

/// <summary>Leaves a skid mark under its wheel while that slips.</summary>
public sealed class WheelEffects(Wheel m_WheelCollider) : Behaviour
{
    const float AboveGround = 0.04f;

    public Template SkidTrailPrefab;
    public Node skidTrailsDetachedParent;

    Node? m_SkidTrail;

    [MemberNotNullWhen(true, nameof(m_SkidTrail))]
    public bool skidding => m_SkidTrail is not null;

    public void EmitTyreSmoke()
    {
        Vector3 point = m_WheelCollider.GroundHit.Point + Vector3.UnitY * AboveGround;
        m_SkidTrail ??= Engine.Copy(SkidTrailPrefab, point, Quaternion.Identity, Node);
        m_SkidTrail.Position = point;
    }

    public void EndSkidTrail()
    {
        if (!skidding)
            return;

        m_SkidTrail.SetParent(skidTrailsDetachedParent);
        m_SkidTrail.Require<SkidTrail>().Finish();
        m_SkidTrail = null;
    }

    protected override void OnDisable() => EndSkidTrail();
}

/// <summary>A skid mark, which lies for a while once its wheel has left it.</summary>
public sealed class SkidTrail(float m_PersistTime) : Behaviour
{
    const float LongestLife = 10;

    public void Finish() => Node.Add(new Lifetime(MathF.Min(m_PersistTime, LongestLife)));
}
