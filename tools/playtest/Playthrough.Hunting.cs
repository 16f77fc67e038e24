namespace Farwild.Playtest;

public sealed partial class Playthrough
{
    void Hunt(Line line)
    {
        if (line.Ended)
            Hunt();
        else if (line.Take("by") && line.Take("hand"))
            HuntByHand(line);
        else
            throw new LineNotUnderstood($"hunt takes nothing, or by hand and a weapon, not {line.Phrase()}");
    }

    /// <summary>Fires the rifle at one far animal after another, until a bullet that was seen to fly kills.</summary>
    void Hunt()
    {
        const float Patience = 60;
        CarMain car = Only<CarMain>();
        float deadline = Engine.Clock.Time + Patience;
        while (Engine.Clock.Time < deadline)
        {
            Step();
            if (BestQuarry() is not { } quarry)
                continue;

            Aim(Chest(quarry));
            Press(Actions.A);
            bool flew = car.BulletFiring;
            while (car.BulletFiring)
                Step();
            if (flew && quarry.Life.AnimalDying)
                return;
        }

        throw new LineFailed($"killed nothing in {Patience} seconds");
    }

    /// <summary>
    /// Of the animals in sight and beyond point-blank range, the one that needs the fewest bullets, and of those one
    /// that stands still, since the rifle is aimed where the animal is and not where it will be.
    /// </summary>
    AICharacterController? BestQuarry()
    {
        const float Nearest = 35;
        const float Farthest = 80;
        const float Still = 1;
        Vector3 eye = Only<ShooterGameCamera>().Node.Position;
        return Engine.All<AICharacterController>()
            .Where(animal => animal.Life.Acting && animal.Body.AnimalObj.Shown)
            .Where(animal => animal.RangerDistance is > Nearest and < Farthest && InSight(eye, Chest(animal).Position))
            .MinBy(animal => (animal.Life.AnimalHitCountDie - animal.Life.AnimalHitCount,
                animal.AnimalNavMeshAgent.Velocity.Length() > Still, animal.RangerDistance));
    }

    static Node Chest(IAnimal animal) => animal.Body.AnimalRenderer.Bones[0].Node;
}
