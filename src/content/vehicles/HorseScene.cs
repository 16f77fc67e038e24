/*
 * Builds the horse below the creature root and stores its parts on AHorseCharacterController. The
 * mover node carries the walker, the walking body, the obstacle, the sounds and the camera target,
 * and the creature body is built onto it. AddBody then passes on the model, colliders and clips;
 * it needs HorseTrans to be set, because the ground shadow hangs there.
 */
using Farwild.Content.Bodies;
using Farwild.Content.Effects;
using Farwild.Content.Worlds;

namespace Farwild.Content.Vehicles;

/// <summary>Builds the ranger's horse among the creatures, whose messages it answers.</summary>
static class HorseScene
{
    const int CreatureNo = 500;
    /// <summary>
    /// The full range is for the voice; the hooves are heard within half of it, 30.
    /// </summary>
    const float HeardWithin = 60;

    public static void Build(WorldScene world)
    {
        Node root = world.CreatureRoot.Child("Ranger's horse");
        root.Layer = Layers.Creature;
        AHorseCharacterController horse = root.Add(world.Sole<AHorseCharacterController>());
        horse.AnimalUniqueNo = CreatureNo;
        horse.HorseStartTransform = world.Land.Places.Horse.Mark(root, "Start");
        horse.StartPose = world.Land.Chart.HorseStart;
        // The whistle sounds from the rider and not from the horse, which starts inactive and may
        // be far off.
        horse.WhistleSound = world.Sole<Rider>().Node.AddSpeaker(RideSounds.Whistle, 0.3f);

        Node mover = horse.HorseTrans = world.Land.Places.Horse.Mark(root, "Horse", active: false);
        mover.AddMarks(world, "Horse", () => horse.HorseOn);
        // Starts disabled, because the same node also carries the WalkingBody below, and the two
        // should not move it at once.
        horse.AnimalNavMeshAgent = mover.Add(new Walker { Enabled = false, Acceleration = 6, Girth = 1 });
        mover.Add(new Obstacle(radius: 1.3f));
        horse.Hooves =
            mover.Add(new WalkingBody { Radius = 0.6f, Height = 2, StepHeight = 0.65f, Meets = Running.Obstacles });
        horse.EnterCounter = mover.AddCountdown(world, height: 2.4f, framesPerDigit: 31);
        horse.Wake = mover.AddWake(radius: 1.8f, frames: 18);
        world.Sole<ShooterGameCamera>().SmoothFollowHorse.Target = mover.Child("Camera target", new(0, 2.1f, 0));

        CreatureBody body = CreatureBodies.Horse(mover);
        SceneryLooks.AdoptMover(world.Scene, body.Node);
        AddBody(horse, body);
        horse.AnimalSFXController = mover.Add(new AnimalSFXController
        {
            HeadAudioSource = mover.Add(new Speaker { Volume = 0.5f, Range = HeardWithin }),
            FootAudioSource = mover.Add(new Speaker { Range = HeardWithin / 2 }),
            CallOut = RideSounds.Neigh,
            Die = RideSounds.HorseCry,
            Footsteps = RideSounds.Hoof,
        });
    }

    static void AddBody(AHorseCharacterController horse, CreatureBody body)
    {
        (horse.HorseObj, horse.HorseColObj, horse.HorseRigidbody) = (body.Node, body.Colliders, body.Body);
        horse.HorseRenderer = body.Model;
        (horse.AnimalMaterial, horse.AnimalFadeMaterial) = (body.Model.Surface, body.FadeSurface);
        // The horse's model must have a node named Saddle; without it the mount position would be
        // null.
        horse.HorseMountPosition = body.Node.Find("Saddle")!;
        horse.Shadows = new RideShadows([body.Model], horse.HorseTrans.AddBlobShadow(1.1f, 2.2f));

        // The ride reuses the creature's own fall. The Die entry must be among the clips and have
        // at least one part, of which the first is taken.
        Clip fall = body.Clips[CreatureClips.Die].Parts[0].Clip;
        // Gives the same length and tracks a second name, so that the horse's controller can play
        // the fall as HorseDie. It must be added to the player that is handed over on the next
        // line.
        body.Clips.Add(new Clip(RideClips.HorseDie, fall.Seconds, () => fall.Tracks));
        horse.HorseAnimation = body.Clips;
    }
}
