namespace Velm.EventSys;

public enum Done_Type
{
    Drop_Item = 0,
}

/// <summary>What a finished event leaves at the player's feet.</summary>
public sealed record DoneActionData(Done_Type content_Action, string id_object, int quantity);
