/*
 * Checks the pistol, the bow and the holster in a running game. The test class is built anew for
 * each case, so clips, rounds and marks start fresh every time. Tests of aim share one path:
 * AddMark hangs a collider in the world, LookAt steers the camera until the cross is on it, a
 * scripted press fires, and the ray's hit must be that very node. The mark has to exist before
 * LookAt, which follows its position.
 */
using Farwild.Playtest;

namespace Farwild.Tests.Player;

public sealed class WeaponTests : IDisposable
{
    /// <summary>
    /// As a field initialiser this runs before the constructor, which looks up the ranger and his
    /// weapon in it.
    /// </summary>
    readonly Playthrough game = Games.Alone();
    readonly AIHumanCharacterController ranger;
    readonly WeaponStateController weapon;

    public WeaponTests() =>
        (ranger, weapon) = (game.Sole<AIHumanCharacterController>(), game.Sole<WeaponStateController>());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 1, 7)]
    [InlineData(1, 0, 7)]
    [InlineData(0, 0, 0)]
    public void The_seventh_shot_takes_a_clip_and_loads_it_the_last_one_too(
        int clips, int clipsAfter, int bullets)
    {
        // A clip's worth of shots empties the pistol once. One spare clip is then used up and
        // leaves 7 rounds, while with none the pistol stays at 0.
        weapon.GunClipsNo = clips;
        for (int shot = 0; shot < WeaponStateController.clipSize; shot++)
            game.Do("press A\nwait 10");

        Assert.Equal((clipsAfter, bullets), (weapon.GunClipsNo, weapon.bullets));
    }

    [Theory]
    [InlineData(9, 6, false)]
    [InlineData(12, 7, true)]
    public void A_short_press_fires_and_a_long_one_opens_the_item_view_on_its_bar(int frames, int bullets, bool itemView)
    {
        // Calling press and release directly fixes the hold to the frame: 9 frames still fire a
        // round, 12 open the item view and spend none.
        ranger.FirePressed();
        game.Engine.Step(frames);
        ranger.FireReleased();
        game.Engine.Step();

        Assert.Equal(
            (bullets, itemView, itemView, !itemView),
            (weapon.bullets, ranger.ItemsView, ranger.ItemBarObj!.Shown, weapon.gunOn));
    }

    [Theory]
    [InlineData(4, 6, 3)]
    [InlineData(-20, 14, 20)]
    [InlineData(3, 25, -30)]
    public void A_shot_lands_on_a_head_sized_mark_under_the_cross(float x, float y, float z)
    {
        Node mark = AddMark(new(x, y, z), radius: 0.12f);

        LookAt(mark);
        game.Do("press A");

        Assert.Same(mark, game.Sole<GunAimer>().RayHitSomething.Collider?.Node);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(-12, 40)]
    public void A_shot_strikes_what_the_cross_is_on_over_a_rise_that_hides_it_from_the_shoulder(float x, float z)
    {
        Node mark = AddMark(new(x, 1, z), radius: 0.4f);
        LookAt(mark);
        Vector3 eye = game.Sole<ShooterGameCamera>().Node.Position;
        Vector3 shoulder = game.Sole<GunAimer>().aimPivot.Position;
        Vector3 crest = Vector3.Lerp(shoulder, mark.Position, 0.2f);
        float overShoulder = Vector3.Lerp(eye, mark.Position, 0.2f).Y - crest.Y;
        // The rise must fit between the two lines of sight, so the eye's line has to pass
        // measurably above the shoulder's at this point.
        Assert.InRange(overShoulder, 0.1f, 2);
        Node rise = game.Engine.Root("Rise", crest with { Y = crest.Y + overShoulder / 2 - 2 });
        rise.Layer = Layers.Ground;
        rise.Add(new BoxCollider(new(6, 4, 1)));
        // The point faced has the rise's own height, which keeps the box upright and broadside to
        // the shot.
        rise.Face(crest with { Y = rise.Position.Y } + (mark.Position - shoulder).Flat);

        game.Do("press A");

        Assert.Same(mark, game.Sole<GunAimer>().RayHitSomething.Collider?.Node);
    }

    /// <summary>Near or far; and a body so close before the bow that the nocked arrow's point is already in it.</summary>
    [Theory]
    [InlineData(8, 0.3f)]
    [InlineData(20, 0.3f)]
    [InlineData(35, 0.3f)]
    [InlineData(1.2f, 0.9f)]
    public void An_arrow_strikes_what_the_sight_is_on(float distance, float radius)
    {
        Node mark = AddMark(new(0, distance / 4 + 2, distance), radius);

        game.Do("press key:2");
        LookAt(mark);
        // The arrow takes time to fly, so the script waits until it is no longer released before
        // the hit is read.
        game.Do("press A\nuntil AIHumanCharacterController.ArrowReleased = false");

        Assert.Same(mark, ranger.RayHitSomething.Collider?.Node);
    }

    [Fact]
    public void The_drawn_bow_its_string_and_the_nocked_arrow_lie_ahead_of_the_lens_and_in_view()
    {
        game.Do("press key:2\nwait 40");
        View view = game.Sole<ShooterGameCamera>().OurCamera.View;

        Bone[] joints = ranger.CompoundBowObj.Get<Model>()!.Bones;
        Assert.All(joints, joint => Assert.True(view.Sees(joint.Node.Position, 0), joint.Node.Name));
    }

    [Fact]
    public void Both_hands_stay_on_a_gun_that_is_aimed_high_and_aside()
    {
        ArmIK rig = ranger.OurArmIK;
        // Spreading into an array measures the hands now. A lazy query would be run after the aim
        // and compare the new pose with itself.
        float[] level = [.. rig.arms.Select(arm => arm.End.DistanceTo(rig.aimWeapon))];

        LookAt(AddMark(new(6, 9, 8), radius: 0.5f));

        Assert.Equal(
            level, rig.arms.Select(arm => arm.End.DistanceTo(rig.aimWeapon)), (a, b) => MathF.Abs(a - b) < 0.03f);
        Vector3 toAim = weapon.aimTarget.Position - rig.aimWeapon.Position;
        Assert.InRange(Angles.Between(weapon.muzzleFlash.Node.Forward, toAim), 0, 4);
    }

    [Fact]
    public void Everything_that_stands_on_the_land_shows_where_it_is_shot()
    {
        IEnumerable<Node> roots = game.Engine.All<Collider>()
            .Where(collider => collider.Live && collider.Node.Layer is Layers.Default or Layers.Ground)
            .Select(collider => collider.Node.Root);

        // Names rather than nodes are compared with an empty list, so a failure tells which
        // objects lack the component, each name once.
        Assert.Empty(roots.Where(root => root.Get<HealthController>() is null).Select(root => root.Name).Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rig_that_is_kept_holstered_draws_at_each_press_and_never_fires(bool onlyWhenDrawn)
    {
        Node rig = game.Engine.Root("Rig");
        if (onlyWhenDrawn)
            rig.Add(new AIRangerCharacterControllerJS { OurWeaponStateController = weapon });
        else
            rig.Add(new HolsterGun { WeaponStateController = weapon });
        // The rig gets a step to act on the weapon before the first press.
        game.Engine.Step();

        for (int press = 0; press < 3; press++)
            game.Do("press A\nwait 10");

        Assert.Equal((false, WeaponStateController.clipSize), (weapon.gunOn, weapon.bullets));
    }

    [Fact]
    public void What_the_ranger_takes_is_heard_well_under_his_pistol()
    {
        SoundEffectController gun = game.Sole<SoundEffectController>();
        // The shot is scaled by its source's volume, while the other clips are taken at full level
        // and must still stay under half of it.
        float shot = Loudness.Loudest(gun.fire) * gun.gunAudioSource.Volume;

        Assert.All(
            [ranger.MediKitSfx, ranger.GasCanSfx, ranger.GunClipSfx, ranger.PistolArrowsSfx, ranger.LogSawSfx],
            taken => Assert.InRange(Loudness.Loudest(taken), 0, shot / 2));
    }

    /// <summary>
    /// The offset is in the ranger's own frame, so a negative Z puts the mark behind him.
    /// </summary>
    Node AddMark(Vector3 offset, float radius)
    {
        Node mark = game.Engine.Root("Mark");
        mark.Position = ranger.HumanTransform.ToWorld(offset);
        return mark.Add(new CapsuleCollider(radius)).Node;
    }

    void LookAt(Node mark)
    {
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        for (int frame = 0; frame < 90; frame++)
        {
            // The camera moves as it turns, so the direction is worked out again each frame. Delta
            // from 0 makes the pitch a signed angle, 350 becoming -10.
            Vector3 turn = Angles.Of(Angles.Facing(mark.Position - camera.Node.Position));
            (camera.angleH, camera.angleV) = (turn.Y, Angles.Delta(0, turn.X));
            game.Engine.Step();
        }
    }
}
