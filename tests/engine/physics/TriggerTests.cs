/*
 * Moves, resizes, switches and copies trigger colliders, steps the world, and checks which touch
 * messages come out and in what order. Witness components record what their object hears; Take
 * gives the record as text for comparison, and Seen keeps the colliders involved. Touches are
 * worked out during a step, so each change to the scene is followed by Step before the record is
 * read.
 */
namespace Tundrel.Engine.Tests;

public sealed class TriggerTests : Playground
{
    [Fact]
    public void Both_objects_and_the_body_hear_of_enter_stay_and_exit()
    {
        var zone = Box(new(5, 0, 0), Vector3.One, trigger: true);
        var carrier = new SceneObject("Carrier");
        // The hand is a child of the carrier, which holds the body, so one touch has to reach the
        // hand's own object and the body's object as well.
        var hand = Place(new SphereVolume(), Vector3.Zero, carrier);
        carrier.Add(new Body { Kinematic = true });
        // The carrier's witness is disabled on purpose: touch messages must reach it all the same.
        Witness[] witnesses =
        [
            zone.Owner.Add<Witness>(),
            hand.Owner.Add<Witness>(),
            carrier.Add(new Witness { Enabled = false }),
        ];
        Step();

        // Three steps inside the zone give enter, stay, stay. Lifting the hand by 3 gives exit in
        // the next step, and the step after that must add nothing.
        carrier.Transform.Position = new(5, 0, 0);
        Step(3);
        hand.Transform.LocalPosition = new(0, 3, 0);
        Step(2);

        Assert.Equal([hand, zone, zone], witnesses.Select(witness => witness.Seen[0].Other));
        Assert.All(witnesses, witness => Assert.Equal("enter stay stay exit", witness.Take()));
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "enter")]
    [InlineData(true, true, "enter")]
    public void A_trigger_needs_a_body_on_one_side(bool hasBody, bool otherIsTrigger, string story)
    {
        // The two boxes coincide, so contact is certain and only the body decides whether it is
        // reported. One step leaves room for enter but not for stay.
        var zone = Box(Vector3.Zero, Vector3.One, trigger: true).Owner;
        Box(Vector3.Zero, Vector3.One, otherIsTrigger);
        if (hasBody)
            zone.Add(new Body { Kinematic = true });
        var witness = zone.Add<Witness>();
        Step();
        Assert.Equal(story, witness.Take());
    }

    [Fact]
    public void Resizing_gives_an_exit_but_switching_off_and_destroying_give_none()
    {
        var witness = Hero(Vector3.Zero).Owner.Add<Witness>();
        // The zone starts out of the hero's reach; a radius of 2 makes it span x from 0 to 4.
        var zone = Place(new SphereVolume { IsTrigger = true }, new(2, 1, 0));
        (Action Change, string Story)[] changes =
        [
            (() => zone.Radius = 2, "enter"),
            (() => zone.Transform.LocalScale = Vector3.Zero, "exit"),
            (() => zone.Transform.LocalScale = Vector3.One, "enter"),
            (() => zone.Enabled = false, ""),
            (() => zone.Enabled = true, "enter"),
            (() => (zone.Owner.Active, zone.Owner.Active) = (false, true), "enter"),
            (zone.Owner.DestroyNow, ""),
        ];
        foreach (var (change, story) in changes)
        {
            change();
            Step();
            Assert.Equal(story, witness.Take());
        }
    }

    [Fact]
    public void A_swing_shorter_than_a_step_still_hits_but_a_blade_hidden_at_birth_does_not()
    {
        Box(new(1, 1, 0), Vector3.One);
        // The blade hangs on the hero, so it moves under the hero's body, and it sits right inside
        // the box.
        var blade = Place(new SphereVolume { IsTrigger = true }, new(1, 1, 0), Hero(Vector3.Zero).Owner).Owner;
        var witness = blade.Add<Witness>();
        // Switched off before any step has run, so its brief life at creation must count for
        // nothing.
        blade.Active = false;
        Step();
        Assert.Equal("", witness.Take());

        // On and off again with no step between. The swing is still reported, as one enter with no
        // stay or exit after it.
        blade.Active = true;
        blade.Active = false;
        Step(3);
        Assert.Equal("enter", witness.Take());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    [InlineData(0.7f)]
    public void A_fast_projectile_meets_a_thin_wall_and_the_ground_once_each(float start)
    {
        var ground = Ground();
        var wall = Box(new(0, 5, 0), new(4, 0.02f, 4));
        var arrow = Place(new SphereVolume { Radius = 0.05f, IsTrigger = true }, new(0.3f, 10 + start, 0.2f)).Owner;
        // At 40 units a second the arrow can pass the 0.02 thick wall between two steps. The four
        // start heights shift where the steps fall around it.
        arrow.Add(new Body { UsesGravity = false, Velocity = new(0, -40, 0) });
        var witness = arrow.Add<Witness>();
        Step(20);
        Assert.Equal([("enter", wall), ("exit", wall), ("enter", ground), ("exit", ground)], witness.Seen);
    }

    [Fact]
    public void A_trigger_switched_off_by_its_first_touch_reports_no_second()
    {
        var pickup = Box(Vector3.Up, new(4, 1, 4), trigger: true).Owner;
        var taken = 0;
        // The handler switches the pickup off from inside the message. Both heroes stand within
        // the 4 wide box, so the second touch is already due and must be dropped.
        pickup.Add<TriggerSignal>().Entered.Add(() => (taken, pickup.Active) = (taken + 1, false));
        Hero(Vector3.Left);
        Hero(Vector3.Right);
        Step(2);
        Assert.Equal(1, taken);
    }

    [Fact]
    public void A_copy_of_a_running_body_is_a_body_of_its_own()
    {
        var witness = Box(new(9, 1, 0), Vector3.One, trigger: true).Owner.Add<Witness>();
        var hero = Hero(Vector3.Zero);
        Step();
        // The copy is taken after a step, when the hero's body is already running. The zone must
        // meet the copy's own body, and the original must not move.
        var copy = hero.Owner.Copy(new(9, 0, 0), Quaternion.Identity);
        Step();
        Assert.Same(copy.Require<Body>(), Assert.Single(witness.Seen).Other.Body);
        AssertNear(Vector3.Zero, hero.Feet);
    }
}
