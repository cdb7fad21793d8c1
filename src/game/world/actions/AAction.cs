namespace Harthcore;

/// <summary>A verb that runs by itself when its object is used or its item is selected.</summary>
public abstract class AAction : SAction
{
    public virtual void DoSelectAction(PlayerCharacter character, ItemSlot slot) { }
}
