namespace Tundrel.Playtest;

// Gathering and fighting, by pointer and keys alone, and two short cuts for tests of one thing.
public sealed partial class Pilot
{
    private const float WorkSeconds = 60;
    private const float LootReach = 5;
    private const float RegrowthSeconds = 180;

    /// <summary>The active component of a type that is nearest to the hero.</summary>
    public T Nearest<T>(Func<T, bool>? where = null)
        where T : Component => NearestOrNone(where) ?? throw new PilotException($"There is no such {typeof(T).Name}.");

    /// <summary>How many of an item the hero carries. A worn copy of one is not counted again.</summary>
    public int Count(ItemData item) =>
        Player.Inventory.CountItem(item)
        - (
            Player.Inventory.GetEquippedItemData(item.equip_slot) == item
            && Player.Inventory.IsWornCopy(item.equip_slot)
                ? 1
                : 0
        );

    public bool Holds(ItemData item, int count = 1) => Count(item) >= count;

    /// <summary>Whether some of an item lies where the hero can walk to.</summary>
    public bool CanPickUp(ItemData item) => Lying(item) is not null;

    /// <summary>Walks up to a tree, a rock or the like, works it until it falls, and collects what it drops.</summary>
    public Pilot Harvest(Destructible source) =>
        Wear(source, () => Approach(source, source.hit_range + 1), WorkSeconds);

    /// <summary>Goes after a creature until it is dead, and collects what it drops.</summary>
    public Pilot Fight(Destructible enemy) => Wear(enemy, () => Chase(enemy), FightSeconds);

    /// <summary>Picks up, harvests and hunts until the hero holds that many of an item, waiting for regrowth if need be.</summary>
    public Pilot Gather(ItemData item, int count = 1)
    {
        for (int fruitless = 0; !Holds(item, count); fruitless++)
        {
            if (fruitless > 12)
                throw new PilotException($"Gathering gives no more {item.id} than {Count(item)}.");
            int before = Count(item);
            WaitUntil(
                () => Lying(item) is not null || SourceOf(item) is not null,
                RegrowthSeconds,
                $"a source of {item.id}"
            );
            if (Lying(item) is { } lying)
                PickUp(lying);
            else if (SourceOf(item) is { } source)
                _ = source.Find<Character>() is null ? Harvest(source) : Fight(source);
            if (Count(item) > before)
                fruitless = 0;
        }
        return this;
    }

    /// <summary>Walks toward a lying item until it flies to the hero, and clicks one that does not.</summary>
    public Pilot PickUp(Item item)
    {
        bool IsTaken() => !item.IsLive || item.IsRemoved;
        var place = item.Transform.Position;
        if (WalkTo(place, within: 2).TryWaitUntil(IsTaken, 2))
            return this;
        _ = item.Find<Selectable>()?.CanBeClicked() == true ? Use(item) : WalkTo(place);
        return WaitUntil(IsTaken, 5, $"{item.data.id} to be taken");
    }

    /// <summary>A short cut: puts items where a pick-up would, and wears equipment that a pick-up would wear.</summary>
    public Pilot Give(ItemData item, int count = 1)
    {
        if (item.type == ItemType.Equipment && item.CanBeDropped())
            Player.Inventory.AutoTakeItem(Item.Create(item, Player.Transform.Position, count));
        else
            Player.Inventory.GainItem(item, count);
        return Frame().Frame();
    }

    /// <summary>A short cut: moves the hero at once, and lets the camera catch up.</summary>
    public Pilot PutPlayerAt(Vector3 point)
    {
        Player.SetPositionTo(point);
        return Wait(0.8f);
    }

    private T? NearestOrNone<T>(Func<T, bool>? where)
        where T : Component =>
        Stage.FindAll<T>().Where(where ?? (_ => true)).MinBy(found => DistanceTo(found.Transform.Position));

    private Item? Lying(ItemData item) =>
        NearestOrNone<Item>(lying => lying.data == item && !lying.IsRemoved && CanWalkNear(lying));

    private Destructible? SourceOf(ItemData item) =>
        Stage
            .FindAll<Destructible>()
            .Where(source =>
                source.CanBeAttacked()
                && source.required_item is { } tool
                && Player.Inventory.HasItemInGroup(tool)
                && source.loots.Exists(loot => Yields(loot, item))
            )
            .OrderBy(source => DistanceTo(source.Transform.Position))
            .FirstOrDefault(CanWalkNear);

    /// <summary>Whether a walk there would end beside it, and not on some other shore.</summary>
    public bool CanWalkNear(Component target) =>
        WayTo(target.Transform.Position)[^1].DistanceTo(target.Transform.Position) < 2;

    private static bool Yields(SData? loot, ItemData item) =>
        loot switch
        {
            GroupItemData group => group.items.Any(member => Yields(member, item)),
            LootData chance => chance.item == item,
            _ => loot == item,
        };

    private Pilot Wear(Destructible target, Action closeIn, float atMost)
    {
        bool IsDown() => !target.IsLive || target.dead || target.hp <= 0;
        for (float deadline = Clock.Elapsed + atMost; !IsDown(); )
        {
            if (Clock.Elapsed > deadline)
                throw new PilotException($"{target.Owner} still has {target.hp} hit points after {atMost} s.");
            WaitUntilFree();
            if (IsDown())
                break;
            closeIn();
            int before = target.hp;
            bool struck = TryWaitUntil(() => IsDown() || target.hp < before, target.Find<Character>() is null ? 3 : 1);

            // Beside two things the hero works whichever it met first; a click asks for this one.
            if (!struck && !Player.IsAttacking() && target.select is { } select && PointOn(select) is { } point)
                ClickAt(point).TryWaitUntil(() => IsDown() || target.hp < before, 2);
        }
        return CollectLoot();
    }

    private void Chase(Destructible enemy)
    {
        if (Player.Combat.IsAttackTargetInRange(enemy) && Player.IsAttacking())
            return;
        if (DistanceTo(enemy.Transform.Position) > 5)
            Approach(enemy, 4.5f);
        if (enemy.IsLive && !IsHeldByEnemy() && DistanceTo(enemy.Transform.Position) > Player.Combat.GetAttackRange())
            Stride(
                WayTo(enemy.Transform.Position),
                () => !enemy.IsLive || DistanceTo(enemy.Transform.Position) < Player.Combat.GetAttackRange()
            );
    }

    private Pilot CollectLoot()
    {
        Wait(1.5f).TryWaitUntil(() => NearestOrNone<Item>(IsLoot) is null, 1.5f);
        for (int trips = 0; trips < 4 && NearestOrNone<Item>(IsLoot) is { } loot; trips++)
            WalkTo(loot.Transform.Position, within: 2.5f).TryWaitUntil(() => !loot.IsLive, 1.5f);
        return this;

        bool IsLoot(Item item) =>
            item.was_spawned && DistanceTo(item.Transform.Position) < LootReach && CanWalkNear(item);
    }
}
