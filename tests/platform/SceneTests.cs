/*
 * Drives an Engine by hand, one Step to a frame, and checks how scenes, nodes, messages, sequences
 * and angles behave. Probe writes each callback it gets into a list as the node's name and the
 * event, and comparing the joined list checks order as well as content. Adding a probe to a shown
 * node already writes entries, so tests that look only at later events clear the list first or
 * give the probe a list of its own.
 */
namespace Farwild.Tests.Platform;

public sealed class SceneTests
{
    readonly Engine engine = new();
    readonly List<string> log = [];

    string Log => string.Join(' ', log);

    [Fact]
    public void Behaviours_wake_in_the_order_of_adding_once_the_whole_scene_is_built()
    {
        Node hidden = null!;
        engine.Scenes.Load("Camp", scene =>
        {
            Node first = scene.Root("a");
            hidden = first.Child("c", active: false);
            hidden.Add(new Probe(log));
            scene.Root("b").Add(new Probe(log));
            first.Add(new Probe(log));
            Assert.Empty(log);
        });
        engine.Step();
        hidden.Active = true;
        hidden.Active = false;
        hidden.Active = true;

        // b comes before a because its probe was added first, though node a is older. Both get
        // their first-frame call before either gets a frame. c wakes at its first showing only;
        // the second showing brings just "on".
        Assert.Equal("b.wake b.on a.wake a.on b.first a.first b.frame a.frame c.wake c.on c.off c.on", Log);
    }

    [Fact]
    public void A_broadcast_reaches_shown_nodes_depth_first_and_survives_handlers_that_switch_nodes()
    {
        Node root = engine.Root("root");
        Node a = root.Child("a");
        Node b = root.Child("b");
        // A disabled probe still hears messages. Its handler hides b in the middle of the
        // broadcast, so b notes "off" and never hears the 7.
        a.Add(new Probe(log) { Enabled = false, Heard = () => b.Active = false });
        a.Child("deep").Add(new Probe(log));
        b.Add(new Probe(log));
        log.Clear();

        root.Broadcast("Count", 7);
        // Neither this text, which does not fit Count's int, nor Unmarked, which lacks the Message
        // attribute, may call anything or throw.
        root.Broadcast("Count", "the wrong argument");
        root.Broadcast("Unmarked");
        // Send stays on the one node, so "deep" notes no ping, and the argument is dropped as Ping
        // takes none.
        a.Send("Ping", 7);

        Assert.Equal("a.7 b.off deep.7 a.ping", Log);
    }

