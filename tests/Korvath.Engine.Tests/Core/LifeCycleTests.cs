/*
 * Checks the order in which nodes, components, services and scenes are created, run and torn down.
 * Probes and services write a line to the shared _steps list at their callbacks, and Expect
 * compares the whole list and empties it, so a call covers only what happened since the list was
 * last emptied. Creation runs inside Spawn, while start, frame and destruction need a Step. The
 * scene tests restart the world with their own WorldOptions, and the last of them uses weak
 * references to see what is still held.
 */
using System.Runtime.CompilerServices;
using Korvath.Engine.Navigation;
using Korvath.Engine.Physics;
using Korvath.Engine.Tests.Physics;
using Korvath.Engine.Tweens;
using Korvath.Engine.Widgets;

namespace Korvath.Engine.Tests.Core;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_spawned_tree_is_created_parent_first_and_starts_before_its_first_frame()
    {
        Spawn(node =>
        {
            node.Add(new Probe("parent", _steps));
            node.Child("Child").Add(new Probe("child", _steps));
            node.Child("Disabled").Add(new Probe("disabled", _steps) { Enabled = false });
        });
        // A disabled component is created with its node, but it is not switched on, started or
        // given frames.
        Expect("parent create", "parent on", "child create", "child on", "disabled create");

        Step();
        Expect("parent start", "child start", "parent frame", "child frame");
    }

    [Fact]
    public void A_child_hidden_by_its_parents_creation_is_created_when_first_shown()
    {
        var root = Spawn(node =>
        {
            var pad = node.Child("Pad");
            pad.Add(new Probe("pad", _steps));
            // The parent's components are created before the child's, so this one hides the pad
            // before its turn comes. It logs to a list of its own, which keeps _steps empty.
            node.Add(new Probe("stage", []) { WhenCreated = () => pad.Active = false });
        });
        Step();
        Expect();

        root.Children[0].Active = true;
        Expect("pad create", "pad on");
    }

    [Fact]
    public void Activating_an_active_child_runs_its_pending_creation_at_once()
    {
        Spawn(node =>
        {
            var child = node.Child("Child");
            child.Add(new Probe("child", _steps));
            // Setting Active to the value it already has still matters here: the child's steps
            // land between the parent's create and on.
            node.Add(new Probe("parent", _steps) { WhenCreated = () => child.Active = true });
        });
        Expect("parent create", "child create", "child on", "parent on");
    }

    [Fact]
    public void A_creation_step_that_brings_its_node_to_the_front_leaves_no_sibling_out()
    {
        Spawn(node =>
        {
            var first = node.Child("First");
            // The move puts Second at index 0 while the children are being created, so a walk by
            // plain index would pass it over.
            first.Add(new Probe("first", []) { WhenCreated = () => first.PlaceAmongSiblings = 1 });
            node.Child("Second").Add(new Probe("second", _steps));
        });
        Expect("second create", "second on");
    }

    [Fact]
    public void What_is_put_under_a_destroyed_node_follows_it()
    {
        var gone = Node.Spawn("Gone");
        gone.Destroy();
        Step();

        // The parent is already destroyed here, so the new child lives only until the next step is
        // over.
        var orphan = Node.Spawn("Orphan", gone);
        Step();

        Assert.True(orphan.IsDestroyed);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_takes_the_children_and_is_harmless_twice()
    {
        var root = Spawn(node => node.Child("Child").Add(new Probe("child", _steps)));
        var probe = root.GetBelow<Probe>();
        root.Destroy();
        root.Destroy();
        // Destroy only marks the node: the probe still gets its start and frame in the next step
        // and goes after them. The second of the two steps adds nothing.
        Assert.True(probe.Exists());
        _steps.Clear();

        Step(2);
        Expect("child start", "child frame", "child off", "child destroy");
        Assert.False(probe.Exists());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_load_tears_down_quietly_and_spares_only_what_is_marked()
    {
        var notice = new Notice();
        var probe = Spawn(node => node.Add(new Probe("passing", _steps))).Get<Probe>();
        var lasting = Spawn(node => node.IsLasting = true);
        notice.Add(probe, () => _steps.Add("heard"));
        Clock.Pause(this);
        Step();
        _steps.Clear();

        // The scene is torn down after the frame of the next step, and the probe logs its destroy
        // with no off before it.
        Scenes.Reload();
        Step();
        notice.Raise();

        Expect("passing frame", "passing destroy");
        Assert.Equal([lasting], World.Roots);
        // The load dropped the subscription of the destroyed probe and also the pause, which this
        // test never lifts itself.
        Assert.Equal((0, 1f), (notice.Count, Clock.Scale));
    }

    [Fact]
    public void Services_are_built_initialised_ticked_and_disposed_in_binding_order_around_the_scenes_objects()
    {
        var scene = new Scene(
            "Game",
            () => [new Node("Object").Add(new Probe("object", _steps)).Node],
            bindings => bindings.Single<Early>().Single<Late>().FromScene<Probe>()
        );
        Restart(new WorldOptions { Install = bindings => bindings.Instance(_steps), Scenes = [scene] });
        Expect("object create", "object on", "Early init", "Late init");
        // FromScene makes the probe resolvable, and its Construct was handed that same container.
        Assert.Same(Scenes.Container, Scenes.Container.Resolve<Probe>().Injected);

        Step();
        Expect("object start", "object frame", "Early tick", "Late tick");

        World.Stop();
        Expect("Early dispose", "Late dispose", "object destroy");
    }

    [Fact]
    public void A_signal_reaches_the_subscribers_of_that_moment_in_order_even_past_one_that_fails()
    {
        var bus = new SignalBus().Declare<int>();
        var owner = Node.Spawn("Owner");
        // The newcomer joins while the signal is being delivered and must not hear it.
        bus.Subscribe<int>(owner, () => bus.Subscribe<int>(owner, () => _steps.Add("newcomer")));
        bus.Subscribe<int>(owner, () => throw new InvalidOperationException());
        bus.Subscribe<int>(owner, value => _steps.Add($"got {value}"));

        bus.Fire(7);

        Expect("got 7");
        // The exception is logged instead of leaving Fire, which is why the third subscriber still
        // heard 7.
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void A_replaced_scene_is_held_by_nothing_once_the_next_one_is_built()
    {
        var lasting = new Notice();
        var busy = new Scene("Busy", () => BusyScene(lasting));
        Restart(new WorldOptions { Scenes = [busy, new Scene("Quiet", () => [])] });
        // Only weak references come back, so the caller holds no node of the busy scene itself.
        var gone = Watch(lasting);

        // No step runs between the two scenes: what outlives them must let go as the new one is built.
        Scenes.Load(1);
        Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(gone, reference => reference.IsAlive);
    }

    // A trigger met by a hull, a walker on its way, a routine waiting for the end of a frame, a tween under way, a
    // destruction put off, a button under the pointer's question and a subscription to a notice of a lasting owner:
    // each kept the whole scene alive once.
    private static IEnumerable<Node> BusyScene(Notice lasting)
    {
        var keeper = new Node("Keeper") { IsLasting = true };
        lasting.Add(keeper, () => { });
        var pad = new Node("Pad").With(new BoxHull { IsTrigger = true }).With(new Witness());
        var visitor = new Node("Visitor").With(new CapsuleHull());
        var walker = new Node("Walker").With(new Walker());
        var screen = new Node("Interface");
        screen.ScreenCanvas("Screen").Button("Button", sprite: null);
        return [keeper, pad, visitor, walker, screen, new Node("Busy").With(new Probe("busy", []))];
    }

    /// <summary>
    /// Inlining could let the locals of this method live on in the caller's frame, where they might
    /// keep the scene alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Watch(Notice lasting)
    {
        Step(3);
        var busy = World.Roots.Single(root => root.Name == "Busy");
        busy.Get<Probe>().Run(WaitForever());
        lasting.Add(busy, () => { });
        World.Find<Walker>()!.WalkTo(new Vector3(0, 0, 50));
        busy.MoveTo(Vector3.One, seconds: 10);
        busy.Child("Doomed").Destroy(delay: 10);
        Presses.At(Vector2.One);
        Step(3);
        // Proves that the trigger really met the visitor; without that contact the test would say
        // nothing about what contacts hold on to.
        Assert.Single(World.Find<Witness>()!.Heard);
        return [.. World.Roots.Where(root => !root.IsLasting).Select(root => new WeakReference(root))];

        static async Routine WaitForever()
        {
            // The loop has no end, so the routine is still waiting when the scene is replaced.
            while (true)
                await Wait.EndOfFrame();
        }
    }

    /// <summary>
    /// Called with no arguments, it asserts that nothing was logged.
    /// </summary>
    private void Expect(params string[] steps)
    {
        Assert.Equal(steps, _steps);
        _steps.Clear();
    }

    /// <summary>
    /// Logs its life-cycle callbacks under its name. The list is passed in, so a probe can stay out
    /// of _steps with a list of its own.
    /// </summary>
    private sealed class Probe(string name, List<string> steps) : Component
    {
        public Action? WhenCreated { get; init; }
        public Container? Injected { get; private set; }

        public void Construct(Container container) => Injected = container;

        protected override void OnCreate()
        {
            // Logged before the hook runs, so whatever the hook sets off appears after this line.
            steps.Add($"{name} create");
            WhenCreated?.Invoke();
        }

        protected override void OnActivate() => steps.Add($"{name} on");

        protected override void OnDeactivate() => steps.Add($"{name} off");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnFrame() => steps.Add($"{name} frame");

        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }

    /// <summary>
    /// Logs under its own type name through ToString, so Early inherits the three callbacks and
    /// still shows up as Early.
    /// </summary>
    private class Late(List<string> steps) : Service
    {
        public override void Initialize() => steps.Add($"{this} init");

        public override void Tick() => steps.Add($"{this} tick");

        protected override void Dispose() => steps.Add($"{this} dispose");
    }

    private sealed class Early(List<string> steps, Late late) : Late(steps)
    {
        public Late Collaborator => late;
    }
}
