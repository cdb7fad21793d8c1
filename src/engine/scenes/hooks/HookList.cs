namespace Tundrel.Engine;

/// <summary>The running components of one per-frame hook, in run order. It may change while it runs.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> listed = []; // Leavers leave holes until the next run.
    private int settled; // Entries from here on are newcomers, not yet in order.
    private bool hasHoles;

    public void Add(Component component)
    {
        if (!component.Traits.Has(hook) || component.Places[(int)hook] != 0)
            return;
        listed.Add(component);
        component.Places[(int)hook] = listed.Count;
    }

    public void Remove(Component component)
    {
        ref var place = ref component.Places[(int)hook];
        if (place == 0)
            return;
        listed[place - 1] = null;
        place = 0;
        hasHoles = true;
    }

    public void Run()
    {
        if (hasHoles || settled < listed.Count)
            Settle();
        for (var i = 0; i < settled; i++)
            listed[i]?.Notify(hook);
    }

    private void Settle()
    {
        settled = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is not { } component)
                continue;
            var index = settled++;
            for (; index > 0 && listed[index - 1]!.Traits.Order > component.Traits.Order; index--)
                Put(listed[index - 1]!, index);
            Put(component, index);
        }
        listed.RemoveRange(settled, listed.Count - settled);
        hasHoles = false;
    }

    private void Put(Component component, int index)
    {
        listed[index] = component;
        component.Places[(int)hook] = index + 1;
    }
}
