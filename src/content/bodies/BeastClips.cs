using static Farwild.Game.Creatures.CreatureClips;
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>All the clips of one beast, made once and shared by its bodies.</summary>
sealed class BeastClips
{
    const float IdleSeconds = 14;

    /// <summary>A blow does its harm early in the attack, so the wind-up is hurried and soon covers the gait.</summary>
    const float WindUpHaste = 0.62f;
    const float AttackEmphasis = 7;

    public BeastClips(Beast beast)
    {
        // Large bodies move slowly, as long pendulums do.
        float tempo = Math.Clamp(MathF.Pow(beast.LegHeight, 0.25f), 0.7f, 1.3f);
        Clip idle = Loop(Idle, IdleSeconds, Moves.Idle);
        Clip die = Once(Die, 2.2f * tempo, Moves.Die);
        if (!beast.Has(Hind))
        {
            Named = [idle, die, Once(Up, 0.6f, Moves.Up), Once(Down, 0.4f, Moves.Down)];
            Reach = Poser.Front(beast, [Moves.Idle]);
            return;
        }

        Reach = Poser.Front(beast, [Moves.Idle, .. beast.Paces.Select(pace => (Move)pace.Pose), beast.Attack]);

        Gaits = [.. beast.Paces.Select(pace => pace.For(beast))];
        Mixed = [idle, .. beast.Paces.Select(Cycle)];
        Named =
        [
            idle,
            Loop(Walk, Mixed[1].Seconds, beast.Paces[0].Pose),
            Loop(Run, Mixed[^1].Seconds, beast.Paces[^1].Pose),
            Poser.Clip(beast, Attack, 1.5f * tempo, Strike, emphasis: AttackEmphasis),
            Once(RunLeap, 1.5f * tempo, Moves.Leap),
            Once(Hurt, 0.7f * tempo, Moves.Hurt),
            die,
            Once(RunDie, 2.2f * tempo, Moves.RunDie),
            Once(Hide, 0.8f, Moves.Hide),
            Once(OutHide, 1.2f, Moves.OutHide),
            Loop(SlowSwim, 1.6f, Moves.Swim),
            Poser.Clip(beast, SwimAttack, 1.5f * tempo, Attacks.SwimBite, emphasis: AttackEmphasis),
        ];

        void Strike(Poser pose, float phase) => beast.Attack(pose, MathF.Pow(phase, WindUpHaste));

        Clip Once(string name, float seconds, Move pose) => Poser.Clip(beast, name, seconds, pose);

        Clip Loop(string name, float seconds, Move pose) =>
            Poser.Clip(beast, name, seconds, pose, loops: true);

        Clip Cycle(GaitPlan pace, int index) => Loop(pace.Name, Gaits[index].Stride / Gaits[index].Speed, pace.Pose);
    }

    public Clip[] Named { get; }

    /// <summary>Standing, and a cycle of each gait. None for a critter that stays where it is.</summary>
    public Clip[] Mixed { get; } = [];

    public Gait[] Gaits { get; } = [];

    /// <summary>How far in front of the node the body comes as it stands, goes and strikes.</summary>
    public float Reach { get; }
}