    [Fact]
    public void A_sequence_waits_in_game_time_and_ends_when_its_node_is_hidden()
    {
        // The probe gets a throwaway list, so that log holds nothing but ticks.
        Probe probe = engine.Root("a").Add(new Probe([]));
        probe.Start(Ticks());
        // The second tick is due on the thirtieth step, so 29 steps must not bring it.
        engine.Step(29);
        Assert.Single(log);
        engine.Step();
        Assert.Equal(2, log.Count);

        // With time stopped, 60 frames bring no tick. The sequence then ends with the hiding, and
        // one started on a hidden node does not run either, even once the node is shown.
        engine.Clock.TimeScale = 0;
        engine.Step(60);
        engine.Clock.TimeScale = 1;
        probe.Node.Active = false;
        probe.Start(Ticks());
        probe.Node.Active = true;
        engine.Step(60);
        Assert.Equal(2, log.Count);

        IEnumerable<Wait> Ticks()
        {
            while (true)
            {
                log.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_held_scene_stays_asleep_and_unloading_spares_what_has_moved_out()
    {
        engine.Scenes.Register("Herd", scene =>
        {
            scene.Root("stays").Tag = "Animal";
            scene.Root("goes").Tag = "Animal";
        });
        SceneLoad load = engine.Scenes.BeginLoad("Herd");
        // Set before the first step, so that the scene cannot come alive in it.
        load.AllowActivation = false;
        engine.Step(10);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.Null(engine.FindTagged("Animal"));

        load.AllowActivation = true;
        engine.Step();
        // The node named "stays" leaves the scene for a root made outside it, and so outlives the
        // unloading that takes "goes".
        engine.FindNamed("stays")!.SetParent(engine.Root("world"));
        engine.Scenes.Unload("Herd");
        engine.Step();
        Assert.Equal("world/stays", Assert.Single(engine.FindAllTagged("Animal")).Path);
    }

    [Fact]
    public void A_held_load_shows_how_much_is_warm_and_waits_for_all_of_it()
    {
        float warmed = 0.5f;
        engine.Scenes.Warm = () => warmed;
        SceneLoad load = engine.Scenes.BeginLoad("Herd");
        load.AllowActivation = false;
        engine.Step(2);
        Assert.Equal(0.45f, load.Progress, 0.001f);

        // The warm share falls from 0.5 to 0.2, yet the progress shown must not go back.
        warmed = 0.2f;
        engine.Step();
        Assert.Equal(0.45f, load.Progress, 0.001f);

        warmed = 1;
        engine.Step();
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.False(load.Done);
    }

    [Fact]
    public void A_fault_is_reported_and_the_frame_goes_on()
    {
        engine.Faulted += fault => log.Add(fault.Message);
        engine.Root("a").Add(new Probe([]) { Heard = () => throw new InvalidOperationException("fault") });
        // Added after the throwing probe on the same node, it shows that the message goes on past
        // the fault.
        engine.FindNamed("a")!.Add(new Probe(log));
        log.Clear();

        engine.FindNamed("a")!.Send("Count", 1);

        Assert.Equal("fault a.1", Log);
    }

    [Fact]
    public void The_scene_check_names_empty_references_until_a_later_scene_supplies_the_sole_one()
    {
        // Needy's third reference, Optional, is empty as well but declared nullable, and is not
        // listed.
        engine.Scenes.Load("World", scene => scene.Root("a").Add(new Needy { Points = [scene.Root("point"), null!] }));
        Assert.Equal(["a: Needy.Controller is empty", "a: Needy.Points[1] is empty"], SceneCheck.Problems(engine));

        engine.Scenes.Load("Menu", scene => scene.Root("b").Add(scene.Sole<Controller>()));
        Assert.Equal(["a: Needy.Points[1] is empty"], SceneCheck.Problems(engine));
    }

    /// <summary>
    /// Yaw 90 turns forward from +Z to +X. Pitch 30 with yaw 180 gives y = -sin 30 = -0.5 and z =
    /// -cos 30 = -0.866, so a positive pitch looks down.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(30, 180, 45, 0, -0.5, -0.866)]
    [InlineData(330, 270, 350, -0.866, 0.5, 0)]
    public void Angles_turn_right_and_down_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // The parent is moved, turned and scaled, so the checks hold only if Euler is read and set
        // in world terms and detaching keeps the world pose. Its scale of 2 makes the child's
        // offset of 1 a distance of 2.
        Node parent = engine.Root("parent", new(5, 6, 7));
        parent.Euler = new(10, 20, 30);
        parent.LocalScale = new(2);
        Node node = parent.Child("node", Vector3.UnitZ);
        node.Euler = new(pitch, yaw, roll);
        Vector3 position = node.Position;
        node.SetParent(null);

        Assert.InRange(node.Forward.DistanceTo(new(x, y, z)), 0, 0.001);
        Assert.InRange(Angles.Between(Angles.Euler(node.Euler), Angles.Euler(pitch, yaw, roll)), 0, 0.1);
        Assert.Equal(yaw, node.Euler.Y, 0.01);
        Assert.InRange(node.DistanceTo(position), 0, 0.001);
        Assert.Equal(2, position.DistanceTo(parent.Position), 0.001);
    }

    sealed class Probe(List<string> log) : Behaviour
    {
        /// <summary>
        /// Called after the number is noted, so whatever the handler causes comes later in the log.
        /// </summary>
        public Action? Heard;

        public void Unmarked() => Note("unmarked");

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("on");

        protected override void OnDisable() => Note("off");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        [Message]
        void Ping() => Note("ping");

        [Message]
        void Count(int number)
        {
            Note($"{number}");
            Heard?.Invoke();
        }

        void Note(string what) => log.Add($"{Node.Name}.{what}");
    }

    sealed class Controller : Behaviour;

    sealed class Needy : Behaviour
    {
        public Controller Controller { get; set; } = null!;
        public Node[] Points { get; set; } = [];
        public Node? Optional { get; set; }
    }
}
