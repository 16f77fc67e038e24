/*
 * Runs in two states, told apart by whether ScarabAllObj is active. While it is inactive, each
 * step checks one mound and may let a swarm out; while it is active, each step moves the beetles,
 * lets them bite and looks for a reason to go on. The beetles that are out fill the first
 * ScarabsHowMany slots, and the radar flags use the same slot numbers.
 */
namespace Farwild.Game.Creatures;

/// <summary>Watches the beetle mounds in turn, and sends a swarm out of one that the ranger walks near.</summary>
public sealed class AIScarabCharacterController : Creature
{
    public const int Slots = 12;
    const int SmallestSwarm = 3;
    const int SwarmOdds = 4;
    const float BiteDistance = 0.12f;
    const float GiveUpDistance = 60;

    public Beetle[] Scarabs;
    public Node ScarabAllObj;
    public Node[] ScarabMoundsTransform;
    public Template HitParticles;
    public float ScarabAttackDistance;
    public int AnimalAttackDamage;

    int CheckMoundNo;

    public bool ScarabsComingOut => ScarabAllObj.Active;
    public int ScarabMoundsMax => ScarabMoundsTransform.Length - 1;
    public int ScarabsHowMany { get; private set; }

    bool RangerRides => OurHumanAI.RangerInDunerunner || OurHumanAI.BikeRide || OurHumanAI.HorseRide;

    public override void Restart()
    {
        UpdateOn();
        Hide();
    }

    public override void MakePause(int AnimalKillNo) => SetPause(true);

    public override void UnPause() => SetPause(false);

    public override void Explosion(Vector3 point)
    {
        for (int slot = 0; slot < ScarabsHowMany; slot++)
        {
            // Every beetle in the radius is tried; Die passes over those no longer alive, so none
            // is paid for twice.
            if (Scarabs[slot].ScarabTransform.DistanceTo(point) < BlastRadius)
                Die(slot);
        }
    }

    protected override void OnShot(Shot shot)
    {
        for (int slot = 0; slot < ScarabsHowMany; slot++)
        {
            if (!shot.Struck(Scarabs[slot].ScarabRigidbody))
                continue;

            // There is no break, so one shot can strike several beetles, and a beetle no longer
            // alive is still marked though it pays nothing.
            shot.Mark(HitParticles, Node);
            Die(slot);
        }
    }

    protected override void Step()
    {
        if (ScarabsComingOut)
            Swarm();
        else if (!RangerRides)
            WatchNextMound();
    }

    void WatchNextMound()
    {
        if (Ranger.DistanceTo(ScarabMoundsTransform[CheckMoundNo]) < ScarabAttackDistance && Dice.OneIn(SwarmOdds))
            ComeOut(ScarabMoundsTransform[CheckMoundNo]);
        // ScarabMoundsMax is the last index, not the count: with five mounds the number runs from
        // 0 to 4 and returns to 0, so each is checked every fifth watching step.
        CheckMoundNo = CheckMoundNo < ScarabMoundsMax ? CheckMoundNo + 1 : 0;
    }

    void ComeOut(Node mound)
    {
        ScarabsHowMany = Dice.Range(SmallestSwarm, Slots);
        ScarabAllObj.Active = true;
        for (int slot = 0; slot < ScarabsHowMany; slot++)
        {
            OurTharnMainLoop.ScarbIsTooFar[slot] = false;
            Scarabs[slot].Emerge(mound.Position);
        }
    }

    void Swarm()
    {
        bool anyNear = false;
        foreach (Beetle scarab in Scarabs.AsSpan(0, ScarabsHowMany))
        {
            float distance = (scarab.ScarabTransform.Position - Ranger.Position).Flat.Length();
            if (distance < BiteDistance && scarab.Alive && !scarab.ScarabPopingOut && !RangerDead && !RangerRides)
                Bite(AnimalAttackDamage, scarab.ScarabTransform);

            scarab.Step(Ranger);
            // One beetle that is not dead and is within 60 units, measured before its move, keeps
            // the whole swarm out; riding off stops the bites but does not end the swarm by
            // itself.
            anyNear |= !scarab.ScarabDead && distance <= GiveUpDistance;
        }

        if (!anyNear)
            Hide();
    }

    protected override void Hide()
    {
        // With the count at zero, the shot and blast loops have no beetle to test.
        ScarabsHowMany = 0;
        ScarabAllObj.Active = false;
        Array.Fill(OurTharnMainLoop.ScarbIsTooFar, true);
        foreach (Beetle scarab in Scarabs)
            scarab.Hide();
    }

    void Die(int slot)
    {
        if (!Scarabs[slot].Alive)
            return;

        Scarabs[slot].Die();
        OurTharnMainLoop.ScarbIsTooFar[slot] = true;
        PayReward();
    }
}
