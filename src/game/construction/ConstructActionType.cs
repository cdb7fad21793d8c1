namespace Harthcore;

/// <summary>What a construction's trigger does, and what an action panel offers.</summary>
public enum ConstructActionType
{
    None = 0,
    Build = 1,
    Craft = 2,
    Ship = 3,
    Build_process = 4,
    Get_Out_Ship = 5,
    Auto_Build = 6,
    Craft_Equip = 7,
    Trade_Post = 8,
    Craft_Clothes = 9,
    Aura_Reward = 20,
}

/// <summary>The families of action types.</summary>
public static class ConstructActionTypes
{
    public static bool OrdersGear(this ConstructActionType type) =>
        type is ConstructActionType.Craft_Equip or ConstructActionType.Craft_Clothes;

    public static bool OrdersGoods(this ConstructActionType type) =>
        type == ConstructActionType.Craft || type.OrdersGear();

    public static bool Builds(this ConstructActionType type) =>
        type is ConstructActionType.Build or ConstructActionType.Auto_Build;
}
