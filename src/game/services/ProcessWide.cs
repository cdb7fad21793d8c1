namespace Velm.Services;

/// <summary>A component of which the first lives for the whole process, while later ones destroy their objects.</summary>
public abstract class ProcessWide<T> : Component
    where T : ProcessWide<T>
{
    private static T? first;

    public static T? Get() => first.IfLive;

    protected override void OnCreated()
    {
        if (first.IsLive)
        {
            Owner.Destroy();
            return;
        }
        first = (T)this;
        Stage.KeepAcrossLoads(Owner);
    }
}
