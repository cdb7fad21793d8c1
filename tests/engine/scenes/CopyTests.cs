/*
 * Copies component trees, directly and through templates, and checks what the copy owns, what it
 * shares and when it comes alive. Till is the specimen: its fields hold references in a list, a
 * dictionary of records and a tuple, and its signal carries both bindings and listeners. The last
 * test looks at the signal alone.
 */
namespace Tundrel.Engine.Tests;

public sealed class CopyTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_copy_remaps_references_inside_the_tree_and_shares_those_outside()
    {
        var outside = new SceneObject("outside");
        // The drawer is inside the copied tree and the other object is not, so the same list needs
        // one entry replaced and one kept.
        var template = new Template(
            "till",
            root =>
            {
                var drawer = new SceneObject("drawer", root) { Active = false };
                root.Add(
                    new Till
                    {
                        Parts = [drawer, outside],
                        Rows = { ["top"] = new(drawer.Transform) },
                        Pair = (1, drawer),
                    }
                );
            }
        );

        var copy = template.Spawn().Require<Till>();
        var drawer = copy.Owner.Children[0];

        Assert.Equal([drawer, outside], copy.Parts);
        Assert.Same(drawer.Transform, copy.Rows["top"].Place);
        Assert.Same(drawer, copy.Pair.Part);
        Assert.False(drawer.Active);
        // A plain helper object must not be shared either, or drawing from one copy's random
        // source would disturb another's.
        Assert.NotSame(template.Root.Require<Till>().Helper, copy.Helper);
        // Remapping must write to the copy only; the template still points at its own drawer.
        Assert.Same(template.Root.Children[0], template.Root.Require<Till>().Parts[0]);
    }

    [Fact]
    public void A_copy_keeps_bindings_for_itself_and_drops_listeners()
    {
        var original = new SceneObject("till").Add<Till>();
        var heard = 0;
        // One binding is a method with an argument, the other a lambda that captures the original.
        // Both must act on the copy once copied.
        original.Pressed.Bind(original.Pay, 5);
        original.Pressed.Bind(() => original.Pay(100));
        original.Pressed.Add(() => heard++);
        original.Pay(1);

        var copy = original.Owner.Copy().Require<Till>();
        copy.Pressed.RemoveListeners();
        copy.Pressed.Raise();

        // The copy starts with the 1 already paid, then its bindings add 5 and 100, giving 106.
        // The original stays at 1, and RemoveListeners leaves bindings in place.
        Assert.Equal((1, 106, 0), (original.Paid, copy.Paid, heard));
    }

    [Fact]
    public void A_template_never_wakes_and_its_copy_is_created_inside_the_call_at_its_place()
    {
        var template = new Template("a", root => root.Add<Probe>());
        var parent = new SceneObject("parent");
        parent.Transform.Position = Vector3.One;
        // Reading Root asks for the tree, so the empty diary after a frame speaks of a template
        // that has been built.
        _ = template.Root;
        test.Frames();
        Assert.Equal("", Probe.Read());

        var copy = template.Spawn(new Vector3(4, 0, 0), Quaternion.Identity, parent);

        // No frame runs after Spawn, so both hooks must have fired inside the call. The position
        // given is in world space, as the parent at (1, 1, 1) does not shift it.
        Assert.Equal("a.created a.enabled", Probe.Read());
        Assert.Equal(new Vector3(4, 0, 0), copy.Transform.Position);
    }

    [Fact]
    public void A_signal_walks_a_snapshot_and_removes_one_duplicate_at_a_time()
    {
        var (signal, calls) = (new Signal(), 0);
        Action count = () => calls++;
        // The remover is added first, so on a live list it would already cut the first raise
        // short.
        signal.Add(() => signal.Remove(count));
        signal.Add(count);
        signal.Add(count);

        signal.Raise();
        signal.Raise();
        signal.Raise();

        // The first raise calls count twice from its snapshot though one entry is removed
        // meanwhile, the second calls it once, and the third finds none.
        Assert.Equal(2 + 1, calls);
    }

    private sealed record Row(Transform Place);

    private sealed class Till : Component
    {
        public readonly Dictionary<string, Row> Rows = [];
        public readonly RandomSource Helper = new(0);
        public List<SceneObject> Parts = [];
        public (int Count, SceneObject? Part) Pair;

        public Signal Pressed { get; } = new();
        public int Paid { get; private set; }

        public void Pay(int amount) => Paid += amount;
    }
}
