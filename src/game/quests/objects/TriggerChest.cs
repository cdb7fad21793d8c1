namespace Velm.Gameplay;

/// <summary>A chest that opens for a player who stands still beside it with what it asks for, and gives its loot once.</summary>
public sealed class TriggerChest : TriggerAction
{
    private const float FirstDelay = 0.3f;
    private const float RetryDelay = 1;
    private const float LootLead = 0.75f; // Seconds by which the loot precedes the destructible's delay.
    private const float Volume = 0.8f;

    public Animator animator = null!;

    /// <summary>The trigger of the lid's animation.</summary>
    public string open_anim = "";

    /// <summary>Hidden when the player leaves.</summary>
    public SceneObject? require_ui;
    public Sound? sound_fx;
    public Sound? kick_sound_fx;

    /// <summary>What opening takes; an item listed twice is taken twice.</summary>
    public List<ItemData> open_requirements = [];

    /// <summary>Each pool gives one draw.</summary>
    public List<Lootpool> loot_pool = [];

    /// <summary>The effect of a chest that is still shut.</summary>
    public SceneObject? chest_fx;

    private Destructible destructible = null!;
    private bool isOpened;
    private bool _isSpawnLoot;
    private bool holdsPlayer;

    private static PlayerCharacter? Player => PlayerCharacter.GetFirst();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        destructible = Require<Destructible>();
        isOpened = CheckUnlock();
        _isSpawnLoot = unique is not null && Player?.SaveData.GetIdUnlockedVal(unique.unique_id) == true;
        Player?.Animation.GetEndAnim?.Listen(StartChestAnim);
        if (!isOpened)
            return;

        animator.SetBool("Opened", true);
        chest_fx?.Active = false;
        if (!_isSpawnLoot)
            CallLater(0, StartChestAnim); // The last visit ended before the loot; by next frame the pools are filled.
    }

    public bool CheckUnlock() => unique is not null && Player?.SaveData.IsIDUnlocked(unique.unique_id) == true;

    public void PlaySoundFX() => TheAudio.SFX("open_chest", sound_fx, Volume);

    public void PlaySoundKickChest() => TheAudio.SFX("kick_chest", kick_sound_fx, Volume);

    protected override void OnTriggerPlayerEnter()
    {
        base.OnTriggerPlayerEnter();
        if (selectable.IsLive)
            StartWait(OnStartInteractSelectable());
    }

    protected override void OnTriggerPlayerExit()
    {
        base.OnTriggerPlayerExit();
        StopWait();
        require_ui?.Active = false;
        Player?.DestroyBubble();
    }

    private IEnumerable<Wait> OnStartInteractSelectable()
    {
        yield return Wait.Seconds(FirstDelay);
        while (IsPlayerInside && !isOpened && selectable.IsLive && Player is { } player)
        {
            if (player.IsUnderWay())
            {
                yield return Wait.NextFrame;
                continue;
            }

            // A fight holds the chest shut until it is over, however it began.
            if (!player.IsBusy() && !player.Combat.IsInCombat() && !player.Combat.IsAttackerHasAttack())
                CheckOpen(player);
            yield return Wait.Seconds(RetryDelay);
        }
    }

    private void CheckOpen(PlayerCharacter player)
    {
        foreach (var (item, count) in open_requirements.CountBy(item => item))
        {
            if (player.Inventory.HasItem(item, count))
                continue;
            player.SpawnBubble(item.icon);
            return;
        }

        foreach (var item in open_requirements)
            player.Inventory.UseItem(item);
        OpenChest(player);
    }

    private void OpenChest(PlayerCharacter player)
    {
        isOpened = holdsPlayer = true;
        player.SetBusy(true);
        player.TriggerAnim("OpenChest", Transform.Position);
        if (unique is not null)
        {
            GameSave.SendOpenChestLog(unique.unique_id);
            player.SaveData.UnlockID(unique.unique_id, false);
            Find<UnlockQuestObject>()?.AddObjUnlock();
        }
        player.DestroyBubble();
    }

    private void StartChestAnim()
    {
        if (!isOpened)
            return;
        if (open_anim != "")
            animator.SetTrigger(open_anim);
        chest_fx?.Active = false;
        CallLater(destructible.destroy_delay - LootLead, SpawnLoot);
    }

    private void SpawnLoot()
    {
        if (_isSpawnLoot)
            return;
        if (holdsPlayer)
            Player?.SetBusy(false);
        holdsPlayer = false;
        if (loot_pool.Count == 0)
            return;

        foreach (var pool in loot_pool)
            destructible.SpawnChestLoot(pool.itemsInPool);
        Player?.Animation.GetEndAnim?.OnEndAnim -= StartChestAnim;
        if (unique is not null)
            Player?.SaveData.UnlockID(unique.unique_id, true);
        _isSpawnLoot = true;
    }
}
