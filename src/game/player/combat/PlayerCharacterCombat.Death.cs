/*
 * Kill marks the player dead, draws up the items at stake and, after a delay, shows them in the
 * revive popup. Revive restores health and lets the player rise a few seconds later, while Death
 * scatters the items and reloads the scene. The steps are tied together by drop_lst, which is
 * filled on dying, shown in the popup and spent by Death. The delayed steps are handed to
 * GameCoroutine instead of being run as the player's own routines.
 */
using Velm.Popup;

namespace Harthcore;

// Dying, and the two ways out of it: a revive, or losing some items and starting the island again.
public sealed partial class PlayerCharacterCombat
{
    private const float OfferDelay = 2f;
    private const float BlackoutDelay = 0.5f;
    private const float ReloadDelay = 1f;
    private const float RiseSeconds = 3f;
    private const float NearestDrop = 1f;
    private const float FarthestDrop = 3f;
    private const int DropTries = 30;
    private const int DropBlockingLayers = 1 << 4 | 1 << 9;

    public float drop_currency_percent = 1f; // Of each chosen stack.
    public float drop_craft_percent = 1f;
    public float drop_raw_percent = 1f;
    public int max_currency = 1; // Stacks chosen of each kind.
    public int max_craft = 2;
    public int max_raw = 1;
    public int compress_amount = 10; // Units in each dropped pile; the remainder falls singly.
    public int revive_hp_amount = 50;
    public Template? death_fx;
    public Sound? death_sound;

    public bool is_dead;
    public readonly Dictionary<ItemData, int> drop_lst = []; // What the last death put at stake.

    public event Action? onDeath;
    public event Action? onRevive;

    public bool IsDead() => is_dead;

    /// <summary>
    /// Repeated calls do nothing while the player is dead, so the list is drawn only once and the
    /// popup offered only once per death.
    /// </summary>
    public void Kill()
    {
        if (is_dead)
            return;

        is_dead = true;
        character.StopMove();
        CancelAttack();
        // The list has to be ready before onDeath is raised and before the popup is shown, since
        // both may read it.
        GetSpawnLst();
        TheAudio.SFX("player", death_sound);
        death_fx?.Spawn(Transform.Position, Quaternion.Identity);
        onDeath?.Invoke();
        GameCoroutine.Get()?.GetCoroutine(OfferRevive());
        GameSave.SendMainDieLog();
    }

    /// <summary>Accepts the death: scatters the listed items and reloads the scene.</summary>
    public void Death()
    {
        character.StopMove();
        CancelAttack();
        SpawnDropItems();
        GameCoroutine.Get()?.GetCoroutine(Restart());
    }

    public void Revive()
    {
        TheGame.Get()?.Unpause();
        character.ResumeAutoMove();
        // Health is restored at once but is_dead is cleared only by Rise, so TakeDamage has no
        // effect in between. If health were still depleted by then, the attribute update would
        // kill the player again.
        character.Attributes.SetAttribute(AttributeType.Health, revive_hp_amount);
        PostProcessController.Get?.PlayerDeadGrayscale(false, OfferDelay);
        onRevive?.Invoke();
        GameCoroutine.Get()?.GetCoroutine(Rise());
    }

    private IEnumerable<Wait> OfferRevive()
    {
        PostProcessController.Get?.PlayerDeadGrayscale(true, OfferDelay);
        yield return Wait.Seconds(OfferDelay);
        RevivePopup.Instance?.ShowPanel(drop_lst);
    }

    private IEnumerable<Wait> Restart()
    {
        yield return Wait.Seconds(BlackoutDelay);
        BlackPanel.Get()?.Show(false);
        yield return Wait.Seconds(ReloadDelay);
        Preferences.SetString(PlayerPrefsKey.CURRENT_SCENE, SceneNav.GetCurrentScene());
        // The save keeps its values over a reload, and OnFirstFrame fills in only missing ones.
        // Without this reset the player would come back with depleted health and die again.
        character.Attributes.ResetAttribute(AttributeType.Health);
        PlayerData.Current.current_entry_index = 0;
        SceneNav.GoTo(SceneName.MainLoading, false);
    }

    private IEnumerable<Wait> Rise()
    {
        yield return Wait.Seconds(RiseSeconds);
        if (TheUI.Get() is { } ui)
        {
            ui.pause_panel?.Hide(false);
            ui.game_over_panel?.Hide(false);
        }
        is_dead = false;
    }

    /// <summary>
    /// The three kinds are drawn one after another into the same list, each with its own limit and
    /// percentage.
    /// </summary>
    private void GetSpawnLst()
    {
        drop_lst.Clear();
        GetRandomItem(item => item.specialType == ItemSpecialType.Currency, max_currency, drop_currency_percent);
        GetRandomItem(item => item.craftable, max_craft, drop_craft_percent);
        GetRandomItem(
            item => !item.craftable && item.specialType != ItemSpecialType.Currency,
            max_raw,
            drop_raw_percent
        );
    }

    /// <summary>
    /// Draws up to max different items of one kind, considering only those of type Basic.
    /// </summary>
    private void GetRandomItem(Func<ItemData, bool> isOfKind, int max, float percent)
    {
        List<(ItemData Item, int Count)> candidates = [];
        foreach (var stack in character.InventoryData.items.Values)
        {
            // Rounding up makes even a small stack lose something: at 1 percent, 250 units put 3
            // at stake and 7 units put 1.
            if (stack.GetItem() is { type: ItemType.Basic } item && isOfKind(item))
                candidates.Add((item, (int)MathF.Ceiling(stack.quantity * percent / 100f)));
        }

        // When the limit covers every candidate there is nothing to choose, so they are taken from
        // the end without a random draw.
        bool takesAll = max >= candidates.Count;
        for (int drawn = 0; drawn < max; drawn++)
        {
            // Also removes further stacks of an item already drawn, because adding the same key
            // twice would throw. An item held in two stacks therefore loses from the count of one
            // only.
            candidates.RemoveAll(candidate => drop_lst.ContainsKey(candidate.Item));
            if (candidates.Count == 0)
                return;

            var (item, count) = takesAll ? candidates[^1] : candidates[RandomSource.Shared.Range(0, candidates.Count)];
            drop_lst.Add(item, count);
        }
    }

    /// <summary>
    /// Each pile is created in the world and the same quantity taken from the inventory, so the
    /// items are moved and not copied.
    /// </summary>
    private void SpawnDropItems()
    {
        foreach (var (item, count) in drop_lst)
        {
            foreach (int quantity in Scatter.Piles(count, compress_amount))
            {
                Item.Create(item, GetDropRandomPos(), Transform.Position, quantity);
                character.Inventory.UseItem(item, quantity);
            }
        }
    }

    /// <summary>
    /// Tries random spots and takes the first with a clear straight line from the player, so that
    /// items do not land behind an obstacle. If all tries are blocked, the item falls at the
    /// player's own position.
    /// </summary>
    private Vector3 GetDropRandomPos()
    {
        var origin = Transform.Position;
        for (int i = 0; i < DropTries; i++)
        {
            var spot = Scatter.Around(origin, NearestDrop, FarthestDrop);
            var path = new Ray(origin, (spot - origin).Normalized);
            if (!Physics.Cast(path, origin.DistanceTo(spot), DropBlockingLayers, out _))
                return spot;
        }
        return origin;
    }
}
