/*
 * Fires one real shot at an impala sixty metres away and checks how the hit sounds and looks. The
 * speakers already present are muted beforehand, and the wind is worked out from its clip instead
 * of being heard, so that the hit can be measured alone. A second blood burst, ten metres from the
 * camera, then serves as the measure for the size of the first.
 */
using Farwild.Content;
using Farwild.Content.Effects;
using Farwild.Content.Sounds;

namespace Farwild.Tests.Creatures;

/// <summary>A hit reads as a hit at every range that the gun reaches.</summary>
public sealed class HitMarkTests
{
    /// <remarks>Sound takes a sixth of a second to come from sixty metres, which sets it apart from the shot.</remarks>
    [Fact]
    public void A_hit_at_sixty_metres_looks_as_large_as_at_ten_and_is_heard_over_the_wind_after_the_crack()
    {
        using var hunt = new Hunt();
        var impala = hunt.OnlyNear<AICharacterController>(Species.Impala, 60);
        impala.AnimalNavMeshAgent.Stopped = true;
        hunt.Play.Aim(Hunt.Middle(impala.Body.AnimalRenderer));
        hunt.Play.Step(10);
        var ears = new Ears(hunt.Engine);
        foreach (Speaker speaker in hunt.Engine.All<Speaker>())
            speaker.Muted = true;
        Ears.Make(Bursts.Blood.Sounds);

        hunt.Play.Do("press A");
        Assert.Equal(1, impala.Life.AnimalHitCount);
        Node eye = hunt.Game.OurCamera.Node;
        Node mark = hunt.Engine.FindNamed(Bursts.Blood.Name)!;
        float[] heard = [.. Enumerable.Range(0, 20).Select(_ => Listen())];
        float wind = Loudness.Level(Ambience.Wind) * 0.14f;
        Assert.True(heard.Max() > 5 * wind, $"The hit was heard at {heard.Max() / wind:0.0} times the wind.");
        // Index 3 is the fourth frame listened to. If nothing is heard, FindIndex gives -1 and the
        // range check fails too.
        Assert.InRange(Array.FindIndex(heard, level => level > 0), 3, 6);

        Node near = hunt.Engine.Copy(Bursts.Blood, eye.Position + eye.Forward * 10, Quaternion.Identity);
        Assert.InRange(Seeming(mark), Seeming(near) * 0.9f, Seeming(near) * 1.1f);

        float Listen()
        {
            hunt.Play.Step();
            return ears.Hear();
        }

        // Size over distance stands for size on the screen: a spray of 6 at 60 metres seems as
        // large as one of 1 at 10.
        float Seeming(Node burst) =>
            burst.AllBelow<Emitter>().Max(emitter => emitter.Spray.Size) / burst.DistanceTo(eye);
    }
}
