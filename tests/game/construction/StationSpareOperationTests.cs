/*
 * Calls operations directly on triggers, panel entries, timers, slots, the worker and the debug
 * switches, and reads the result from the same objects. Each test starts its own pilot and erects
 * a station only where the operation needs one. Waits are used where time or frames must pass, and
 * the other checks follow the call at once.
 */
using static Tundrel.Game.Tests.Yard;

namespace Tundrel.Game.Tests;

/// <summary>What stations, slots and workers offer to a scene although none of ours uses it.</summary>
public sealed class StationSpareOperationTests
{
    [Fact]
    public void A_panel_can_be_opened_late_rescaled_and_have_its_entry_highlighted()
    {
        using var pilot = Start();
        var trigger = pilot.Erect(Stations.Workbench).Require<TriggerAutoConstruct>();
        // The delay of 1 second runs on the trigger itself here. The window must still be missing
        // at 0.9 seconds and be there by 1.5.
        trigger.Run(trigger.DelayShow(1));
        Assert.False(pilot.TryWaitUntil(() => Pilot.StationPanel is not null, 0.9f));
        pilot.Wait(0.6f);
        var panel = Pilot.StationPanel!;
        var entry = panel.current_item!;

        entry.requireItemsContain.Active = false;
        panel.ShowRequireItems();
        (entry.imgView, entry.spriteHighlight) = (entry.iconItem, Glyphs.Sun);
        // Both sprites fields have to be set before this call, since the highlight is drawn on
        // imgView, which now points at the icon.
        entry.SetHighlight();
        entry.RebuildUI();
        panel.OnChangeScaleInput("0.5");

        Assert.True(entry.requireItemsContain.Active);
        Assert.Same(Glyphs.Sun, entry.iconItem!.Picture);
        Assert.Equal(new Vector3(0.5f), panel.Transform.LocalScale);
    }

    [Fact]
    public void A_listed_upgrade_runs_down_once_however_often_it_is_added()
    {
        using var pilot = Start();
        Save.UnlockConstruction(Stations.Workbench.id, ConstructionUpgradeLevel.two, isUpgrade: true);
        var record = Record(Stations.Workbench, ConstructionUpgradeLevel.two)!;
        float before = record.TimeData!.RemainingTime;

        UpgradeTimeManager.Instance!.AddUpgradeData(record);
        UpgradeTimeManager.Instance.AddUpgradeData(record);
        pilot.Wait(2);

        // Two additions that were counted separately would take off 4 seconds instead of 2.
        Assert.Equal(before - 2, record.TimeData.RemainingTime, 0.05f);
    }

    [Fact]
    public void An_unbuilt_slot_keeps_its_trigger_and_a_worker_can_be_sent_anywhere()
    {
        using var pilot = Start();
        var slot = Pilot.SlotOf(Stations.Furnace);

        slot.DisableSlotTrigger();
        Worker.TeleToPos(Bench);

        Assert.True(slot.sphereCollider!.Enabled);
        // Compared without waiting a frame, so the worker has to be moved at once and not walk
        // there.
        Assert.Equal(Bench, Worker.Transform.Position);
    }

    [Fact]
    public void The_debug_switches_hire_the_worker_and_shorten_orders()
    {
        using var pilot = Start();
        var furnace = pilot.Erect(Stations.Furnace);
        (CheatCode.Get()!.npc, CheatCode.Get()!.craftSpeed) = (true, true);

        // Gives the switches time to act before the order is placed, because the hired worker's
        // SpeedFactor is part of its duration.
        pilot.Wait(1);
        furnace.PutItem(Materials.Iron, 9);

        Assert.True(Worker.is_hire);
        Assert.Equal(CheatCode.Get()!.craftTime / Worker.SpeedFactor, furnace.Slots.Values.Single().Duration);
    }
}
