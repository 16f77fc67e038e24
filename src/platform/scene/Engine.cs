/*
 * Ties the services of one world together and drives them in a fixed order. The constructor builds
 * the services, then the rosters of behaviours, and only then activates the loose scene. Each Step
 * advances the clock, catches physics up, begins new behaviours, runs frame steps, sequences,
 * navigation and clips, then late steps and the queued frame-end actions. Behaviours are called
 * through Guard, so one that throws ends the frame only while nobody listens to Faulted.
 */
using System.Reflection;

namespace Farwild.Platform;

/// <summary>One running world: its scenes, its services and the order of its frame.</summary>
public sealed partial class Engine
{
    readonly Roster<Behaviour> newcomers;
    readonly Roster<Behaviour> physicsSteppers;
    readonly Roster<Behaviour> frameSteppers;
    readonly Roster<Behaviour> lateSteppers;
    readonly Queue<Action> frameEnd = [];
    int newcomersSeen;

    public Engine(int seed = 1, Preferences? preferences = null, Device? device = null)
    {
        Random = new Dice(seed);
        Preferences = preferences ?? new Preferences();
        Device = device ?? new Device();
        Sequences = new Sequences(Clock);
        Scenes = new Scenes(this);
        Layout = new Layout(this);
        Pointers = new Pointers(this);
        Physics = new Physics(this);
        Navigation = new Navigation(this);
        newcomers = Live<Behaviour>();
        // Overriding does not look for behaviours that are already there, as Live does, so these
        // rosters must exist before the loose scene is activated.
        physicsSteppers = Overriding(nameof(Behaviour.OnPhysicsStep));
        frameSteppers = Overriding(nameof(Behaviour.OnFrame));
        lateSteppers = Overriding(nameof(Behaviour.OnLateFrame));
        Scenes.Loose.Activate();
    }

    /// <summary>Raised for an exception in a callback. While nobody listens, the exception is thrown on.</summary>
    public event Action<Exception>? Faulted;

    public Atmosphere Atmosphere { get; } = new();
    public Audio Audio { get; } = new();
    public Clock Clock { get; } = new();
    public Dice Random { get; }
    public Preferences Preferences { get; }
    public Device Device { get; }
    public Screen Screen { get; } = new();
    public Scenes Scenes { get; }
    public Quality Quality { get; } = new();
    public Input Input { get; } = new();
    public Layout Layout { get; }
    public Pointers Pointers { get; }
    public Physics Physics { get; }
    public Navigation Navigation { get; }

    /// <summary>Cameras that have gone off, and which the host draws once more.</summary>
    public HashSet<Camera> LastPictures { get; } = [];

    internal Sequences Sequences { get; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.Advance();
        Input.Step();
        Scenes.Step();

        StepPhysics();

        BeginNewcomers();
        Guard(Pointers, static pointers => pointers.Step());
        Run(frameSteppers, static behaviour => behaviour.OnFrame());
        Sequences.Step();

        Guard(Navigation, static navigation => navigation.Step());
        foreach (ClipPlayer player in Live<ClipPlayer>())
            Guard(player, static clips => clips.Step(clips.Engine.Clock.DeltaTime));

        Run(lateSteppers, static behaviour => behaviour.OnLateFrame());
        // An action may queue another, which still runs in this frame. Component.Destroy does its
        // removal here, after the behaviours have had their steps.
        while (frameEnd.TryDequeue(out Action? action))
            Guard(action, static due => due());
        Audio.Step(this);
        Preferences.Commit();
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Runs a callback so that an exception in it is a fault and not the end of the frame.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public bool Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception fault) when (Faulted is not null)
        {
            Faulted(fault);
            return false;
        }
    }

    internal void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    void StepPhysics()
    {
        Physics.Resume();
        // At normal speed the frames take 1, 2 and 2 steps in turn: 1.67 steps are due after one
        // frame, 3.33 after two and 5 after three. With a time scale of 0 none falls due.
        while (Clock.TakePhysicsStep())
        {
            Run(physicsSteppers, static behaviour => behaviour.OnPhysicsStep());
            Guard(Physics, static physics => physics.Step());
        }

        Physics.Present();
    }

    void BeginNewcomers()
    {
        while (newcomersSeen != newcomers.Version)
        {
            // Noted before the walk, so that a version that changes during it brings another pass.
            // Begin sets Started before it calls OnFirstFrame, so a behaviour that throws there is
            // not begun again.
            newcomersSeen = newcomers.Version;
            foreach (Behaviour behaviour in newcomers)
            {
                if (!behaviour.Started)
                    Guard(behaviour, static newcomer => newcomer.Begin());
            }
        }
    }

    void Run(Roster<Behaviour> roster, Action<Behaviour> step)
    {
        foreach (Behaviour behaviour in roster)
        {
            // Physics steps run ahead of BeginNewcomers, so a behaviour may get here without its
            // first frame. Live is read only afterwards, since OnFirstFrame may disable it.
            if (!behaviour.Started)
                Guard(behaviour, static newcomer => newcomer.Begin());
            if (behaviour.Live)
                Guard(behaviour, step);
        }
    }

    /// <summary>A roster of only those behaviours that have something to do in a step.</summary>
    Roster<Behaviour> Overriding(string step)
    {
        var known = new Dictionary<Type, bool>();
        return Keep(new Roster<Behaviour>(behaviour =>
        {
            Type type = behaviour.GetType();
            if (!known.TryGetValue(type, out bool overrides))
            {
                // Reflection counts protected internal methods as non-public and finds the most
                // derived override, so the declaring type is Behaviour only when no class below it
                // overrides the step. The answer is kept by type, which spares later instances the
                // lookup.
                MethodInfo method = type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
                known[type] = overrides = method.DeclaringType != typeof(Behaviour);
            }

            return overrides;
        }));
    }
}
